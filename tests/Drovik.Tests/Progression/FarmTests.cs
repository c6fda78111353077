namespace Drovik.Tests.Progression;

using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Structure.ResourceFarm;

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
        game.Run(6.5);
        Assert.Equal(farm.Income / 10, farm.CurrentCapacity, 0.01);

        game.JumpTo(doorstep);
        Assert.NotNull(game.WidgetOver(farm.Actor));
    }

    [Fact]
    public void The_store_fills_while_the_game_is_paused_or_closed_and_stops_at_its_limit()
    {
        using var game = Scenario.Deserted(FarmLevel);
        var minute = Farm(game).Income;

        game.Restart(after: TimeSpan.FromMinutes(2));
        Assert.Equal(2 * minute, Farm(game).CurrentCapacity, 0.05 * minute);

        game.Pause(TimeSpan.FromMinutes(1));
        Assert.Equal(3 * minute, Farm(game).CurrentCapacity, 0.05 * minute);

        game.Restart(after: TimeSpan.FromHours(10));
        game.Run(2);
        Assert.Equal(Farm(game).MaxCapacity, Farm(game).CurrentCapacity);
    }

    [Fact]
    public void A_pause_is_credited_once_when_the_game_is_quit_straight_after_it()
    {
        using var game = Scenario.Deserted(FarmLevel);
        var minute = Farm(game).Income;

        game.Pause(TimeSpan.FromMinutes(1));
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
        game.Restart(after: TimeSpan.FromHours(10));
        game.Restart();
        var stored = Farm(game).CurrentCapacity;
        game.Player.ResourceMultiplier = 2;

        Farm(game).Collect();

        Assert.True(stored > baseLimit);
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
                var annex = Template.Instantiate(game.Asset<ResourceFarmActor>("Farm"), position: new(0, 0, 500));
                (annex.Id, annex.Config) = ("Annex", game.Asset<ResourceFarmConfig>("MeatFarm"));
                annex.SceneObject.IsActive = false;
            }
        );

        game.Restart();

        Assert.Equal(30, game.Structure<ResourceFarmActor>("Annex").ResourceFarm!.CurrentCapacity);
        Assert.Equal(new() { ["MeatFarm"] = 30, ["Annex"] = 30 }, game.Saved.ResourceFarmCollected);
    }

    private static ResourceFarm Farm(TestGame game) => game.Structure<ResourceFarmActor>("MeatFarm").ResourceFarm!;
}
