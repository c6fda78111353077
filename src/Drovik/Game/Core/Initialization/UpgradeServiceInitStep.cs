/*
 * Registers IUpgradeService from the upgrade groups set here, the player and persistence services
 * and the upgrade resolver. The steps that register those three must have run before it.
 */
namespace Drovik.Core.Initialization;

using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerUpgrades;
using Kestrix;

public sealed class UpgradeServiceInitStep : InitStepConfig
{
    /// <summary>Every group, the ranks of farms and shops included. The first is the main one.</summary>
    public List<PlayerUpgradeGroupConfig> PlayerUpgradeGroupConfigs = [];

    public override Task OrchestrableTask()
    {
        var step = Provide<IUpgradeService>(
            () =>
                new UpgradeService(
                    playerService: Need<IPlayerService>(),
                    upgradeResolver: Need<IPlayerUpgradeResolver>(),
                    persistenceService: Need<IPersistenceService>(),
                    groups: PlayerUpgradeGroupConfigs
                ),
            "PlayerService or AttributeNameResolver is not available from Service Locator."
        );
        // The task is not awaited here, so the message appears only if the registration has
        // already completed by this point.
        if (ServiceLocator.IsServiceReady<IUpgradeService>())
        {
            Log.Info("UpgradeManager initialized");
        }

        return step;
    }
}
