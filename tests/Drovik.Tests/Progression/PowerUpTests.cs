/*
 * Checks buying the levels of one power-up in a running game: the percentages on offer, the price,
 * the refusals and what a restart keeps. Start writes the meat and the stored level into the save
 * and puts a two-level config into the resolver, so the tests can count on a price of 10 meat a
 * level and on bonuses of 10 and 25 percent. Listed and Buy fetch the services from the game at
 * each call and hold no state of their own.
 */
namespace Drovik.Tests.Progression;

using Drovik.Core.Utils;
using Drovik.Player;
using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerResources;
using Drovik.Store;

public sealed class PowerUpTests
{
    private const PowerUpName Attack = PowerUpName.BonusAttackPower;

    [Fact]
    public void Levels_are_bought_in_turn_up_to_the_last_and_outlast_a_restart()
    {
        using var game = Start(meat: 100);
        var powerUps = game.Service<IPowerUpService>();
        Assert.Equal((0, 10), (powerUps.GetCurrentPercentage(Listed(game)), powerUps.GetNextPercentage(Listed(game))));

        Assert.True(Buy(game, Listed(game)) && Buy(game, Listed(game)));
        Assert.False(Buy(game, Listed(game)));

        game.Log.Expect(LogLevel.Error, "Power-up is already at max level.");
        // At the last level the next percentage stays at 25 instead of running past the list. The
        // multiplier is 1 + 25 / 100.
        Assert.Equal((1.25f, 25), (game.Player.AttackMultiplier, powerUps.GetNextPercentage(Listed(game))));
        game.Restart();
        // Two levels at 10 each leave 80 of the 100 meat, so the refused third purchase took
        // nothing.
        Assert.Equal((1.25f, 80), (game.Player.AttackMultiplier, game.Amount(PlayerResourceName.RedMeat)));
    }

    [Theory]
    [InlineData(9, true, "Not enough resources to level up power-up.")]
    [InlineData(100, false, "not found in PowerUpResolver.")]
    public void A_refused_purchase_costs_nothing(float meat, bool isListed, string error)
    {
        using var game = Start(meat);

        // TwoLevels builds a new config with the same values, but the resolver does not hold that
        // instance. With 100 meat, price cannot be the cause of that refusal; with 9 meat, one
        // short of the price, it is.
        Assert.False(Buy(game, isListed ? Listed(game) : TwoLevels(game)));

        game.Log.Expect(LogLevel.Error, error);
        Assert.Equal((1, meat), (game.Player.AttackMultiplier, game.Amount(PlayerResourceName.RedMeat)));
    }

    private static TestGame Start(float meat, int storedLevel = 0) =>
        TestGame.Start(
            save =>
                (save.Player.Inventory[PlayerResourceName.RedMeat], save.Player.PowerUps[Attack]) = (meat, storedLevel),
            game => game.Asset<PowerUpResolver>("PowerUpResolver").Configs[Attack] = TwoLevels(game)
        );

    private static PowerUpConfig TwoLevels(TestGame game)
    {
        List<PurchaseConfig> costs = [new() { Resources = { [game.Asset<PlayerResourceConfig>("RedMeat")] = 10 } }];
        return new()
        {
            PowerUpName = Attack,
            TextDisplayFormat = game.Asset<PowerUpResolver>("PowerUpResolver").Configs[Attack].TextDisplayFormat,
            LevelInfos = [new() { Percentage = 10, Costs = costs }, new() { Percentage = 25, Costs = costs }],
        };
    }

    private static PowerUpConfig Listed(TestGame game) => game.Service<IPowerUpResolver>().GetValue(Attack);

    private static bool Buy(TestGame game, PowerUpConfig powerUp) =>
        game.Service<IPowerUpService>().BuyPowerUpLevel(game.Service<IPlayerService>(), powerUp);
}
