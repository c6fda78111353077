/*
 * Checks the player's experience, levels and inventory. The level tests share
 * StartWithThreeLevels, whose short table makes the thresholds easy to follow; the inventory tests
 * start a normal game and look at payments. Several tests also read the save or restart, because a
 * change must outlast the run.
 */
namespace Drovik.Tests.Progression;

using Drovik.Player;
using Drovik.Player.PlayerResources;
using static Drovik.Player.PlayerResources.PlayerResourceName;

public sealed class PlayerTests
{
    /// <summary>
    /// Levels start at 0, 10 and 30, and the third ends at 60. So 59 is level 3 with 29 of 30
    /// gained, while 60 and anything above stay at level 3 with a full bar.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 10)]
    [InlineData(10, 2, 0, 20)]
    [InlineData(59, 3, 29, 30)]
    [InlineData(60, 3, 30, 30)]
    [InlineData(1e9f, 3, 30, 30)]
    public void The_level_follows_from_the_experience_and_stays_within_the_table(
        float xp,
        int level,
        float into,
        float span
    )
    {
        using var game = StartWithThreeLevels(xp);

        game.Player.AddXp(0);

        Assert.Equal(level, game.Player.CurrentLevel);
        Assert.Equal((into, span), game.Player.GetLevelXpValues());
    }

    [Fact]
    public void One_gain_raises_one_level_and_writes_the_save()
    {
        using var game = StartWithThreeLevels(0);
        List<int> levels = [];
        game.Player.OnLevelUp += levels.Add;
        game.Player.XpMultiplier = 2;
        game.Step(5);

        // Doubled to 40, this passes the thresholds at 10 and 30, yet only level 2 is announced.
        // The next gain, even one of 0, brings level 3.
        game.Player.AddXp(20);
        Assert.Equal([2], levels);
        Assert.Equal(40, game.Saved.Player.Experience);

        game.Player.AddXp(0);
        Assert.Equal([2, 3], levels);
    }

    [Fact]
    public void A_price_is_paid_whole_or_not_at_all_and_a_cost_of_nothing_is_always_affordable()
    {
        using var game = TestGame.Start(save => save.Player.Inventory = new() { [RedMeat] = 10, [BlueEgg] = 1 });
        Dictionary<PlayerResourceConfig, float> Price(float meat, float eggs) =>
            new() { [game.Resource(RedMeat)] = meat, [game.Resource(BlueEgg)] = eggs };

        Assert.True(game.Player.ConsumeItems(Price(10, 0), out _));
        Assert.False(game.Player.Contains(game.Resource(RedMeat)));
        // The meat is used up by now, so a price of 0 has to pass for a resource that is no longer
        // held.
        Assert.True(game.Player.HasEnoughItems(Price(0, 1), out _));

        Assert.False(game.Player.ConsumeItems(Price(4, 1), out var missing));
        // Only the resource that falls short is listed, with the amount lacking; the egg, though
        // affordable, is not taken.
        Assert.Equal(new() { [game.Resource(RedMeat)] = 4 }, missing);
        Assert.Equal(1, game.Amount(BlueEgg));
    }

    [Fact]
    public void An_infinite_resource_survives_payments_and_a_restart()
    {
        using var game = TestGame.Start();
        game.Player.SetInfiniteResource(game.Resource(MeatKey));

        // Infinity minus any finite amount is still infinity; the restart shows that the save can
        // hold it too.
        Assert.True(game.Player.Remove(game.Resource(MeatKey), 1e30f));
        game.Restart();

        Assert.Equal(float.PositiveInfinity, game.Amount(MeatKey));
    }

    private static TestGame StartWithThreeLevels(float xp) =>
        TestGame.Start(
            save => save.Player.Experience = xp,
            game => game.Asset<LevelUpConfig>("Levels").LevelsRequiredXp = [0, 10, 30, 60]
        );
}
