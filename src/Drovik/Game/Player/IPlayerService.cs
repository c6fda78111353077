/*
 * Disposable access point to the player, its creature and that creature's actor.
 */
namespace Drovik.Player;

public interface IPlayerService : IDisposable
{
    Player Player { get; }

    PlayerCharacterActor PlayerCharacterActor { get; }

    PlayerCharacter PlayerCharacter { get; }

    void TransferAllInventoryFromCharacterToPlayer();
}
