/*
 * Buys from the daily timed offers, the unique offers and the refill popups by clicking through a
 * running game, and checks what is granted and which popup closes. Each test starts a game of its
 * own through Customer, whose prepare callback can edit the loaded configs before play begins,
 * then opens popups from the HUD or provokes them. A checked purchase goes through game.Buy, which
 * takes the expected purchase config and the click that should trigger it. The expectations are
 * read from the configs themselves, so changed content changes them too.
 */
namespace Drovik.Tests.Shop;

using Drovik.Core;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.Store.FillUpOffer;
using Drovik.Store.TimedOffer;
using Drovik.Store.UniqueOffer;
using Drovik.UI.Popup;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.Content;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;
using static Shopping;

public sealed class OfferPopupTests
{
    [Fact]
    public void Every_purchase_of_the_daily_rotation_is_granted_once_and_closes_its_popup()
    {
        using var game = Customer(level: 3);
        var rotation = Rotation(game).Count;
        // Starts with the key of every product and shrinks with each sale, so that the rest at the
        // end shows what the rotation does not sell.
        var unsold = game.Asset<IAPServiceInitStep>("PurchasingStep").ProductIds.Keys.ToHashSet();

        // One purchase a day, so it takes four rounds to buy three chests and the pack of each multiple offer.
        for (var day = 0; day < 4 * rotation; day++)
        {
            // Works out the day's offer apart from the popup: whole days since the Unix epoch,
            // modulo the length of the list. The restart at the end of each pass comes a day
            // later, so the passes walk through the rotation in order.
            var today = Rotation(game)[(int)(game.Clock.GetUtcNow().ToUnixTimeSeconds() / 86_400 % rotation)];
            var purchases = today.GetOfferPurchaseConfigsForLevel(3);
            // Stays the same for one whole rotation, then moves on. With a rotation of 5, days 0
            // to 4 give choice 0 and days 5 to 9 give choice 1, while an offer with a single
            // purchase gives 0 in every round.
            var choice = day / rotation % purchases.Count;
            game.DismissPopups();
            var popup = game.OpenBy<UITimedOfferPopup>(game.Hud.TimedOfferButton);

            // One index serves both lists, so the buttons must stand in the order of the configs,
            // with the button that buys all at the end.
            game.Buy(purchases[choice], () => game.Click(BuyButtonsOf(popup)[choice]));

            Assert.Null(game.TopPopup);
            unsold.Remove(purchases[choice].IAPItem);
            game.AssertHoldingsSurviveRestart(after: TimeSpan.FromDays(1));
        }

        // What is left must be bought by the tests of the store and of the unique offers.
        var uniqueOffers = ContentLibrary.All<UniqueOfferConfig>().SelectMany(offer => offer.OfferPerLevel.Values);
        Assert.Empty(unsold.Except(game.Tier(1).Concat(uniqueOffers).Select(purchase => purchase.IAPItem)));

        static List<ITimedOfferConfig> Rotation(TestGame game) =>
            game.Asset<TimedOfferServiceInitStep>("TimedOfferStep").TimedOfferConfigs;

        static List<Button> BuyButtonsOf(UITimedOfferPopup popup) =>
            popup is UIMultiTimedOfferPopup multi
                ? [.. multi.timedOfferSlots.Select(slot => slot.buyButton), multi.buyAllButton]
                : [((UISimpleTimedOfferPopup)popup).timedOfferSlot.buyButton];
    }

    [Fact]
    public void Purchases_beyond_the_last_slot_are_reported_and_left_out()
    {
        using var game = Customer(
            level: 3,
            prepare: game =>
            {
                // As the only entry of the rotation, this offer comes up on any day, since any
                // number modulo 1 is 0. Except picks an offer that the list does not hold yet.
                var offer = ContentLibrary.All<MultiTimedOfferConfig>().First();
                offer.Offers.Add(ContentLibrary.All<SimpleTimedOfferConfig>().Except(offer.Offers).First());
                game.Asset<TimedOfferServiceInitStep>("TimedOfferStep").TimedOfferConfigs = [offer];
            }
        );

        var popup = game.AwaitPopup<UIMultiTimedOfferPopup>();

        // Claims the error, which would otherwise fail the test when the game is disposed.
        game.Log.Expect(LogLevel.Error, "less timed offer slots than purchase configs");
        Assert.All(popup.timedOfferSlots, slot => Assert.StartsWith("$", slot.buyButtonText.Text));
    }

