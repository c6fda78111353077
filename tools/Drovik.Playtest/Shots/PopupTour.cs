/*
 * Opens the popups that can be reached from the HUD, the store and a few services, and has each
 * one pictured. It runs on the game that IslandTour has played, so levels and upgrades are already
 * high. The steps close their popups before they end, because the next one usually clicks a HUD
 * button, and Click throws when something covers its target. Two steps also move the clock on by
 * whole days to bring up the timed deals.
 */
namespace Drovik.Playtest.Shots;

using Drovik.Player.PlayerResources;
using Drovik.Store.FillUpOffer;
using Drovik.Store.TimedOffer;
using Drovik.Structure.WorldShop;
using Drovik.UI.Popup;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.Localization;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>Opens everything that the HUD leads to, late in the game, when the numbers are at their longest.</summary>
internal sealed class PopupTour(HeadlessGame game, Photographer photographer)
{
    public void Go()
    {
        // Done first, so that the pictures after it show five-digit amounts.
        game.GiveAllResources(12_345);
        game.Deliver();
        WatchAnAd();
        Open(game.Hud.UpgradeButton);
        Open(game.Hud.SettingsButton);
        game.Hud.UniqueOfferButtons.ForEach(button => Open(button));
        BrowseTheStore();

        // The offer and the rating popup are called up directly, as no HUD button is clicked for
        // either.
        game.Service<IFillUpOfferService>()
            .TryToShowFillUpOffer(new() { [game.Resource(PlayerResourceName.RedMeat)] = 1 });
        photographer.TakePopup();
        game.ClosePopups();

        ScreenFlow.Instance?.SendTrigger(game.Asset<PopupConfig>("RateUsPopup"));
        photographer.TakePopup();
        game.ClosePopups();
        SeeTheDealArrive();
        SeeTheDailyDeals();
        BuyOutTheShop();
    }

    private void Open(Component button)
    {
        game.Click(button);
        photographer.TakePopup();
        game.ClosePopups();
    }

    private void BuyOutTheShop()
    {
        var shop = game.Asset<WorldShopConfig>("HarbourShop");
        // Opened through the controller, so the creature need not stand at the shop.
        game.Service<IUpgradePopupController>().OpenPopupFor(shop.Ranks, shop.AssetName);
        var rows = game.AwaitPopup<UIUpgradePopup>().UpgradeListing;
        game.Settle();
        // Searched afresh after each purchase, since buying can change which buttons are live. The
        // loop ends when no row can be bought, and that is the state pictured.
        while (rows.Listing.Find(row => row.BuyButton.IsLive) is { } row)
        {
            game.Click(row.BuyButton);
        }

        photographer.TakePopup("rank up");
        game.ClosePopups();
    }

    /// <summary>The day's deal appears while the free gift shows, and must leave the gift where the pointer is.</summary>
    private void SeeTheDealArrive()
    {
        var (deal, gift) = (game.Hud.TimedOfferButton.SceneObject, game.Hud.AdOfferButton.SceneObject);
        deal.IsActive = false; // as though it had been bought
        // The gift comes in its own time, so up to 300 seconds are allowed, and other offers are
        // closed meanwhile.
        game.RunUntil(() => gift.IsActive, withinSeconds: 300, game.ClosePopups);
        game.Settle();
        photographer.Take("hud before the deal");
        // Read after Settle, so that the tile is at rest and a later difference means it was
        // moved.
        var place = gift.Layout.DisplayRect;

        game.Pause(TimeSpan.FromDays(1));
        game.RunUntil(() => deal.IsActive);
        game.ClosePopups(); // the deal is offered as the day begins
        game.Settle();
        photographer.Take("hud after the deal");
        // A gift that has gone by now is not compared. A move is reported as an error and does not
        // stop the tour.
        if (gift.IsActive && gift.Layout.DisplayRect != place)
        {
            photographer.Report("The free gift's tile moved when the day's deal appeared.");
        }
    }

    private void WatchAnAd()
    {
        var offer = game.Hud.AdOfferButton;
        game.RunUntil(() => offer.SceneObject.IsActive, withinSeconds: 300, game.ClosePopups);
        game.Click(game.Hud.InventoryButton);
        game.Settle();
        photographer.Take("hud late");
        // The second click on the same button puts the inventory away before the offer is clicked.
        game.Click(game.Hud.InventoryButton);

        game.Click(offer);
        photographer.TakePopup();
        // Found by its localized text, so the search holds in whichever language the game runs.
        game.Click(game.AwaitPopup<UIAdOfferPopup>().ButtonSaying(new LocalizedString("Offer.Ad.Watch").Text));
        // The ad's start is awaited before its end. Waiting only for nothing to be playing could
        // succeed before the ad had begun.
        game.RunUntil(() => game.Sandbox.Ads.Playing is not null);
        game.Run(2);
        photographer.Take("ad");
        game.RunUntil(() => game.Sandbox.Ads.Playing is null);
        photographer.TakePopup();
        game.ClosePopups();
    }

    private void SeeTheDailyDeals()
    {
        // One day is passed for each configured deal, so a deal added to the configuration gets
        // its picture without a change here.
        var days = game.Asset<TimedOfferServiceInitStep>("TimedOfferStep").TimedOfferConfigs.Count;
        for (var day = 1; day <= days; day++)
        {
            game.Pause(TimeSpan.FromDays(1));
            game.Linger(1);
            game.Click(game.Hud.TimedOfferButton);
            photographer.TakePopup($"day {day}");
            game.ClosePopups();
        }
    }

    private void BrowseTheStore()
    {
        game.Click(game.Hud.StoreButton);
        Browse("offers");
        // Held on to through the purchase, since the same popup's navigation button is needed
        // afterwards.
        var store = game.AwaitPopup<UIStorePopup>();
        game.Click(store.ButtonNamed(nameof(StoreItem.SpecialOffer)));
        game.Settle();
        photographer.Take("purchase sheet");
        // The payment sheet belongs to the sandbox store and not to the game's popups, so its
        // button is fetched from there.
        game.Click(game.Sandbox.Store.Sheet?.BuyButton ?? throw new PlaytestException("No sheet asks for payment."));
        game.Settle();

        game.Click(store.DnaNavButton);
        Browse("dna");
        game.ClosePopups();
    }

    /// <summary>Takes the store's page a screenful at a time.</summary>
    private void Browse(string page)
    {
        photographer.TakePopup($"{page} 1");
        // Looked up once the popup is open. Single throws unless there is exactly one scroll view
        // in the scene.
        var list = Scene.FindAll<ScrollView>().Single();
        // Starts at 2, as the first screenful is already taken. With a view 400 high and a
        // MaxOffset of 900, pictures follow for offsets set to 400, 800 and 1200, four in all. A
        // page that fits the view gets just the first.
        for (var screenful = 2; list.Offset < list.MaxOffset; screenful++)
        {
            list.Offset += list.Layout.Size.Y;
            photographer.TakePopup($"{page} {screenful}");
        }
    }
}
