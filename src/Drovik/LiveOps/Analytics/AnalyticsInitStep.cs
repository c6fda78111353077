/*
 * Provides the analytics service once the SDK reports that its dependencies are available;
 * otherwise it logs the status and provides nothing.
 */
namespace Drovik.Analytics;

using Drovik.Core.Initialization;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerUpgrades;
using Drovik.Quest;
using Drovik.Structure.Registry;
using Kestrix.Engine.Services;
using Kestrix.Systems.ScreenFlow;

public sealed class AnalyticsInitStep : InitStepConfig
{
    public bool Verbose;

    public override async Task OrchestrableTask()
    {
        var status = await Outside.Services.Analytics.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"The analytics SDK's dependencies cannot be resolved: {status}");
            return;
        }

        // Build waits for the check above because the service's constructor uses the SDK at once.
        await ProvideStarted(() => Task.FromResult(Build()));
    }

    /// <summary>
    /// The needed services must be provided earlier. ScreenFlow may be null, and screens and popups
    /// then go unreported.
    /// </summary>
    private IAnalyticsService Build() =>
        new AnalyticsService(
            Verbose,
            Need<IPersistenceService>(),
            Need<IPlayerService>().Player,
            Need<IUpgradeService>(),
            Need<IQuestSystem>(),
            Need<IStructureService>(),
            ScreenFlow.Instance
        );
}
