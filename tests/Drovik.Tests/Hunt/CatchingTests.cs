/*
 * Tests the catch from grab to delivery: tentacles hold NPCs within reach, drain their health, and
 * turn a kill into cargo and experience. Many of the tests turn on two limited resources, the
 * tentacles and the cargo room that held NPCs reserve, and on both being given back however a
 * catch ends. Tests place NPCs through Arena, wait for a state with RunUntil and compare with
 * figures worked out from Arena's constants.
 */
namespace Drovik.Tests.Hunt;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Entities.Npc;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Structure.Registry;
using Kestrix;
using Kestrix.Engine.Rendering;
using Kestrix.Systems.Attributes;

public sealed class CatchingTests
{
    /// <summary>
    /// With 100 health and 100 damage per second, half the health is gone after 0.5 seconds and the
    /// NPC is dead within the next 0.6. The kill adds its weight of 2 to the cargo and 1
    /// experience.
    /// </summary>
    [Fact]
    public void A_drained_npc_flies_into_the_creature_and_leaves_cargo_and_experience()
    {
        using var game = Arena.Start();
        var npc = game.PlaceNpc(3, health: 100);
        var actor = npc.Actor!;
        game.RunUntil(() => npc.NpcHealth.IsHeld);

        game.Run(0.5);
        Assert.Equal(50, npc.NpcHealth.CurrentHealth, 0.1f);
        var tentacle = Scene.Find<TentacleAnimator>()!;
        var length = Vector3.Distance(tentacle.Transform.Position, actor.Position);
        // The chain's length multiplier has to follow the distance to the NPC, at 0.3 per unit.
        Assert.Equal(0.3f * length, tentacle.Get<BendingChain>()!.LengthMultiplier, 0.01f);
        // Kept relative to the creature, so that it can be compared after the creature has jumped
        // elsewhere.
        var root = tentacle.Transform.Position - game.Creature.Actor.Position;

        game.RunUntil(() => !npc.IsAlive, 0.6);
        Assert.Equal((2, 1), (game.Creature.Cargo.CurrentWeight, game.Player.TotalXp));
        Assert.False(tentacle.IsLive);

        // The actor outlives its NPC for a moment: 0.15 seconds after the kill it is 3 to 4 units
        // up, and 0.2 seconds later it is parked and can no longer move.
        game.Run(0.15);
        Assert.InRange(actor.Position.Y, 3, 4);
        game.Run(0.2);
        Assert.Equal(NpcActor.ParkingPosition, actor.Position);
        Assert.False(actor.CanMove);
        Assert.NotNull(Scene.Find<PoolableParticle>());

        // A tentacle that was put back reaches for the next NPC from the creature, not from where it let go.
        game.JumpTo(game.Creature.Actor.Position + new Vector3(0, 0, 4));
        var next = game.PlaceNpc(-3, health: 100);
        game.RunUntil(() => next.NpcHealth.IsHeld);
        game.Step();
        var again = Scene.Find<TentacleAnimator>()!;
        Assert.True(Vector3.Distance(root, again.Transform.Position - game.Creature.Actor.Position) < 0.01f);
        // The effect has to disappear by itself within five seconds.
        game.RunUntil(() => Scene.Find<PoolableParticle>() is null, 5);
    }

    /// <summary>
    /// 4 loaded and 3 reserved by the first NPC leave 3 of 10. A second NPC of weight 3 fits
    /// exactly, while 3.5 would make 10.5 and is left alone, without a notice about missing space.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(3.5f, false)]
    public void The_weight_of_held_npcs_is_reserved_in_the_cargo(float weight, bool isGrabbed)
    {
        using var game = Arena.Start(capacity: 10);
        var notices = 0;
        game.Creature.OnNoCargoSpace += () => notices++;
        game.Creature.Cargo.Add(4, new Inventory());
        game.PlaceNpc(2, weight: 3);
        game.Step(5);

        var second = game.PlaceNpc(-2, weight: weight);
        game.Step(5);

        Assert.Equal(isGrabbed, second.NpcHealth.IsHeld);
        Assert.Equal(0, notices);
    }

    /// <summary>
    /// Weight 4 can never fit into 3, so the first notice comes on entry. Killing the light NPC
    /// leaves room for 1 while the heavy one is still in reach, which brings the second notice.
    /// </summary>
    [Fact]
    public void A_full_cargo_is_announced_when_a_heavy_npc_enters_and_after_the_last_kill_that_fits()
    {
        using var game = Arena.Start(capacity: 3);
        var notices = 0;
        game.Creature.OnNoCargoSpace += () => notices++;

        game.PlaceNpc(2, weight: 4);
        game.Step(5);
        Assert.Equal(1, notices);

        var light = game.PlaceNpc(-2, weight: 2);
        game.RunUntil(() => !light.IsAlive);
        Assert.Equal(2, notices);
    }

    /// <summary>
    /// A single tentacle has to rest for about 0.4 seconds before it grabs again. With two, the
    /// idle one takes over almost at once. The tolerance of 0.04 keeps the two cases clearly apart.
    /// </summary>
    [Theory]
    [InlineData(1, 0.4)]
    [InlineData(2, 0.05)]
    public void A_tentacle_rests_after_a_kill(int tentacles, double expectedWait)
    {
        using var game = Arena.Start(tentacles);
        var first = game.PlaceNpc(2, health: 10);
        game.RunUntil(() => !first.IsAlive);
        var killedAt = Time.Elapsed;

        var second = game.PlaceNpc(-2);
        game.RunUntil(() => second.NpcHealth.IsHeld);

        Assert.Equal(expectedWait, Time.Elapsed - killedAt, 0.04);
    }

