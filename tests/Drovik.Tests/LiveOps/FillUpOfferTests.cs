/*
 * Plays the game inside a TestGame and checks the popup that opens when the player cannot pay for
 * something. FallShortOf asks for more than the player holds, which opens the popup, and FirstRow
 * waits for the navigation to rest and hands back the top row, so it must come after FallShortOf.
 * The tests then press that row's button, or drive FillUpOfferService directly, and judge the
 * result by what the player holds.
 */
namespace Drovik.Tests.LiveOps;

using Drovik.Core;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.Store.FillUpOffer;
using Drovik.UI;
using Drovik.UI.Popup;
using Kestrix.Systems.ScreenFlow;
using static Drovik.Player.PlayerResources.PlayerResourceName;

public sealed class FillUpOfferTests
{
    [Theory]
    [InlineData(true, GreenGem)]
    [InlineData(false, RedMeat)]
    public void Of_two_missing_resources_the_more_important_is_offered_and_an_unlisted_one_first(
        bool isMeatListed,
        PlayerResourceName offered
    )
    {
        using var game = TestGame.Start();
        if (!isMeatListed)
        {
            // With red meat off the priority list it comes ahead of green gems, although gems win
            // while both are listed.
            game.Asset<FillUpOfferConfig>("FillUpOffers").ResourcePriority.Remove(game.Resource(RedMeat));
        }

        FallShortOf(game, RedMeat, GreenGem);

        Assert.Same(game.Resource(offered), FirstRow(game).BuyableStoreResource.PlayerResourceConfig);
    }

    [Fact]
    public void A_gem_row_refills_and_once_the_last_gem_is_spent_leads_to_the_offer_for_gems()
    {
        using var game = TestGame.Start();
        var refill = game.Service<IFillUpOfferService>().GetOfferFor(game.Resource(RedMeat), 1)[0];
        // Exactly the price of one refill: the first pass spends the last gem, so the second
        // cannot pay, holds the same as before and ends at the gem offer.
        game.Give(GreenGem, refill.PaymentAmount);

        for (var attempt = 0; attempt < 2; attempt++)
        {
            FallShortOf(game, RedMeat);
            game.Click(FirstRow(game).BuyButton);
            game.AwaitNavigation();
            game.AssertHoldsOnly(refill);
        }

        Assert.Same(game.Resource(GreenGem), FirstRow(game).BuyableStoreResource.PlayerResourceConfig);
    }

    [Fact]
    public void Its_rows_buy_and_it_closes_while_another_popup_is_on_its_way()
    {
        using var game = TestGame.Start();
        var refill = game.Service<IFillUpOfferService>().GetOfferFor(game.Resource(GreenEgg), 1)[0];
        game.Give(GreenGem, refill.PaymentAmount);
        FallShortOf(game, GreenEgg);
        var row = FirstRow(game);
        var navigation = ScreenFlow.Instance!;

        // Its close button, pressed while the navigation is busy, does nothing.
        navigation.SendTrigger(DrovikUI.SETTINGS, enqueue: true);
        ((PopupBase)row.SceneObject.GetInParents<UIFillUpPopup>()!).ClosePopup();
        game.AwaitPopup<UISettingsPopup>();
        game.PressBack();
        Assert.Same(row, FirstRow(game));

        // The point is read before the settings popup is requested; the press then begins on the
        // row and ends while the navigation is already under way, and must still buy.
        var button = row.BuyButton.Layout.DisplayRect.Center;
        game.Post(new PointerChanged(0, PointerPhase.Down, button));
        navigation.SendTrigger(DrovikUI.SETTINGS, enqueue: true);
        game.Post(new PointerChanged(0, PointerPhase.Up, button));
        game.AwaitPopup<UISettingsPopup>();

        game.AssertHoldsOnly(refill);
        Assert.Equal(1, game.OpenPopups);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void A_row_of_its_own_product_is_delivered_for_the_one_payment_that_was_awaited(bool isCancelled, float meat)
    {
        using var game = TestGame.Start();
        var row = new PurchaseConfig
        {
            IAPItem = PurchaseItem.TimedOffer,
            Resources = { [game.Resource(RedMeat)] = 5 },
        };
        ((FillUpOfferService)game.Service<IFillUpOfferService>()).DeliverWhenPaid(row, game.Service<IPlayerService>());

        // Uncancelled, the first payment delivers 5 and the second adds nothing. Cancelled, the
        // waiting ends with the cancel, so the later payment delivers 0.
        game.Service<IIAPService>().Purchase(row.IAPItem);
        game.Click(isCancelled ? game.Sheet.CancelButton : game.Sheet.BuyButton);
        game.Step(5);
        game.Service<IIAPService>().Purchase(row.IAPItem);
        game.ConfirmPayment();

        Assert.Equal(meat, game.Amount(RedMeat));
    }

    /// <summary>
    /// A billion of each resource is out of the player's reach, so ConsumeItems must return false.
    /// </summary>
    private static void FallShortOf(TestGame game, params PlayerResourceName[] resources) =>
        Assert.False(game.Player.ConsumeItems(resources.ToDictionary(game.Resource, _ => 1e9f), out _));

    private static UIBuyableStoreResource FirstRow(TestGame game) =>
        game.AwaitPopup<UIFillUpPopup>().BuyableStoreResourceListing.Listing[0];
}
