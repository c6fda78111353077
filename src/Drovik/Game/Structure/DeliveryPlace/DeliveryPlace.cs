namespace Drovik.Structure.DeliveryPlace;

using Drovik.Core;
using Drovik.Player;

/// <summary>Empties the creature's cargo into the player's resources each time the creature arrives.</summary>
public sealed class DeliveryPlace(IPlayerService playerService) : IStructure<DeliveryPlaceActor>, IDisposable
{
    private PlayerActorProximityDetector? playerActorProximityDetector;

    /// <summary>Raised on every arrival, even an empty one, while the containers still hold their resources.</summary>
    public event Action<List<CargoContainer>>? OnCargoDeliver;

    public DeliveryPlaceActor Actor { get; private set; } = null!;

    public void BindActor(DeliveryPlaceActor actor)
    {
        Actor = actor;
        playerActorProximityDetector = actor.RequireInChildren<PlayerActorProximityDetector>();
        playerActorProximityDetector.OnActorEntered += OnPlayerActorEntered;
    }

    public void Dispose() => playerActorProximityDetector?.OnActorEntered -= OnPlayerActorEntered;

    private void OnPlayerActorEntered(PlayerCharacterActor creature)
    {
        var containers = playerService.PlayerCharacter.Cargo.RemoveAll();
        OnCargoDeliver?.Invoke(containers);
        containers.ForEach(container => container.Inventory.TransferAllTo(playerService.Player));
        if (containers.Count > 0)
        {
            PlayCargoTransferSound();
        }
    }

    private void PlayCargoTransferSound() => playerService.PlayerCharacterActor.PlaySound(Actor.AudioConfig);
}
