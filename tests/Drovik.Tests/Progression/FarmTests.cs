/*
 * Checks the meat farm: when it starts, how its store fills in play and in absence, where it
 * stops, and what collecting and saving do. Income is counted per minute and added in steps of a
 * second, while a pause or a restart credits the time away at once. Farm looks the actor up anew
 * on each call, which matters because a restart replaces the running game. SetCreature changes
 * base attributes before the start, to give round numbers.
 */
namespace Drovik.Tests.Progression;

using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Structure.ResourceFarm;
using Kestrix.Systems.Attributes;

public sealed class FarmTests
{
    private const int FarmLevel = 6;

    [Fact]
    public void The_farm_starts_producing_and_offering_its_button_at_its_level()
    {
        using var game = Scenario.Deserted(FarmLevel - 1);
        var farm = Farm(game);
        var doorstep = farm.Actor.Position - 6 * Vector3.UnitZ;
        game.JumpTo(doorstep);
        Assert.Equal(0, farm.CurrentCapacity);
        Assert.Null(game.WidgetOver(farm.Actor));

        game.JumpTo(game.HomeNest.Position);
        game.ReachLevel(FarmLevel);
        // Six seconds bring a tenth of a minute's income; the extra half second keeps the check
        // away from the edge of a step.
        game.Run(6.5);
        Assert.Equal(farm.Income / 10, farm.CurrentCapacity, 0.01);

        game.JumpTo(doorstep);
        Assert.NotNull(game.WidgetOver(farm.Actor));
    }

    [Fact]
    public void The_store_fills_while_the_game_is_paused_or_closed_but_not_past_its_limit()
    {
        using var game = Scenario.Deserted(FarmLevel);
        var minute = Farm(game).Income;

        game.Restart(after: TimeSpan.FromMinutes(2));
        // The tolerance of 0.05 of a minute covers three seconds of production, for the time that
        // passes in play.
        Assert.Equal(2 * minute, Farm(game).CurrentCapacity, 0.05 * minute);

        game.Pause(TimeSpan.FromMinutes(1));
        Assert.Equal(3 * minute, Farm(game).CurrentCapacity, 0.05 * minute);

        game.Restart(after: TimeSpan.FromHours(10));
        // The ten hours must neither push the store past its limit nor cost it what it already
        // held.
        Assert.Equal(3 * minute, Farm(game).CurrentCapacity, 0.05 * minute);
    }

    /// <remarks>The store holds 100 and a minute brings 30: a step of half a unit each second.</remarks>
    [Theory]
    [InlineData(0, 600, 0)]
    [InlineData(0, 3, 90)]
    [InlineData(20, 3, 0)]
    public void Time_away_is_credited_whole_or_not_at_all_and_production_goes_on_in_steps(
        float saved,
        double minutesAway,
        float caughtUp
    )
    {
        using var game = Scenario.Deserted(
            FarmLevel,
            save: save => save.ResourceFarmCollected = new() { ["MeatFarm"] = saved },
            prepare: game =>
            {
                SetCreature(game, "ResourceFarmCapacity", 100);
                SetCreature(game, "ResourceFarmIncome", 30);
            }
        );
        var before = Farm(game).CurrentCapacity;

        game.Restart(after: TimeSpan.FromMinutes(minutesAway));
        var after = Farm(game).CurrentCapacity;
        game.Run(10);

        Assert.Equal((100, 30), (Farm(game).MaxCapacity, Farm(game).Income));
        // The margin of 1.5 is worth three steps, for seconds played around the restart.
        Assert.Equal(caughtUp, after - before, 1.5);
        // Refusing the credit for the time away must not stop the farm, which still has room for
        // single steps.
        Assert.True(Farm(game).CurrentCapacity > after, "production stopped");
        Assert.False(Farm(game).IsFull);
    }

    [Fact]
    public void A_store_too_full_for_another_step_keeps_its_fill()
    {
        using var game = Scenario.Deserted(
            FarmLevel,
            save: save => save.ResourceFarmCollected = new() { ["MeatFarm"] = 199.9f }
        );

        var held = Farm(game).CurrentCapacity;
        game.Run(10);

        // Only a tenth of a unit is free, less than one step. The step is dropped rather than cut
        // to fit, so the amount stays exactly as it was, and the farm counts as full below its
        // limit.
        Assert.InRange(held, 199.9f, 199.99f);
        Assert.Equal((held, 200), (Farm(game).CurrentCapacity, Farm(game).MaxCapacity));
        Assert.True(Farm(game).IsFull);
    }

    [Fact]
    public void A_pause_is_credited_once_when_the_game_is_quit_straight_after_it()
    {
        using var game = Scenario.Deserted(FarmLevel);
        var minute = Farm(game).Income;

        game.Pause(TimeSpan.FromMinutes(1));
        // Quits with no further time away. If the pause were counted again from an older time
        // stamp, the store would hold two minutes' income.
        game.Restart();

        Assert.Equal(minute, Farm(game).CurrentCapacity, 0.05 * minute);
    }

    [Fact]
    public void An_enlarged_store_survives_a_restart_and_is_collected_multiplied_and_saved()
    {
        using var game = Scenario.Deserted(FarmLevel);
        var baseLimit = Farm(game).MaxCapacity;
        game.Give(PlayerResourceName.GreenEgg, 1000);
        game.Buy(UpgradeName.MeatFarmCapacityRank1);
        // The larger limit must be in force before the twelve minutes are credited; measured
        // against the base limit, the store could not end up above it.
        game.Restart(after: TimeSpan.FromMinutes(12));
        var stored = Farm(game).CurrentCapacity;
        game.Player.ResourceMultiplier = 2;

        Farm(game).Collect();

        Assert.True(stored > baseLimit);
        // The multiplier applies on collecting, not to the stored amount, and the save is already
        // up to date when Collect returns.
        Assert.Equal(2 * stored, game.Saved.Player.Inventory[PlayerResourceName.RedMeat]);
        Assert.Equal(0, game.Saved.ResourceFarmCollected["MeatFarm"]);
    }

    [Fact]
    public void The_store_that_several_farms_share_is_restored_once()
    {
        using var game = Scenario.Deserted(
            save: save => save.ResourceFarmCollected = new() { ["MeatFarm"] = 30, ["Annex"] = 30 },
            prepare: game =>
            {
                // Gives a second farm the config of the first, so both stand for one store. The
                // two saved entries of 30 are the same meat, and adding them up would give 60.
                var annex = Template.Instantiate(game.Asset<ResourceFarmActor>("Farm"), position: new(0, 0, 500));
                (annex.Id, annex.Config) = ("Annex", game.Asset<ResourceFarmConfig>("MeatFarm"));
                annex.SceneObject.IsActive = false;
            }
        );

        game.Restart();

        Assert.Equal(30, game.Structure<ResourceFarmActor>("Annex").ResourceFarm!.CurrentCapacity);
        Assert.Equal(new() { ["MeatFarm"] = 30, ["Annex"] = 30 }, game.Saved.ResourceFarmCollected);
    }

    /// <summary>
    /// Writes the base value into the loaded Creature config, so it is meant for the prepare step,
    /// before anything has read the attribute.
    /// </summary>
    private static void SetCreature(TestGame game, string attribute, float value) =>
        game.Asset<PlayerCharacterConfig>("Creature")
            .AttributeSystem.Attributes.Single(each => each.Config == game.Asset<AttributeConfig>(attribute))
            .Flat = value;

    private static ResourceFarm Farm(TestGame game) => game.Structure<ResourceFarmActor>("MeatFarm").ResourceFarm!;
}
