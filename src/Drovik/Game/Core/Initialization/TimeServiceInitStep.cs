/*
 * Starts the time service and registers it as ITimeService only when its initialization has
 * completed.
 */
namespace Drovik.Core.Initialization;

using Drovik.Core.Chronos;
using Kestrix;

public sealed class TimeServiceInitStep : InitStepConfig
{
    public ChronosConfig Config = null!;

    /// <summary>Seconds between two recordings of the current time.</summary>
    public float PersistenceTimeUpdateInterval = 1;

    public override Task OrchestrableTask() =>
        ProvideStarted<ITimeService>(async () =>
        {
            var service = new TimeService(Config, LifecycleFacade.Instance, PersistenceTimeUpdateInterval);
            // Awaited before the service is handed out, because Spawner prepares a real-time start
            // only if IsInitialized is already true.
            await service.Initialize();
            service.Verbose = Config.Verbose;
            return service;
        });
}
