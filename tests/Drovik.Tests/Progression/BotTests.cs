/*
 * Checks the bots that carry cargo from the creature to a nest: their trips, their limits at gates
 * and with heavy loads, their upgrades and where they appear. Most tests begin with StartWithBot,
 * which puts a single bot at the home nest, then stow cargo on the creature and move it away.
 * Arrival is read from the player's blue eggs, since a bot's delivery raises no delivery event.
 */
namespace Drovik.Tests.Progression;

using Drovik.Core.Utils;
using Drovik.Entities.Deliver;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Structure.Gate;
using Drovik.Structure.Registry;
using Kestrix.Engine.Navigation;

public sealed class BotTests
{
    [Fact]
    public void A_bot_ferries_what_it_can_lift_trip_by_trip_without_a_delivery_event()
    {
        using var game = StartWithBot();
        var bot = game.Player.BotDelivers.Single();
        game.Service<IStructureService>().OnCargoDelivered += _ => Assert.Fail("Announced as a delivery.");
        // Doubles what a container yields, so the first trip brings 2 eggs and both together 4.
        game.Player.ResourceMultiplier = 2;
        game.Stow(bot.Cargo.MaxWeight);
        game.Stow(bot.Cargo.MaxWeight);
        game.JumpTo(new Vector3(0, 0, 20));

        game.RunUntil(() => bot.Actor.FilledMeat.IsActive);
        // Each container takes up the bot's whole lifting capacity, so one has to stay behind for
        // a second trip.
        Assert.Single(game.Creature.Cargo.Containers);
        game.RunUntil(() => game.Amount(PlayerResourceName.BlueEgg) == 2);
        Assert.False(bot.Actor.FilledMeat.IsActive);

        game.Run(1);
        game.JumpTo(new Vector3(0, 0, 8));
        game.RunUntil(() => bot.State == BotDeliverState.Idle);
        Assert.Equal(4, game.Amount(PlayerResourceName.BlueEgg));
    }

    [Fact]
    public void A_bot_stops_at_a_closed_level_gate()
    {
        using var game = StartWithBot();
        var (bot, gate) = (game.Player.BotDelivers.Single(), game.Structure<GateActor>("HarbourGate"));
        game.Stow(1);
        // The creature waits behind the closed gate with the cargo, so a bot that ignored the gate
        // would pass it to get there.
        game.JumpTo(gate.Beyond(12));
        game.Run(10);
        Assert.False(gate.HasBehindIt(bot.Actor.Position));

        gate.Gate!.UnlockGate();

        game.RunUntil(() => game.Amount(PlayerResourceName.BlueEgg) == 1);
    }

    [Fact]
    public void A_bot_that_was_shut_in_the_garden_delivers_when_the_gate_reopens()
    {
        using var game = StartWithBot(Gates.GardenLevel);
        var (bot, gate) = (game.Player.BotDelivers.Single(), game.GardenGate);
        game.OpenGarden();
        game.JumpTo(gate.Beyond(14));
        bot.Actor.Teleport(gate.Beyond(12));
        game.Stow(1);
        // Shuts the gate again with creature, bot and cargo all behind it, while the nest lies on
        // the other side.
        gate.Gate!.IsUnlocked = false;
        game.Run(10);
        // The bot must have picked up the load and still be holding it; only then does the
        // reopening below test that it resumes its delivery.
        Assert.True(gate.HasBehindIt(bot.Actor.Position) && bot.Cargo.CurrentWeight > 0);

        game.OpenGarden();

        game.RunUntil(() => game.Amount(PlayerResourceName.BlueEgg) == 1);
    }

    [Fact]
    public void A_bot_that_can_lift_nothing_beside_a_nest_lets_the_game_go_on()
    {
        using var game = StartWithBot();
        var bot = game.Player.BotDelivers.Single();
        game.JumpTo(game.HomeNest.Position);
        bot.Actor.Teleport(game.HomeNest.Position + Vector3.UnitX);
        var attempts = 0;
        // The assertion sits inside the event, so a bot that retried endlessly within one step
        // would fail the test instead of hanging it.
        bot.Cargo.OnCargoChange += (_, _) => Assert.True(++attempts < 100, "The bot does not rest.");

        game.Stow(bot.Cargo.MaxWeight + 1);
        game.Run(1);

        // At least two attempts show that the bot keeps trying, and at most 20 in a second show
        // that it rests in between.
        Assert.InRange(attempts, 2, 20);
        Assert.Single(game.Creature.Cargo.Containers);
    }

    [Fact]
    public void Upgrades_add_bots_and_raise_the_load_of_all()
    {
        using var game = StartWithBot();
        game.GiveAllResources();

        // Bought before the cargo upgrade, so that the upgrade has to reach bots that already
        // exist.
        game.Buy(UpgradeName.DeliverAmount);
        game.Buy(UpgradeName.DeliverCargo);

        var load = game.Creature.AttributeOf(AttributeNames.DeliversCargo);
        // Without this check, an upgrade that raised nothing would pass the comparison below.
        Assert.True(load.Value > load.Flat);
        Assert.Equal([load.Value, load.Value], game.Player.BotDelivers.Select(bot => bot.Cargo.MaxWeight));
    }

    [Fact]
    public void Bots_that_appear_around_any_nest_can_walk_to_it()
    {
        using var game = Scenario.Deserted();
        foreach (var nest in game.Service<IStructureService>().DeliveryPlaces.Select(place => place.Actor.Position))
        {
            game.Creature.Actor.Position = nest;
            ((BotDeliverService)game.Service<IBotDeliverService>()).SpawnDelivers(30);
            game.Step();

            // Bots from earlier nests stay in the list, so only the newest 30 belong to this one.
            // A shortfall of 0 means that the route reaches the nest.
            Assert.All(
                game.Player.BotDelivers[^30..],
                bot => Assert.Equal(0, Pathfinder.FindRoute(bot.Actor.Position, nest)!.Shortfall)
            );
        }
    }

    [Fact]
    public void Without_a_delivery_place_no_bots_appear()
    {
        using var game = Scenario.Deserted();
        game.Service<IStructureService>().DeliveryPlaces.Clear();
        game.GiveAllResources();

        // The upgrade is still sold when there is nowhere to deliver; it just adds no bot.
        Assert.True(game.Buy(UpgradeName.DeliverAmount));

        Assert.Empty(game.Player.BotDelivers);
    }

    /// <summary>
    /// An upgrade saved at level 0 already gives one bot. Moving it to the home nest gives every
    /// test the same starting point.
    /// </summary>
    private static TestGame StartWithBot(int level = 1)
    {
        var game = Scenario.Deserted(
            level,
            save => save.Player.PlayerCharacter.Upgrades[UpgradeName.DeliverAmount] = 0
        );
        game.Player.BotDelivers.Single().Actor.Teleport(game.HomeNest.Position);
        return game;
    }
}
