/*
 * Builds the player service from the assets set on this step and five registered services, and
 * registers it as IPlayerService. The persistence, resolver and power-up steps must come before
 * it, and the steps for stats, quests, tutorial, upgrades and structures need its result.
 */
namespace Drovik.Core.Initialization;

using Drovik.Core.Camera;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerPowerUps;
using Kestrix.Systems.Attributes;

public sealed class PlayerInitStep : InitStepConfig
{
    public PlayerCharacterActor PlayerCharacterActorPrefab = null!;
    public PlayerCharacterConfig PlayerCharacterConfig = null!;
    /// <summary>
    /// May be null, unlike the other assets, and is then handed on as null.
    /// </summary>
    public EntityConfig? PlayerUpgradeConfig;
    public LevelUpConfig LevelUpConfig = null!;

    public override Task OrchestrableTask() =>
        Provide<IPlayerService>(
            () =>
                new PlayerService(
                    PlayerCharacterActorPrefab,
                    PlayerCharacterConfig,
                    PlayerUpgradeConfig,
                    Need<ICameraService>(),
                    Need<IPersistenceService>(),
                    Need<IPlayerResourceResolver>(),
                    Need<IPowerUpResolver>(),
                    Need<IPowerUpService>(),
                    LevelUpConfig
                ),
            "[PlayerInitStep] PlayerInitStep could not be initialized, dependencies not found"
        );
}