    [Fact]
    public void An_npc_that_leaves_while_it_waits_for_a_tentacle_is_not_grabbed()
    {
        using var game = Arena.Start(tentacles: 1);
        // Puts the only tentacle to rest, so the NPC enters the reach while none is free.
        game.Creature.UpdateTentacleCooldown(0);
        var npc = game.PlaceNpc(2);
        game.Step(5);

        game.MoveOutOfReach(npc);
        // Longer than the 0.4 seconds a tentacle rests, so a grab that was still pending would
        // have happened by now.
        game.Run(0.6);

        Assert.False(npc.NpcHealth.IsHeld);
        Assert.Equal(1, npc.NpcHealth.GetHealthPercentage);
    }

    /// <summary>
    /// One tentacle and room for a single NPC of weight 2 make a leak visible: if either stayed
    /// taken, the next NPC could not be caught and killed.
    /// </summary>
    [Theory]
    [InlineData("disposed")]
    [InlineData("recycled")]
    [InlineData("destroyed")]
    public void A_held_npc_that_vanishes_frees_its_tentacle_and_its_room(string how)
    {
        using var game = Arena.Start(tentacles: 1, capacity: 2);
        var npc = game.PlaceNpc(2);
        game.RunUntil(() => npc.NpcHealth.IsHeld);

        // Three ways to lose a held NPC: disposing the NPC, returning its actor to the pool, and
        // destroying the actor's scene object.
        Action vanish = how switch
        {
            "disposed" => npc.Dispose,
            "recycled" => () => Pool.Destroy(npc.Actor),
            _ => npc.Actor!.SceneObject.Destroy,
        };
        vanish();
        game.Step(3);

        Assert.Null(Scene.Find<TentacleAnimator>());
        var next = game.PlaceNpc(-2);
        game.RunUntil(() => !next.IsAlive);
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Text.Contains("PoolObject"));
    }

    /// <summary>
    /// The weights add up to 0.93, so all three NPCs can be held at once. Each round reserves and
    /// releases them without a kill. The last NPC needs the whole capacity of 1, so even a tiny
    /// rounding remainder in the reservation would keep it from being grabbed.
    /// </summary>
    [Fact]
    public void Fractional_weights_leave_no_reservation_behind()
    {
        using var game = Arena.Start(tentacles: 3, capacity: 1);
        for (var round = 0; round < 5; round++)
        {
            Npc[] npcs =
            [
                game.PlaceNpc(2, weight: 0.1f),
                game.PlaceNpc(-2, weight: 0.7f),
                game.PlaceNpc(0, 2, weight: 0.13f),
            ];
            game.RunUntil(() => npcs.All(npc => npc.NpcHealth.IsHeld));
            Array.ForEach(npcs, npc => game.MoveOutOfReach(npc));
        }

        var exactFit = game.PlaceNpc(2, weight: 1);

        game.RunUntil(() => !exactFit.IsAlive);
    }

    [Fact]
    public void An_npc_that_no_longer_fits_when_it_dies_still_gives_experience()
    {
        using var game = Arena.Start();
        var npc = game.PlaceNpc(2);
        game.RunUntil(() => npc.NpcHealth.IsHeld);

        // Lowered after the grab, when the weight of 2 had already been accepted, so the misfit
        // only shows at the kill.
        game.Creature.AttributeOf(AttributeNames.CargoCapacity).Flat = 1;
        game.RunUntil(() => !npc.IsAlive);

        game.Log.Expect(LogLevel.Error, "NPC does not fit in cargo");
        Assert.Equal((0, 1), (game.Creature.Cargo.CurrentWeight, game.Player.TotalXp));
    }

    /// <summary>
    /// The NPC stands at 6 units, outside the reach of 4, and is not moved; the wider radius has to
    /// pick up an NPC that was already there.
    /// </summary>
    [Fact]
    public void A_modifier_on_the_catching_radius_widens_the_reach_at_once()
    {
        using var game = Arena.Start();
        var npc = game.PlaceNpc(1.5f * Arena.Reach);
        game.Step(5);
        Assert.False(npc.NpcHealth.IsHeld);

        var radius = game.Creature.AttributeOf(AttributeNames.CatchingRadius);
        radius.AddModifier(new Attribute(null, radius.Config) { Type = AttributeType.Modifier, Factor = 1 });
        game.Step(5);

        Assert.True(npc.NpcHealth.IsHeld);
    }

    /// <summary>
    /// The listener reads the player's meat at the moment of the announcement. The first delivery
    /// reports one container while the meat is still 0; its 2 meat are then doubled to 4. The
    /// second visit, with nothing to deliver, is announced too and shows that amount.
    /// </summary>
    [Fact]
    public void A_delivery_is_announced_before_its_resources_are_multiplied_into_the_player()
    {
        using var game = Arena.Start();
        var npc = game.PlaceNpc(2);
        game.RunUntil(() => !npc.IsAlive);
        game.Player.ResourceMultiplier = 2;
        List<(int Containers, float Meat)> announced = [];
        game.Service<IStructureService>().OnCargoDelivered += containers =>
            announced.Add((containers.Count, game.Amount(PlayerResourceName.RedMeat)));

        game.WalkTo(game.HomeNest);
        // Leaves the nest, so that the next walk counts as a new arrival.
        game.Hold(Vector2.UnitY, seconds: 1.5);
        game.WalkTo(game.HomeNest);

        Assert.Equal([(1, 0), (0, 4)], announced);
        // Capacity is the filled part of the attribute, so 0 means the delivery emptied the cargo.
        Assert.Equal(0, game.Creature.AttributeOf(AttributeNames.CargoCapacity).Capacity);
    }
}
