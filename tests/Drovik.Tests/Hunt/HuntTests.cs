/*
 * Plays whole hunts through the real game loop, from catching prey to delivering it, and checks
 * what the player owns afterwards. The tests differ in what follows the hunt: a quit, a restart,
 * or a second identical run.
 */
namespace Drovik.Tests.Hunt;

using Drovik.Player.PlayerResources;

public sealed class HuntTests
{
    [Fact]
    public void Walking_up_through_the_crowd_and_back_down_to_the_nest_earns_meat_and_experience()
    {
        using var game = TestGame.Start();

        game.Hold(Vector2.UnitY, seconds: 3);
        // Two seconds more than the way up leave time to reach the nest.
        game.Hold(-Vector2.UnitY, seconds: 5);
        game.Quit();

        Assert.True(game.Saved.Player.Experience > 0);
        Assert.True(game.Saved.Player.Inventory[PlayerResourceName.RedMeat] > 0);
    }

    [Fact]
    public void Delivered_meat_experience_and_position_survive_a_restart()
    {
        using var game = TestGame.Start();
        game.HuntUntilCargoIsFull();
        game.WalkTo(game.HomeNest);
        var before = (Meat: game.Amount(PlayerResourceName.RedMeat), game.Player.TotalXp, game.Creature.Actor.Position);

        // The hour away must add nothing: the tuple taken before it is compared exactly.
        game.Restart(after: TimeSpan.FromHours(1));

        Assert.True(before.Meat > 0);
        Assert.Equal(
            before,
            (game.Amount(PlayerResourceName.RedMeat), game.Player.TotalXp, game.Creature.Actor.Position)
        );
        Assert.Equal(before.Meat, game.Record.PlayerStats[PlayerResourceName.RedMeat]);
    }

    [Fact]
    public void Many_trips_raise_the_level_and_the_same_play_gives_the_same_outcome()
    {
        static (double, float, Vector3) Play()
        {
            using var game = TestGame.Start();
            game.HuntUntil(() => game.Player.CurrentLevel == 3, withinSeconds: 900);
            return (Time.Elapsed, game.Amount(PlayerResourceName.RedMeat), game.Creature.Actor.Position);
        }

        // Each call disposes its game before the next one starts. Time, meat and position are
        // compared without tolerance, so any randomness that differs between runs shows up here.
        Assert.Equal(Play(), Play());
    }
}
