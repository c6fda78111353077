/*
 * Builds the player and its creature in the constructor, then holds them for the other services.
 * The order there matters: the player and the scene actor come first, the creature is made from
 * the player, and it is bound to the actor before the actor initializes and the camera turns to
 * it. Afterwards the work left is to move the creature's cargo to the player.
 */
namespace Drovik.Player;

using Drovik.Core.Camera;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player.PlayerPowerUps;
using Kestrix.Systems.Attributes;

/// <summary>Creates the player, and spawns the creature with the camera on it.</summary>
public sealed class PlayerService : IPlayerService
{
    public PlayerService(
        PlayerCharacterActor actorPrefab,
        PlayerCharacterConfig characterConfig,
        EntityConfig? upgradeConfig,
        ICameraService cameraService,
        IPersistenceService persistenceService,
        IPlayerResourceResolver resourceResolver,
        IPowerUpResolver powerUpResolver,
        IPowerUpService powerUpService,
        LevelUpConfig levelUpConfig
    )
    {
        var spawnLocation = Scene.Find<PlayerSpawnLocation>();
        Player = new Player(persistenceService, resourceResolver, powerUpResolver, powerUpService, levelUpConfig);

        PlayerCharacterActor = Template.Instantiate(
            actorPrefab,
            null,
            spawnLocation?.Position,
            spawnLocation?.Rotation
        );
        if (spawnLocation is null)
        {
            Log.Warning("[PlayerService] PlayerSpawnLocation not found, spawning player at 0,0,0 ! ");
        }

        PlayerCharacter = new PlayerCharacter(Player, characterConfig, upgradeConfig, persistenceService);
        // The creature takes the player in its constructor, so the link back can only be set once
        // both exist.
        Player.PlayerCharacter = PlayerCharacter;
        PlayerCharacter.BindActor(PlayerCharacterActor);
        // Initialize takes the actor's position at that moment as the start for measuring speed,
        // so whatever moves the actor during setup has to come before it.
        PlayerCharacterActor.Initialize(PlayerCharacter);
        cameraService.FocusPlayer(PlayerCharacter);
    }

    public Player Player { get; }

    public PlayerCharacterActor PlayerCharacterActor { get; }

    public PlayerCharacter PlayerCharacter { get; }

    public void TransferAllInventoryFromCharacterToPlayer() => PlayerCharacter.Cargo.TransferAllTo(Player);

    /// <summary>Does nothing: the player and the creature load themselves.</summary>
    public void Load() { }

    /// <summary>Does nothing: the player and the creature save themselves.</summary>
    public void Save() { }

    public void Dispose() { }
}
