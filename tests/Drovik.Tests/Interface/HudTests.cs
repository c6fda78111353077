/*
 * Drives the heads-up display of a running game and reads back its texts, fills and layout. Some
 * tests play or click through the game as a player would, while others call a widget directly with
 * chosen values. Widgets that animate or count down are read after a set time, and those times are
 * picked to fall between two changes of the text.
 */
namespace Drovik.Tests.Interface;

using Drovik.Core;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Store.TimedOffer;
using Drovik.Testing.Layout;
using Drovik.Tutorial;
using Drovik.UI.Components;
using Drovik.UI.Popup;
using Drovik.UI.Screen;
using Kestrix.Engine.UI;

public sealed class HudTests
{
    [Fact]
    public void The_loading_bar_fills_and_gives_way_to_the_hud()
    {
        // Launched by hand, because the loading screen has to be caught before the game is ready.
        using var game = new TestGame();
        game.Launch();
        var loading = Assert.Single(Scene.FindAll<UILoadingScreen>());
        SortedSet<float> fills = [];

        game.Step();
        Assert.True(Canvases.HideWorld);
        // The fill is noted in each frame until the screen is gone. The set drops repeated values
        // and shows whether the bar passed through the middle or jumped from empty to full.
        game.RunUntil(() => !loading.Exists(), play: () => fills.Add(loading.LoadingBar.FillAmount));
        game.Step();

        Assert.False(Canvases.HideWorld);
        Assert.Contains(fills, fill => fill is > 0.2f and < 0.8f);
        Assert.Equal(1, loading.LoadingBar.FillAmount);
        Assert.Equal([$"0/{game.Player.GetLevelXpValues().LevelSpan}"], game.Hud.XpBar.ShownTexts);
    }

