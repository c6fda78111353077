/*
 * Checks upgrades and shop ranks through the game's upgrade service: price, effect, refusals,
 * descriptions and what a restart keeps. Each test starts on a deserted island, so no hunt changes
 * the resources or attributes being compared. Where a case needs special data, the test changes
 * the loaded assets or the save first and then buys through the same service calls as the others.
 */
namespace Drovik.Tests.Progression;

using Drovik.Core.Initialization;
using Drovik.Core.Utils;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Structure.ResourceFarm;
using Drovik.Structure.WorldShop;
using Kestrix.Engine.Content;

public sealed class UpgradeTests
{
    [Fact]
    public void Every_upgrade_on_sale_adds_each_step_at_its_price_and_keeps_it_over_a_restart()
    {
        using var game = Scenario.Deserted();
        game.GiveAllResources();
        // These groups together must offer each UpgradeName there is, as the comparison with the
        // enum further down demands.
        PlayerUpgradeGroupConfig[] onSale =
        [
            game.Upgrades.MainUpgradeGroupConfig,
            .. game.Asset<WorldShopConfig>("HarbourShop").Ranks,
            .. game.Asset<ResourceFarmConfig>("MeatFarm").Ranks,
        ];
        List<UpgradeName> bought = [];
        game.Upgrades.OnBuyUpgradeByName += (name, _) => bought.Add(name);

        foreach (var upgrade in onSale.SelectMany(group => group.UpgradeConfigs))
        {
            var attribute = game.Creature.GetAttributeByID(upgrade.attribute)!;
            foreach (var step in upgrade.UpgradeProgressions)
            {
                var (resource, price) = step.GetMainCost();
                // Worked out before the purchase, because the attribute and the player's resources
                // change in place when it is made.
                var expected = (attribute.Value + step.Flat, game.Player[resource!] - price);
                Assert.True(game.Upgrades.BuyUpgrade(upgrade));
                Assert.Equal(expected, (attribute.Value, game.Player[resource!]));
            }
        }

        // The event comes once for each step, so a name with several steps is in the list several
        // times. An upgrade that belongs to none of the groups would be missing here.
        Assert.Equal(Enum.GetValues<UpgradeName>(), bought.Distinct().Order());
        Assert.False(game.Buy(UpgradeName.Turbo));
        game.Log.Expect(LogLevel.Error, "Upgrade is already max level !");

        // ConvertAll copies the numbers at once, so they still stand for the time before the
        // restart.
        var values = game.Creature.AllAttributes!.ConvertAll(attribute => attribute.Value);
        game.Restart();
        Assert.Equal(values, game.Creature.AllAttributes!.Select(attribute => attribute.Value));
    }

    [Theory]
    [InlineData(true, "Upgrade name for config Turbo was not found")]
    [InlineData(false, "Upgrade Turbo was not found in")]
    public void An_upgrade_that_could_not_be_applied_is_refused_before_payment(bool isUnnamed, string error)
    {
        using var game = Scenario.Deserted(prepare: game =>
        {
            var turbo = game.Asset<UpgradeConfig>("Turbo");
            // Takes Turbo out of the resolver by name, or its whole group out of the init step.
            // Remove returns false if there was nothing to take out, so the check makes sure that
            // the case is really set up.
            Assert.True(
                isUnnamed
                    ? game.Asset<PlayerUpgradeResolver>("UpgradeResolver").Configs.Remove(UpgradeName.Turbo)
                    : game.Asset<UpgradeServiceInitStep>("UpgradeStep").PlayerUpgradeGroupConfigs.Remove(turbo.Source)
            );
        });
        game.GiveAllResources();
        var before = game.Player.GetAll();
        // A refusal must not announce a purchase either, so the event itself fails the test.
        game.Upgrades.OnUpgradeCompleted += () => Assert.Fail("Reported as bought.");

        Assert.False(game.Buy(UpgradeName.Turbo));

        game.Log.Expect(LogLevel.Error, error);
        Assert.Equal(before, game.Player.GetAll());
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(4, 2, 2)] // a rank that only the farm has
    public void Ranks_are_bought_from_the_nearest_one_that_exists_up_to_the_last(int stored, int shown, int afterwards)
    {
        // The stored rank may be higher than the shop's last one, 2. A stored 4 is then shown as
        // 2, and nothing more can be bought.
        using var game = Scenario.Deserted(save: save => save.Player.UpgradesRanks["Shop"] = stored);
        var ranks = game.Asset<WorldShopConfig>("HarbourShop").Ranks;
        game.GiveAllResources();
        var before = game.Player.GetAll();

        Assert.Equal(shown, game.Upgrades.GenerateRankInfo(ranks, "Shop")!.CurrentRankIndex);
        // A purchase is expected only where the rank is to rise: from 0 to 1 and from 1 to 2, but
        // not from 2.
        Assert.Equal(afterwards > shown, game.Upgrades.BuyRankUpgrade(ranks, "Shop"));

        Assert.Equal(afterwards, game.Upgrades.GenerateRankInfo(ranks, "Shop")!.CurrentRankIndex);
        var paid = before.Sum(held => held.Value - game.Player[held.Key]);
        // Sums over all resources what is gone. At the last rank nothing is paid, so the cost
        // entered for that rank must add up to 0.
        Assert.Equal(ranks[shown].RankUpgradeCost.Values.Sum(), paid);
        // For a list with a single rank there is no rank info, whatever rank is stored.
        Assert.Null(game.Upgrades.GenerateRankInfo(ranks[..1], "Shop"));
    }

    [Theory]
    [InlineData(0, false, "0", "5")]
    [InlineData(1, false, "5", "12")]
    [InlineData(2, false, "12", "?")]
    [InlineData(1, true, "105", "112")]
    [InlineData(2, true, "112", "?")]
    public void An_upgrade_is_described_by_its_bonus_or_its_result(int bought, bool simulate, string now, string next)
    {
        using var game = Scenario.Deserted();
        var health = ContentLibrary.Get<UpgradeConfig>("MainHP");
        // The bonuses add up to 5 and then 12. With the base of 100 set below, the simulated
        // results are 105 and 112. After the second step there is no next value, which is shown as
        // a question mark.
        health.UpgradeProgressions = [new() { Flat = 5 }, new() { Flat = 7 }];
        game.Creature.AttributeOf(AttributeNames.Health).Flat = 100;
        for (var i = 0; i < bought; i++)
        {
            // The steps made above carry no costs, so these purchases succeed without any
            // resources.
            game.Buy(UpgradeName.MainHP);
        }

        var info = game.Upgrades.GenerateUpgradeInfos(health.Source, simulate).Single(info => info.Config == health);

        Assert.Equal((now, next, bought == 2), (info.PrintCurrentMod, info.PrintNextMod, info.IsAtMaxLevel));
    }

    [Fact]
    public void An_upgrade_that_is_too_dear_changes_nothing()
    {
        using var game = Scenario.Deserted();
        // One piece of meat is less than the first step costs.
        game.Give(PlayerResourceName.RedMeat, 1);

        Assert.False(game.Buy(UpgradeName.MainMoveSpeed));

        Assert.Equal(1, game.Amount(PlayerResourceName.RedMeat));
        Assert.Empty(game.Record.Player.PlayerCharacter.Upgrades);
    }
}
