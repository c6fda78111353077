/*
 * Registers IPlayerStats over the player service, the persistence service and the resource
 * resolver, so it can only run once those three exist.
 */
namespace Drovik.Core.Initialization;

using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;

public sealed class PlayerStatsInitStep : InitStepConfig
{
    public override Task OrchestrableTask() =>
        Provide<IPlayerStats>(
            () => new PlayerStats(Need<IPlayerService>(), Need<IPersistenceService>(), Need<IPlayerResourceResolver>()),
            "Failed to retrieve dependencies for PlayerStats"
        );
}
