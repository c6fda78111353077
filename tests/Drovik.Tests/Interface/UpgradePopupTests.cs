/*
 * Covers the upgrade popup as the shop, the farm and the main upgrade button open it: what it
 * sells, its ranks, prices, progress and layout. Most tests begin with StartRich, which gives
 * plenty of every resource and clears the popups that open at boot. They then buy through the
 * popup's own buttons, with NextToBuy picking the next live one and BuyTheRank emptying a whole
 * rank. ShownIn reads back which upgrades are listed, which tells one group or rank from another.
 */
namespace Drovik.Tests.Interface;

using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Structure.ResourceFarm;
using Drovik.Structure.WorldShop;
using Drovik.UI.Components;
using Drovik.UI.Popup;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.UI;

public sealed class UpgradePopupTests
{
    [Fact]
    public void The_shop_offers_its_next_rank_once_everything_is_bought()
    {
        using var game = StartRich();
        var popup = game.OpenAt<UIUpgradePopup>(game.Structure<WorldShopActor>("HarbourShop"), distance: 7);

        BuyTheRank(game, popup);

        Assert.Equal(game.Asset<PlayerUpgradeGroupConfig>("ShopRank2").UpgradeConfigs, ShownIn(popup));
        // Nothing of the new rank is bought yet, so the bar starts again from empty.
        Assert.Equal(0, popup.RankProgressBar.FillAmount);
    }

    [Fact]
    public void The_farm_shows_its_store_as_it_fills_grows_and_is_collected()
    {
        using var game = StartRich();
        var actor = game.Structure<ResourceFarmActor>("MeatFarm");
        var popup = game.OpenAt<UIRankedResourceFarmUpgradePopup>(actor, distance: 7);
        // The text reads as stock, slash, limit; the second part is the limit, which the new rank
        // must change.
        var limit = popup.CapacityProgress.Text.Split('/')[1];

        BuyTheRank(game, popup);
        Assert.Equal(game.Asset<PlayerUpgradeGroupConfig>("MeatFarmRank2").UpgradeConfigs, ShownIn(popup));
        Assert.NotEqual(limit, popup.CapacityProgress.Text.Split('/')[1]);

        var farm = actor.ResourceFarm!;
        // Income counts per minute, so the missing stock divided by income gives the minutes to
        // half full. With a capacity of 200, a stock of 20 and an income of 4, that is (100 - 20)
        // / 4 = 20 minutes. The farm must hold less than half at this point.
        game.Pause(TimeSpan.FromMinutes((farm.MaxCapacity / 2 - farm.CurrentCapacity) / farm.Income));
        Assert.Equal(0.5, popup.CapacityProgressBar.FillAmount, 0.01);

        var meat = game.Amount(PlayerResourceName.RedMeat);
        game.Click(popup.CollectButton);
        Assert.True(game.Amount(PlayerResourceName.RedMeat) > meat);
        Assert.Equal(0, popup.CapacityProgressBar.FillAmount);
    }

    [Fact]
    public void A_shortfall_opens_the_fill_up_offer_on_top_and_the_prices_follow_what_arrives()
    {
        using var game = TestGame.Start();
        var popup = game.OpenBy<UIUpgradePopup>(game.Hud.UpgradeButton);
        var row = popup.UpgradeListing.Listing[0];
        // This game starts without riches, so the first price cannot be met.
        Assert.Equal(row.InsufficientResourceColor, row.CostText.Color);

        game.OpenBy<UIFillUpPopup>(row.BuyButton);
        // The offer lies on the upgrade popup, which stays open beneath it and has to follow the
        // gift while covered.
        Assert.Equal(2, game.OpenPopups);
        game.Give(PlayerResourceName.RedMeat, 500);
        game.PressBack();
        game.Settle();

        Assert.Equal(row.SufficientResourceColor, row.CostText.Color);
        Assert.Equal("500", Assert.Single(popup.CostListing.Listing).ResourceAmountText.Text);
        game.PressBack();
        game.Settle();
        Assert.Equal(0, game.OpenPopups);
    }

    [Fact]
    public void A_request_that_is_dropped_does_not_change_whose_upgrades_are_sold()
    {
        using var game = StartRich();
        var controller = game.Service<IUpgradePopupController>();
        var (main, shop) = (
            game.Asset<PlayerUpgradeGroupConfig>("MainUpgrades"),
            game.Asset<WorldShopConfig>("HarbourShop")
        );

        // Both requests are made before the game runs on. The first one wins, and the second must
        // leave no trace in the controller.
        controller.OpenPopupFor([main], main.AssetName);
        controller.OpenPopupFor(shop.Ranks, shop.AssetName);
        game.Settle();
        var popup = Assert.Single(Scene.FindAll<UIUpgradePopup>());
        game.Click(popup.UpgradeListing.Listing[0].BuyButton);

        // Checked after a purchase, because a controller that had switched to the shop could still
        // show the right list until something is bought.
        Assert.Equal(main.UpgradeConfigs, ShownIn(popup));
    }