    [Fact]
    public void A_new_player_is_led_from_the_first_catch_to_the_first_upgrade()
    {
        using var game = TestGame.Start();
        var hud = game.Hud;
        var hint = hud.UpgradeButton.Transform.FindChild("Tutorial")!.SceneObject;

        game.HuntUntilCargoIsFull();
        game.RunUntil(() => hud.NoCargoSpaceNotification.IsLive);
        // A single row means that the full cargo holds just one kind of resource, so its text can
        // be compared with the meat display after delivery.
        var carried = Assert.Single(hud.UICargoBar.SceneObject.GetAllInChildren<UICargoResource>()).Amount.Text;
        Assert.True(hud.UICargoBar.MaskImage.FillAmount > 0.5f);
        Assert.False(hint.IsActive);

        game.WalkTo(game.HomeNest);
        Assert.Equal(carried, hud.ResourcesInHud.GetDisplay(PlayerResourceName.RedMeat)?.ResourceAmountText.Text);
        Assert.Empty(hud.UICargoBar.CargoResourcesList.Transform.Children);
        // The hint waits for the delivery, not for the full cargo: before it there is nothing to
        // spend.
        Assert.True(hint.IsActive);

        var popup = game.OpenBy<UIUpgradePopup>(hud.UpgradeButton);
        // Read before the purchase, so that the upgrade can be seen to raise it.
        var capacity = game.Creature.Cargo.MaxWeight;
        // Opening the popup already takes the hint away, and the ranks are not shown yet.
        Assert.False(hint.IsActive || popup.RanksFrame.IsActive);
        game.Click(popup.UpgradeListing.Listing[0].BuyButton);

        Assert.StartsWith("Level 1/", popup.UpgradeListing.Listing[0].Level.Text);
        Assert.True(game.Creature.Cargo.MaxWeight > capacity);
        Assert.Equal($"0/{game.Creature.Cargo.MaxWeight}", hud.UICargoBar.CargoText.Text);
        Assert.True(game.Service<ITutorialService>().GetTutorialCompleted());
        Assert.False(hint.IsActive);
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void Resources_without_a_fixed_place_are_listed_behind_the_inventory_button()
    {
        using var game = TestGame.Start();
        var hud = game.Hud;
        game.Give(PlayerResourceName.MeatKey, 1000);
        // The two gifts add up to 1500, shown as 1.5K. That text must be missing until the list is
        // opened.
        game.Give(PlayerResourceName.MeatKey, 500);
        game.Player.SetInfiniteResource(game.Resource(PlayerResourceName.EggKey));
        Assert.DoesNotContain("1.5K", hud.ShownTexts);

        game.Click(hud.InventoryButton);

        Assert.Contains("1.5K", hud.ShownTexts);
        Assert.Contains("∞", hud.ShownTexts);
        // Red meat has its own place in the display and so is not listed a second time.
        Assert.DoesNotContain(
            hud.InventoryListing.Listing,
            row => row.CurrentResource == game.Resource(PlayerResourceName.RedMeat)
        );
        // The buy button of a listed row must lead to the store.
        game.OpenBy<UIStorePopup>(hud.InventoryListing.Listing[0].BuyButton!);
    }

    [Fact]
    public void An_endless_amount_in_the_cargo_reads_as_it_does_in_the_inventory_and_a_row_goes_with_its_resource()
    {
        using var game = TestGame.Start();
        var load = new CargoContainer(1);
        load.Inventory.SetInfiniteResource(game.Resource(PlayerResourceName.RedMeat));
        load.Inventory.Add(game.Resource(PlayerResourceName.BlueEgg), 1500);

        // The multiplier doubles 1500 eggs to 3K but leaves the endless meat as it is.
        game.Hud.UICargoBar.UpdateCargoBar(1, 8, [load], resourceMultiplier: 2);

        var rows = game.Hud.UICargoBar.CargoResourcesList.GetAllInChildren<UICargoResource>();
        // Ordinal order puts the digit before the infinity sign in any culture.
        Assert.Equal(["3K", "∞"], rows.Select(row => row.Amount.Text).Order(StringComparer.Ordinal));

        // The rows are kept from one catch to the next: the one left over must go with its resource.
        var egg = new CargoContainer(1);
        egg.Inventory.Add(game.Resource(PlayerResourceName.BlueEgg), 2);
        game.Hud.UICargoBar.UpdateCargoBar(1, 8, [egg], resourceMultiplier: 2);
        // The meat's row gets a frame to go before the rows are counted.
        game.Step();

        rows = game.Hud.UICargoBar.CargoResourcesList.GetAllInChildren<UICargoResource>();
        Assert.Equal(["4"], rows.Select(row => row.Amount.Text));
    }

    [Fact]
    public void A_delivery_sends_at_most_ten_icons_of_each_resource_flying()
    {
        using var game = TestGame.Start();
        var load = new CargoContainer(1);
        load.Inventory.Add(game.Resource(PlayerResourceName.RedMeat), 3.7f);
        load.Inventory.Add(game.Resource(PlayerResourceName.BlueEgg), 25);
        // The list is the live one, so its count changes as icons come and go; the number before
        // has to be stored separately.
        var (pieces, before) = (game.Hud.Transform.Children, game.Hud.Transform.Children.Count);

        game.Hud.Animation([load]);

        // The 3.7 meat gives 3 icons, cut down to a whole number, and the 25 eggs are capped at
        // 10, which makes 13.
        Assert.Equal(before + 13, pieces.Count);
        game.Run(3);
        Assert.Equal(before, pieces.Count);
    }

    [Fact]
    public void A_bar_without_a_total_is_empty_and_the_last_level_is_full()
    {
        using var game = TestGame.Start(
            save => save.Player.Experience = 20,
            prepare: game => game.Asset<LevelUpConfig>("Levels").LevelsRequiredXp = [0, 10, 1000]
        );
        var fill = game.Hud.XpBar.Transform.FindChild("Fill")!.Get<Image>()!;
        // With 20 experience the player is past 10 but short of 1000, and this already counts as
        // the last level.
        Assert.True(game.Player.IsAtLastLevel);
        Assert.Equal(1, fill.FillAmount);

        game.Player.AddXp(1);
        Assert.Equal(1, fill.FillAmount);

        // With a total of zero there is no ratio to show, and the bar must be empty whatever the
        // first number is.
        game.Hud.UpdateXpBar(5, 0);
        Assert.Equal(0, fill.FillAmount);
    }

    [Fact]
    public void Offers_announced_at_boot_have_their_buttons_while_they_run()
    {
        using var game = TestGame.Start(save => save.Player.Experience = 5000);
        // The offers open popups of their own at boot, which would lie over the buttons.
        game.DismissPopups();

        game.CloseByButton(game.OpenBy<UIUniqueOfferPopup>(game.Hud.UniqueOfferButtons.First(button => button.IsLive)));
        game.Click(game.Hud.TimedOfferButton);
        game.Settle();

        Assert.Single(Scene.FindAll<UITimedOfferPopup>());
        // The last digit is left open, because a few seconds of the twelve hours have passed by
        // now.
        Assert.StartsWith("11:59:5", game.Hud.TimedOfferButton.timeRemainingText.Text);

        var running = game.Hud.UniqueOfferButtons.First(button => button.IsLive);
        // A pause as long as the whole offer ends it for sure, however much of it had already run.
        game.Pause(TimeSpan.FromSeconds(running.OfferConfig.DurationSeconds));
        Assert.False(running.IsLive);
    }

    [Fact]
    public void An_offer_button_counts_on_below_zero_until_its_service_ends_the_offer()
    {
        using var game = TestGame.Start();
        var button = game.Hud.TimedOfferButton;
        var offer = game.Asset<TimedOfferServiceInitStep>("TimedOfferStep").TimedOfferConfigs[0];
        List<string> shown = [];

        button.Show(new TimedOfferEventArgs(2, offer));
        for (var second = 0; second < 4; second++)
        {
            // The readings fall at 0.5, 1.5, 2.5 and 3.5 seconds, half a second from each change
            // of text. With 2 seconds to run, 1.5, 0.5, -0.5 and -1.5 remain; the fraction is cut
            // off towards zero, so both 00:00:00 and its negative appear.
            game.Run(second == 0 ? 0.5 : 1);
            shown.Add(button.timeRemainingText.Text);
        }

        Assert.Equal(["00:00:01", "00:00:00", "- 00:00:00", "- 00:00:01"], shown);
        // The button does not hide itself at zero; ending the offer is left to the service.
        Assert.True(button.IsLive);
    }

    [Fact]
    public void An_offer_tile_that_appears_takes_a_free_place_and_moves_no_tile_that_shows()
    {
        using var game = TestGame.Start();
        var hud = game.Hud;
        var (deal, gift, ad) = (hud.TimedOfferButton, hud.UniqueOfferButtons[0], hud.AdOfferButton);
        // Holds the area of each tile that shows now, as it was when the tile appeared.
        Dictionary<Component, Rect> places = [];

        // Each step shows or hides one tile; those shown before it must stay where they were.
        (Component Tile, bool Shows)[] steps =
        [
            (deal, false),
            (gift, false),
            (ad, true),
            (deal, true), // below the ad, not in its place
            (gift, true),
            (ad, false),
            (deal, false),
            (gift, false), // all gone: the column starts again from the top
            (deal, true),
            (ad, true),
            (deal, false),
            (gift, true), // in the deal's gap, over the ad
        ];
        // The first two steps hide both offers whatever the boot has shown, so the column starts
        // empty.
        foreach (var (tile, shows) in steps)
        {
            if (tile == ad && shows)
            {
                // The ad tile needs a reward and a duration, and 600 seconds keep it from running
                // out during the test.
                ad.Show(game.Resource(PlayerResourceName.RedMeat), 40, duration: 600);
            }
            else
            {
                tile.SceneObject.IsActive = shows;
            }

            game.Settle();
            // The tile of this step is taken out first: it may get a new place, while the others
            // must keep theirs exactly.
            places.Remove(tile);
            foreach (var (shown, place) in places)
            {
                Assert.Equal(place, shown.SceneObject.Layout.DisplayRect);
            }

            if (shows)
            {
                places[tile] = tile.SceneObject.Layout.DisplayRect;
            }

            Assert.DoesNotContain(LayoutInspector.Inspect(), blemish => blemish.Kind == BlemishKind.Overlap);
        }

        var column = deal.Transform.Parent!.SceneObject.Layout.DisplayRect;
        // The gift has taken the gap at the top of the column, and the ad has stayed below it.
        Assert.Equal(column.Max.Y, places[gift].Max.Y, 0.01f);
        Assert.True(places[ad].Max.Y < places[gift].Min.Y);
    }

    [Fact]
    public void The_ad_button_counts_down_and_goes_away()
    {
        using var game = TestGame.Start();
        var button = game.Hud.AdOfferButton;

        button.Show(game.Resource(PlayerResourceName.RedMeat), 1200, duration: 3);
        game.Run(1.5);
        // Half of the three seconds is left, so the bar is half full while the text says 2s.
        Assert.Equal(["1.2K", "2s"], button.ShownTexts);
        Assert.Equal(0.5f, button.TimeBar.FillAmount, 0.02f);

        // The total is now 3.1 seconds, just past the duration.
        game.Run(1.6);
        Assert.False(button.IsLive);
    }

    [Fact]
    public void Only_an_unbroken_hold_of_both_secret_buttons_opens_the_console_and_it_steers_nothing()
    {
        using var game = TestGame.Start();
        var (hold, console) = (game.Hud.TwoButtonHoldCheck, Scene.Find<DebugConsole>(includeInactive: true)!);
        var start = game.Creature.Actor.Position;
        var (first, second) = (hold.Button1.Layout.DisplayRect.Center, hold.Button2.Layout.DisplayRect.Center);

        game.Post(new PointerChanged(1, PointerPhase.Down, first));
        game.Post(new PointerChanged(0, PointerPhase.Down, second));
        // A small drag while both buttons are down must neither break the hold nor steer the
        // creature, which the last check confirms by its position.
        game.Post(new PointerChanged(0, PointerPhase.Moved, second + new Vector2(20, 0)));
        game.Run(hold.RequiredHoldTime * 0.7);
        // Letting one button go starts the count again. The two stretches of 0.7 would make 1.4
        // times the required hold if they were added up, so a closed console shows that they are
        // not.
        game.Post(new PointerChanged(0, PointerPhase.Up, second));
        game.Post(new PointerChanged(0, PointerPhase.Down, second));
        game.Run(hold.RequiredHoldTime * 0.7);
        Assert.False(console.IsLive);

        // Since the second press the hold has now lasted 0.7 + 0.4 = 1.1 times the required time.
        game.Run(hold.RequiredHoldTime * 0.4);
        Assert.True(console.IsLive);
        Assert.Equal(start, game.Creature.Actor.Position);
    }
}
