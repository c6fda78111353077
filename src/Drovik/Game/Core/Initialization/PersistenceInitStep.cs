namespace Drovik.Core.Initialization;

using Drovik.Persistence;
using Kestrix;

/// <summary>
/// Loads the save game before it registers the service, so that no later step sees an unloaded record.
/// </summary>
public sealed class PersistenceInitStep : InitStepConfig
{
    public PersistenceConfig Config = null!;

    public override Task OrchestrableTask() =>
        ProvideStarted<IPersistenceService>(async () =>
        {
            var service = new PersistenceService(Config, LifecycleFacade.Instance);
            await service.LoadFromDiskAsync();
            return service;
        });
}
