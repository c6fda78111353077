/*
 * Exercises the store popup in a running game: buying rows and power-ups, waiting for free rows,
 * cancelling, restoring, and opening with no network or with gaps in the configs. The tests take
 * their rows from the store config through Tier and Row, press the matching button, and let
 * game.Buy or a comparison of holdings judge the result. A restart replaces the running game, so
 * popups have to be opened again after it. Errors that a test provokes must be claimed from the
 * log, or disposing the game fails the test.
 */
namespace Drovik.Tests.Shop;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.UI.Popup;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.Localization;
using static Shopping;

public sealed class StorePopupTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(10)]
    [InlineData(14)]
    public void Every_row_on_the_shelves_is_granted_once_and_survives_a_restart(int level)
    {
        using var game = Customer(level);
        var store = game.OpenStore();

        // Power-ups have panels and green eggs have no shelf. Gems come first, and pay for the rest.
        foreach (var row in game.Tier(level).Where(IsOnAShelf).OrderBy(row => row.Payment))
        {
            game.Buy(row, () => game.Press(store, row.StoreItem));
        }

        // Read after the last purchase, so the display must have followed both the gems gained and
        // the gems spent.
        var gems = game.Amount(PlayerResourceName.GreenGem);
        Assert.Equal(Utils.FormatResourceAmount(gems), store.GreenGemDisplay.ResourceAmountText.Text);
        game.AssertHoldingsSurviveRestart();

        // The comparison goes by the numeric order of StoreItem: GreenEgg1 and whatever is
        // numbered above it are left out. A new shelf item has to be numbered below it to be
        // tested here.
        static bool IsOnAShelf(PurchaseConfig row) =>
            row is { BonusToReceive: PurchaseConfig.Bonus.None, StoreItem: < StoreItem.GreenEgg1 };
    }

    [Fact]
    public void A_free_row_counts_whole_hours_down_across_a_restart_and_gives_nothing_meanwhile()
    {
        // For a free row the payment amount is the wait in seconds: 26 * 3600 = 93,600. More than
        // a day is chosen so that the text must count 25 hours instead of turning them into a day.
        using var game = Customer(prepare: game => game.Row(StoreItem.Meat1).PaymentAmount = 26 * 3600);
        var store = game.OpenStore();
        Assert.Equal("Free!", store.Meat[0].Price.Text);

        game.Buy(game.Row(StoreItem.Meat1), () => game.Press(store, StoreItem.Meat1));
        Assert.Equal("25h 59m 59s", store.Meat[0].Price.Text);

        // Of the 26 hours, 25 pass here, which leaves just under one: the press must give nothing
        // and the text must start with "0h 59m".
        game.Restart(after: TimeSpan.FromHours(25));
        store = game.OpenStore();
        var holdings = game.Holdings();
        game.Press(store, StoreItem.Meat1);
        Assert.StartsWith("0h 59m", store.Meat[0].Price.Text);
        Assert.Equal(holdings, game.Holdings());

        // Another hour is longer than what is left. The popup stays open throughout, so its text
        // has to turn back to "Free!" by itself.
        game.Pause(TimeSpan.FromHours(1));
        game.Step(5);
        Assert.Equal("Free!", store.Meat[0].Price.Text);
        game.Buy(game.Row(StoreItem.Meat1), () => game.Press(store, StoreItem.Meat1));
    }

    [Fact]
    public void Each_power_up_is_bought_one_level_a_click_up_to_its_last()
    {
        using var game = Customer(gems: 10_000);

        foreach (var panel in PanelsOf(game.OpenStore()))
        {
            for (var level = 1; level <= 5; level++)
            {
                // Read before the click, because the click replaces the cost with that of the next
                // level, or with "MAX" after the fifth.
                var gemsLeft = game.Amount(PlayerResourceName.GreenGem) - int.Parse(panel.CostText.Text);
                game.Click(panel.LevelUpButton);
                Assert.Equal($"Level {level}/5", panel.LevelText.Text);
                Assert.Equal(gemsLeft, game.Amount(PlayerResourceName.GreenGem));
            }
        }

        game.AssertHoldingsSurviveRestart();
        // The panels are fetched anew, since those from before belong to the run that has ended.
        Assert.All(
            PanelsOf(game.OpenStore()),
            panel => Assert.Equal(("MAX", false), (panel.CostText.Text, panel.CostIcon.SceneObject.IsActive))
        );

        static UIPowerUp[] PanelsOf(UIStorePopup store) =>
            [store.BonusXpPowerUpUI, store.BonusAttackPowerUpUI, store.BonusResourcePowerUpUI];
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing()
    {
        using var game = Customer();
        var store = game.OpenStore();

        game.Press(store, StoreItem.LargeBundle);
        // The sheet must ask for the same price as the card shows.
        Assert.Equal(store.LargeBundle.Price.Text, game.Sheet.Product.Price);
        game.Click(game.Sheet.CancelButton);
        game.Step(10);

        game.AssertHoldsOnly(null);
        Assert.Same(store, game.TopPopup);
    }

    [Fact]
    public void A_restore_after_losing_the_save_returns_only_what_is_owned()
    {
        using var game = Customer();
        var store = game.OpenStore();
        // Of the three purchases below, just EggKeys3 is expected back. This is computed before
        // any of them, so the other two are not counted in.
        var expected = game.HoldingsWith(game.Row(StoreItem.EggKeys3));
        foreach (var item in new[] { StoreItem.EggKeys3, StoreItem.MeatKeys1, StoreItem.SmallBundle })
        {
            game.Buy(game.Row(item), () => game.Press(store, item));
        }

        game.Quit();
        // Deleted after quitting, so that a save written on the way out is lost as well. This is
        // why the test calls Quit and Boot itself instead of Restart.
        File.Delete(game.SavePath);
        game.Boot();
        game.Click(
            game.OpenBy<UISettingsPopup>(game.Hud.SettingsButton)
                .ButtonSaying(new LocalizedString("Settings.Restore").Text)
        );
        game.Step(10);

        Assert.Equal(expected, game.Holdings());
    }

    [Fact]
    public void A_store_that_is_offline_at_the_start_comes_back_and_sells()
    {
        using var game = Customer(prepare: game => game.Sandbox.Network.IsReachable = false);
        game.Log.Expect(LogLevel.Error, "No internet connection.");
        Assert.False(game.Hud.StoreButton.SceneObject.IsActive);

        game.Sandbox.Network.IsReachable = true;
        // Nothing is pressed in between: the game has to notice the network by itself within 15
        // seconds.
        game.RunUntil(() => game.Hud.StoreButton.SceneObject.IsActive, withinSeconds: 15);

        var store = game.OpenStore();
        game.Buy(game.Row(StoreItem.PileCrystals), () => game.Press(store, StoreItem.PileCrystals));
    }

    [Fact]
    public void A_tier_with_gaps_shows_what_it_has()
    {
        using var game = Customer(prepare: game =>
        {
            // Four kinds of gap: two rows that are missing, a bundle with meat but no gems, a row
            // with no resources at all, and a product without an ID.
            game.Tier(1).RemoveAll(row => row.StoreItem is StoreItem.SpecialOffer or StoreItem.Meat2);
            game.Row(StoreItem.SmallBundle).Resources = new() { [game.Asset<PlayerResourceConfig>("RedMeat")] = 12.9f };
            game.Row(StoreItem.Egg1).Resources.Clear();
            game.Asset<IAPServiceInitStep>("PurchasingStep").ProductIds.Remove(PurchaseItem.SmallBundle);
        });

        var store = game.OpenStore();

        game.Log.Expect(LogLevel.Error, "Product ID for SmallBundle not found.");
        game.Log.Expect(LogLevel.Warning, "StoreItem SpecialOffer not found in storeConfig.");
        game.Log.Expect(LogLevel.Warning, "StoreItem Meat2 not found in storeConfig.");
        var card = store.SmallBundle;
        // The 12.9 meat is cut to 12 and not rounded to 13, the missing gems show as 0, and the
        // price without a product ID stays an ellipsis.
        Assert.Equal(("12", "0", "…"), (card.MeatText.Text, card.GreenGemText.Text, card.Price.Text));
        // Meat3 keeps the third place although Meat2 is gone, so cards are matched by item and not
        // by position in the list.
        Assert.Equal($"{game.Row(StoreItem.Meat3).PaymentAmount}", store.Meat[2].Price.Text);
    }

    /// <summary>
    /// Enum parsing in .NET accepts numbers, and can ignore case; both inputs must be refused all
    /// the same.
    /// </summary>
    [Theory]
    [InlineData("meat1")]
    [InlineData("7")]
    public void A_button_must_name_a_store_item_exactly(string item)
    {
        using var game = Customer();

        game.OpenStore().Buy(item);

        game.Log.Expect(LogLevel.Error, $"Invalid purchase item: {item}");
        game.AssertHoldsOnly(null);
    }
}
