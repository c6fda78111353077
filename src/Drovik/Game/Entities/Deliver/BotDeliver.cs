/*
 * Runs one delivery bot as a loop of async steps: catch up with the creature, ask for its cargo,
 * walk to a delivery place and hand the load to the player. The loop starts when the creature's
 * cargo changes to above zero while the bot is idle, and repeats until a round ends with that
 * cargo empty. State also guards against a second loop beside the first. BindActor has to follow
 * the constructor before any cargo changes, because the steps, the waits and the cargo handlers
 * rely on Actor.
 */
namespace Drovik.Entities.Deliver;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Player;
using Drovik.Structure.Registry;
using Kestrix;
using Kestrix.Engine.Animation;
using Kestrix.Systems.Attributes;

public enum BotDeliverState
{
    Idle,
    GoingToPlayer,
    GoingToBase,
}

/// <summary>
/// Ferries the creature's cargo to the closest delivery place, and straight into the player's resources.
/// </summary>
public sealed class BotDeliver : Entity
{
    /// <summary>A bot aims this far inside its reach, so that arriving counts as being within it.</summary>
    private const float ReachMargin = 1;

    private readonly BotDeliverConfig botDeliverConfig;
    private readonly PlayerCharacter playerCharacter;
    private readonly Player player;
    private readonly ILifecycleFacade lifecycleFacade;
    private readonly IStructureService structureService;

    public BotDeliver(
        BotDeliverConfig botDeliverConfig,
        PlayerCharacter playerCharacter,
        Player player,
        IAttributeNameResolver attributeNameResolver,
        ILifecycleFacade lifecycleFacade,
        IStructureService structureService
    )
    {
        this.botDeliverConfig = botDeliverConfig;
        this.playerCharacter = playerCharacter;
        this.player = player;
        this.lifecycleFacade = lifecycleFacade;
        this.structureService = structureService;

        Config = botDeliverConfig.EntityConfig;
        CargoCapacity = attributeNameResolver.AttributeOf(this, AttributeNames.DeliversCargo);
        Cargo = new CargoByAttribute(CargoCapacity);
        playerCharacter.Cargo.OnCargoChange += OnPlayerCharacterCargoChange;
    }

    public BotDeliverActor Actor { get; private set; } = null!;

    public BotDeliverAnimation? Animation { get; private set; }

    /// <summary>
    /// BotDeliverService overwrites its Flat with the creature's own value, so the load limit
    /// follows the creature's attribute.
    /// </summary>
    public Attribute CargoCapacity { get; }

    public CargoByAttribute Cargo { get; }

    public BotDeliverState State { get; private set; }

    private float Reach => botDeliverConfig.MinDistanceToTransferCargo;

    private Vector3 CreaturePosition => playerCharacter.Actor.Position;

    private Wait Interval => Wait.Seconds(botDeliverConfig.StateUpdateInterval).Unless(Actor.Lifetime);

    /// <summary>The point at that distance from the destination, on the side of the origin.</summary>
    public static Vector3 GetPointAtDistance(Vector3 origin, Vector3 destination, float distance) =>
        destination + (origin - destination).NormalizedOrZero() * distance;

    public void BindActor(BotDeliverActor actor)
    {
        // Set first: the cargo handler and the animation's update both read it.
        Actor = actor;
        Cargo.OnCargoChange += OnCargoChange;
        Animation = new BotDeliverAnimation(this, actor.SceneObject.GetInChildren<Animator>(), lifecycleFacade);
    }

    private void OnCargoChange(float oldWeight, float newWeight) => Actor.SetMeatFilled(newWeight > 0);

    private void OnPlayerCharacterCargoChange(float oldWeight, float newWeight)
    {
        if (newWeight > 0 && State == BotDeliverState.Idle)
        {
            // Not awaited. Ferry runs up to its first wait before returning here, so State has
            // already left Idle and further cargo changes start no second loop.
            Ferry().Forget();
        }
    }

    private async Task Ferry()
    {
        do
        {
            await FollowPlayer();
            await GoingToBase();

            // A bot that has both ends within reach would otherwise never let the frame end.
            await Interval;
        } while (playerCharacter.Cargo.CurrentWeight > 0);

        // Nothing is awaited between the cargo check and this line: cargo gained before it keeps
        // the loop going, and a later change finds the bot idle and starts a new one.
        State = BotDeliverState.Idle;
    }

    /// <summary>Sets off only once the creature has moved, and aims anew each time that it has moved on.</summary>
    private async Task FollowPlayer()
    {
        State = BotDeliverState.GoingToPlayer;
        var lastKnownPosition = CreaturePosition;
        while (!IsWithinReach(CreaturePosition))
        {
            // With a reach of 5, the bot aims anew once the creature is more than 4 from the last
            // point. Up to then, a bot that arrives at that point has the creature within 4, so a
            // new path is not needed.
            if (Vector3.Distance(CreaturePosition, lastKnownPosition) > Reach - ReachMargin)
            {
                HeadFor(lastKnownPosition = CreaturePosition);
            }

            await Interval;
        }
    }

    private async Task GoingToBase()
    {
        State = BotDeliverState.GoingToBase;
        // Without a delivery place the round ends with no cargo taken. Ferry then waits one
        // interval and tries again while the creature still carries something.
        if (structureService.GetClosestDeliveryPlaceFromPoint(Actor.Position) is not { } deliveryPlace)
        {
            return;
        }

        // With a reach of 5, a bot 20 away from the place aims at a point 4 short of it and walks
        // 16.
        HeadFor(GetPointAtDistance(Actor.Position, deliveryPlace.Actor.Position, Reach - ReachMargin));
        // Requested before the first wait of the trip, since FollowPlayer has just found the
        // creature within reach.
        playerCharacter.Cargo.TransferWhenPossibleTo(Cargo);
        while (!IsWithinReach(deliveryPlace.Actor.Position))
        {
            await Interval;
        }

        Cargo.TransferAllTo(player);
    }

    private bool IsWithinReach(Vector3 point) => Vector3.Distance(Actor.Position, point) <= Reach;

    private void HeadFor(Vector3 point)
    {
        // False means that no ground was found near the point, so walking is impossible and the
        // bot jumps to the exact point instead.
        if (!Actor.MoveTo(point))
        {
            Actor.Teleport(point);
        }
    }
}