    [Fact]
    public void The_upgrade_button_is_marked_while_a_next_level_is_affordable_and_not_once_all_are_bought()
    {
        using var game = StartRich(amount: 888.8e9f);
        var mark = game.Hud.UpgradeButton.Transform.FindChild("Notification")!.SceneObject;
        // The mark is read after a gift here and again after the purchases, so both readings
        // follow a change in resources.
        game.Give(PlayerResourceName.RedMeat, 1);

        Assert.True(mark.IsActive);
        var popup = game.OpenBy<UIUpgradePopup>(game.Hud.UpgradeButton);
        while (NextToBuy(popup) is { } button)
        {
            game.Click(button);
        }

        game.Give(PlayerResourceName.RedMeat, 1);
        Assert.False(mark.IsActive);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void No_text_is_clipped_at_any_level_of_any_main_upgrade(int width, int height)
    {
        using var game = StartRich(amount: 888.8e9f);
        Display.Resize(new Vector2(width, height));
        game.Click(game.Hud.InventoryButton);
        var popup = game.OpenBy<UIUpgradePopup>(game.Hud.UpgradeButton);

        while (NextToBuy(popup) is { } button)
        {
            game.Click(button);
            // Looks at every label in the scene after each purchase, so the levels passed on the
            // way are covered too. Selecting the text makes a failure name the clipped labels.
            Assert.Empty(Scene.FindAll<Label>().Where(label => label.IsClipped).Select(label => label.Text));
        }

        // Shows that the loop ended because all was bought, not because the money ran out and left
        // levels unseen.
        Assert.All(popup.UpgradeListing.Listing, row => Assert.True(row.Info.IsAtMaxLevel));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_purchase_that_makes_a_row_taller_keeps_the_last_row_of_a_list_scrolled_down_in_sight(
        int width,
        int height
    )
    {
        using var game = StartRich();
        Display.Resize(new Vector2(width, height));
        var popup = game.OpenBy<UIUpgradePopup>(game.Hud.UpgradeButton);
        var list = popup.SceneObject.GetInChildren<ScrollView>()!;
        // Far beyond the length of any list, which stands for scrolled to the very end.
        list.Offset = float.MaxValue;
        var before = Speed().SceneObject.Layout.DisplayRect.Size.Y;

        // A later level of speed asks for blue eggs too, on a line of their own.
        for (var bought = 0; bought < 5 && Speed().SceneObject.Layout.DisplayRect.Size.Y == before; bought++)
        {
            // Stops at the first purchase that changes the row's height, with five as the limit,
            // so that the growth is the last thing to happen before the check.
            game.Click(Speed().BuyButton);
        }

        // Without this growth the check on the last row would prove nothing.
        Assert.True(Speed().SceneObject.Layout.DisplayRect.Size.Y > before);
        var (view, last) = (list.Layout.DisplayRect, popup.UpgradeListing.Listing[^1].SceneObject.Layout.DisplayRect);
        // Only the row's Min.Y edge has to lie within the view; the rest of the row may reach
        // beyond it.
        Assert.InRange(last.Min.Y, view.Min.Y, view.Max.Y);

        // Looks the row up by its asset on each call, so the height and the button come from the
        // row listed at that moment.
        UIUpgrade Speed() => popup.UpgradeListing.Listing.Single(row => row.Info.Config.AssetName == "MainMoveSpeed");
    }

    [Fact]
    public void The_header_lists_the_currencies_in_one_order_whichever_upgrade_asks_for_them()
    {
        using var game = StartRich();
        var popup = game.OpenBy<UIUpgradePopup>(game.Hud.UpgradeButton);

        // Cargo, the first row, then asks for green eggs, and speed after it for blue ones.
        for (var level = 0; level < 5; level++)
        {
            game.Click(popup.UpgradeListing.Listing[0].BuyButton);
        }

        game.Click(popup.UpgradeListing.Listing[1].BuyButton);
        game.Click(popup.UpgradeListing.Listing[1].BuyButton);
        game.Click(popup.UpgradeListing.Listing[1].BuyButton);

        // Green eggs are asked for before blue ones, yet blue is expected first, so the order
        // cannot come from the order of the requests.
        Assert.Equal(
            [PlayerResourceName.RedMeat, PlayerResourceName.BlueEgg, PlayerResourceName.GreenEgg],
            popup.CostListing.Listing.Select(display => Enum.Parse<PlayerResourceName>(display.CurrentResource!.Id))
        );
    }

    /// <summary>
    /// The save is filled in before the boot, with the same amount of each resource. The offers
    /// that open at boot are closed, since they would lie over the buttons and count as open
    /// popups. The caller disposes of the game.
    /// </summary>
    private static TestGame StartRich(float amount = 100_000)
    {
        var game = TestGame.Start(save =>
        {
            save.Player.Experience = 5000;
            save.Player.Inventory = Enum.GetValues<PlayerResourceName>().ToDictionary(name => name, _ => amount);
        });
        game.DismissPopups();
        return game;
    }

    private static IEnumerable<UpgradeConfig> ShownIn(UIUpgradePopup popup) =>
        popup.UpgradeListing.Listing.Select(row => row.Info.Config);

    /// <summary>
    /// The first row in list order with a live button, or null when nothing more can be bought.
    /// Loops that buy the result until it is null therefore stay on one row for as long as its
    /// button is live.
    /// </summary>
    private static Button? NextToBuy(UIUpgradePopup popup) =>
        popup.UpgradeListing.Listing.Find(row => row.BuyButton.IsLive)?.BuyButton;

    /// <summary>
    /// Also serves the farm's popup, which derives from this one. The player must be able to pay
    /// for the whole rank; otherwise the loop ends early and the check for a full bar fails.
    /// </summary>
    private static void BuyTheRank(TestGame game, UIUpgradePopup popup)
    {
        while (NextToBuy(popup) is { } button)
        {
            // The next rank must stay locked while anything in this one is still for sale.
            Assert.False(popup.UpgradeRankButton.IsLive);
            game.Click(button);
        }

        Assert.Equal(1, popup.RankProgressBar.FillAmount);
        game.Click(popup.UpgradeRankButton);
    }
}