    [Fact]
    public void Each_unique_offer_is_granted_once_and_only_its_own_end_closes_its_popup()
    {
        using var game = Customer(prepare: UnlockUniqueOffers);

        foreach (var offer in ContentLibrary.All<UniqueOfferConfig>())
        {
            var popup = game.OpenOffer(offer);

            // Announces the other offer again, or ends it again.
            game.Player.AddXp(1);
            // Gives a reaction to the XP a few steps to show itself before the popup is compared.
            game.Step(5);
            Assert.Same(popup, game.TopPopup);

            game.Buy(offer.GetOfferPurchaseConfigsForLevel(1), () => game.Click(popup.timedOfferSlot.buyButton));
            Assert.Null(game.TopPopup);
        }

        game.AssertHoldingsSurviveRestart();
    }

    [Fact]
    public void A_countdown_of_many_hours_keeps_time()
    {
        using var game = Customer(level: 3);
        game.DismissPopups();
        var time = game.OpenBy<UITimedOfferPopup>(game.Hud.TimedOfferButton).timeRemainingText;
        var before = TimeSpan.Parse(time.Text);

        game.Run(60);

        // A second either way leaves room for texts that show whole seconds.
        Assert.InRange((before - TimeSpan.Parse(time.Text)).TotalSeconds, 59, 61);
    }

    [Fact]
    public void A_closed_popup_no_longer_listens_to_its_offer()
    {
        using var game = Customer(level: 3, prepare: UnlockUniqueOffers);
        var offer = ContentLibrary.All<UniqueOfferConfig>().First();
        game.DismissPopups();
        // OpenOffer dismisses whatever is open first, so the daily popup has closed before the
        // unique one opens.
        PopupBase[] closed = [game.OpenBy<UITimedOfferPopup>(game.Hud.TimedOfferButton), game.OpenOffer(offer)];
        game.DismissPopups();
        var wereTold = false;
        // Subscribed after both have closed, so that their own dismissal cannot set the flag. A
        // request from here on means that a closed popup still reacted to its offer.
        Array.ForEach(closed, popup => popup.OnClosePopupRequest += _ => wereTold = true);

        var daily = game.OpenBy<UITimedOfferPopup>(game.Hud.TimedOfferButton);
        game.Click(daily.SceneObject.GetAllInChildren<UITimedOfferSlot>().First().buyButton);
        game.ConfirmPayment();
        game.Click(game.OpenOffer(offer).timedOfferSlot.buyButton);
        game.ConfirmPayment();

        Assert.False(wereTold);
    }

    [Fact]
    public void Every_refill_is_granted_once()
    {
        using var game = Customer(gems: 100_000);
        var fillUp = game.Service<IFillUpOfferService>();

        foreach (var resource in ContentLibrary.All<PlayerResourceConfig>())
        {
            foreach (var (index, purchase) in fillUp.GetOfferFor(resource, 1).Index())
            {
                // A price of 1e9 is far beyond the 100,000 gems, so Pay returns false and the
                // shortage brings up the refill popup. This is repeated for each purchase because
                // a sale closes the popup.
                Assert.False(game.Player.Pay(resource, 1e9f));
                game.Settle();
                var row = game.AwaitPopup<UIFillUpPopup>().BuyableStoreResourceListing.Listing[index];
                Assert.Equal(
                    purchase.Payment == PurchaseConfig.PaymentType.GreenGem,
                    row.CostIcon.SceneObject.IsActive
                );

                game.Buy(purchase, () => game.Click(row.BuyButton));
                Assert.Null(game.TopPopup);
            }
        }

        game.AssertHoldingsSurviveRestart();
    }

    [Fact]
    public void A_store_row_without_the_gems_leads_to_a_refill_and_back_to_the_store()
    {
        using var game = Customer();
        var store = game.OpenStore();

        // The customer has no gems, so the click on Meat2 opens the refill instead of selling. The
        // last row has to bring enough gems for Meat2, or the purchase at the end fails.
        var refill = game.OpenBy<UIFillUpPopup>(store.ButtonNamed("Meat2")).BuyableStoreResourceListing.Listing[^1];
        game.AssertHoldsOnly(null);
        game.Buy(refill.BuyableStoreResource.PurchaseConfig, () => game.Click(refill.BuyButton));

        // Uses the store opened at the start without opening it again, so the refill must have
        // given way to it.
        game.Buy(game.Row(StoreItem.Meat2), () => game.Press(store, StoreItem.Meat2));
    }

    /// <summary>
    /// Meant to be passed as prepare: that callback runs again after each restart, so the offers
    /// stay unlocked there too.
    /// </summary>
    private static void UnlockUniqueOffers(TestGame game)
    {
        foreach (var offer in ContentLibrary.All<UniqueOfferConfig>())
        {
            offer.UnlockXp = 0;
        }
    }
}
