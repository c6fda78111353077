/*
 * Drives the store both through its service and through its open popup, and compares what the
 * player holds before and after. The first three tests read prices and amounts from the game's own
 * rows and configs, so they check the rules rather than fixed numbers. The last two cover the
 * popup itself: what the back key closes, and how long the gem display follows the inventory.
 */
namespace Drovik.Tests.LiveOps;

using Drovik.Player.PlayerPowerUps;
using Drovik.Tests.Shop;
using Drovik.UI.Popup;
using Drovik.UI.Popup.Controllers;
using static Drovik.Player.PlayerResources.PlayerResourceName;

public sealed class StoreControllerTests
{
    /// <summary>
    /// The row comes from the highest tier that the level has reached: level 5 still buys from tier
    /// 1, level 6 from tier 6, and level 20 from tier 14.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 6)]
    [InlineData(20, 14)]
    public void A_gem_row_is_sold_from_the_tier_of_the_level(int level, int tier)
    {
        using var game = TestGame.Start(save => save.Player.Inventory[GreenGem] = 500);
        game.ReachLevel(level);
        var row = game.Row(StoreItem.Meat2, tier);

        game.Service<IStoreController>().OnStorePurchase(StoreItem.Meat2);

        Assert.Equal(
            (500 - row.PaymentAmount, row.Resources.Values.Single()),
            (game.Amount(GreenGem), game.Amount(RedMeat))
        );
    }

    [Fact]
    public void A_free_row_can_be_collected_again_only_after_its_wait_which_a_restart_does_not_cut_short()
    {
        using var game = TestGame.Start();
        var row = game.Row(StoreItem.Meat1);
        // The payment amount of a free row is its wait in seconds, not a price.
        var wait = TimeSpan.FromSeconds(row.PaymentAmount);

        // Each round collects first and then restarts after its share of the wait. The second
        // attempt comes at 0.9 of the wait and is refused, so the total stays at one collection;
        // the third comes at 1.1 and succeeds.
        foreach (var (share, collections) in new[] { (0.9, 1), (0.2, 1), (0, 2) })
        {
            game.Service<IStoreController>().OnStorePurchase(StoreItem.Meat1);
            Assert.Equal(collections * row.Resources.Values.Single(), game.Amount(RedMeat));
            game.Restart(after: wait * share);
        }

        game.Log.Expect(LogLevel.Warning, "Not enough time has passed to collect Red Meat.");
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(true, 9)]
    [InlineData(false, 10)]
    [InlineData(false, 9)]
    public void Gems_are_taken_for_a_power_up_only_when_the_level_is_granted(bool isFromPanel, float meat)
    {
        using var game = TestGame.Start(save =>
            (save.Player.Inventory[GreenGem], save.Player.Inventory[RedMeat]) = (1000, meat)
        );
        var cost = game.Asset<PowerUpConfig>("AttackPowerUp").LevelInfos[0].Costs[0];
        // Sets the meat part of the first level's cost to 10, so that holding 10 is just enough
        // and holding 9 is one short.
        cost.Resources[game.Resource(RedMeat)] = 10;
        // The gem price depends on the way in: the panel charges the level's own cost, the store
        // its row.
        var gems = (isFromPanel ? cost : game.Row(StoreItem.BonusAttack)).PaymentAmount;

        if (isFromPanel)
        {
            game.Click(game.OpenStore().BonusAttackPowerUpUI.LevelUpButton);
        }
        else
        {
            game.Service<IStoreController>().OnStorePurchase(StoreItem.BonusAttack);
        }

        var isGranted = meat >= 10;
        Assert.Equal(isGranted ? (1000 - gems, 0) : (1000, meat), (game.Amount(GreenGem), game.Amount(RedMeat)));
        Assert.Equal(isGranted, game.Player.AttackMultiplier > 1);
        Assert.Equal(isGranted, game.Log.Entries.Any(entry => entry.Text.EndsWith("level increased.")));
        if (!isGranted)
        {
            game.Log.Expect(LogLevel.Error, "Not enough resources to level up power-up.");
        }
    }

    [Fact]
    public void The_back_key_cancels_the_payment_and_leaves_the_store_open()
    {
        using var game = TestGame.Start();
        var store = game.OpenStore();
        store.Buy(nameof(StoreItem.SmallBundle));
        game.Step();

        game.PressBack();
        game.Step(5);

        Assert.Null(game.Sandbox.Store.Sheet);
        // Getting the same instance back shows that the key closed only the payment sheet.
        Assert.Same(store, game.AwaitPopup<UIStorePopup>());
        game.AssertHoldsOnly(null);
    }

    [Fact]
    public void The_store_follows_the_inventory_until_it_is_closed()
    {
        using var game = TestGame.Start();
        var gems = game.OpenStore().GreenGemDisplay.ResourceAmountText;

        game.Give(GreenGem, 7);
        game.PressBack();
        game.AwaitNavigation();
        // Given after the store has closed, so a display that was still subscribed would read 8.
        game.Give(GreenGem, 1);

        Assert.Equal("7", gems.Text);
    }
}
