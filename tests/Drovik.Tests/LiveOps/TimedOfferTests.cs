/*
 * Follows the daily offer from its announcement through payment to the next day, with the
 * simulated store's sheet standing between a purchase and its grant. Tests listen to
 * OnTimedOfferAvailable to learn which offer is current, then buy the last purchase of that offer,
 * which PurchaseOf picks. Pauses move the clock past hours or days. One test rehearses the start
 * popup, and another checks the contents of the offer without buying it.
 */
namespace Drovik.Tests.LiveOps;

using Drovik.Store;
using Drovik.Store.TimedOffer;
using Kestrix.Systems.ScreenFlow;

public sealed class TimedOfferTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void From_level_3_each_day_announces_its_offer_until_it_is_bought()
    {
        using var game = TestGame.Start();
        var rotation = game.Asset<TimedOfferServiceInitStep>("TimedOfferStep").TimedOfferConfigs;
        var offers = game.Service<ITimedOfferService>();
        List<TimedOfferEventArgs> announced = [];
        offers.OnTimedOfferAvailable += announced.Add;

        game.ReachLevel(2);
        game.Pause(TimeSpan.FromSeconds(1));
        Assert.Empty(announced);

        game.ReachLevel(3);
        game.AwaitNavigation();
        var today = Assert.Single(announced);
        Assert.Null(game.TopPopup);
        // The offer has twelve hours to run when announced; the ten seconds allow for the time the
        // game has already played.
        Assert.InRange(today.TimeInSeconds, 12 * 3600 - 10, 12 * 3600);

        offers.BuyCurrentOffer(PurchaseOf(today.Config, 3));
        game.ConfirmPayment();
        // The offer is bought by now, so this second attempt must not open a sheet, and the hour's
        // pause must not announce the offer again.
        offers.BuyCurrentOffer(PurchaseOf(today.Config, 3));
        game.Pause(TimeSpan.FromHours(1));
        Assert.Null(game.Sandbox.Store.Sheet);
        Assert.Single(announced);
        Assert.NotEqual(0, game.Saved.LastTimedOfferBuyTime);

        game.Pause(Day);
        // The next day brings the following entry of the rotation; the remainder leads from the
        // last entry back to the first.
        Assert.Same(rotation[(rotation.IndexOf(today.Config) + 1) % rotation.Count], announced[^1].Config);
    }

    /// <summary>
    /// The first case lets a day pass, so that another offer becomes current before payment. The
    /// second raises the level to 6, which changes what the offer would contain.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(0, 6)]
    public void What_the_player_agreed_to_pay_for_is_granted_once_though_the_offer_changes_meanwhile(
        int days,
        int level
    )
    {
        using var game = TestGame.Start();
        var offers = game.Service<ITimedOfferService>();
        ITimedOfferConfig? today = null;
        // Keeps only the first announcement, as the pause may announce another offer.
        offers.OnTimedOfferAvailable += offer => today ??= offer.Config;
        game.ReachLevel(3);
        var agreed = PurchaseOf(Assert.IsAssignableFrom<ITimedOfferConfig>(today), 3);

        offers.BuyCurrentOffer(agreed);
        // A second press while the first payment is pending must not lead to a second grant.
        offers.BuyCurrentOffer(agreed);
        game.ReachLevel(level);
        game.Pause(Day * days);
        game.ConfirmPayment();

        game.AssertHoldsOnly(agreed);
    }

    [Fact]
    public void The_popup_that_the_start_would_open_is_rehearsed_unseen_without_taking_the_offer_up()
    {
        using var game = TestGame.Start();
        var offers = game.Service<ITimedOfferService>();
        var flow = Assert.IsType<ScreenFlow>(ScreenFlow.Instance);
        List<TimedOfferEventArgs> announced = [];
        offers.OnTimedOfferAvailable += announced.Add;
        // Runs the start's popup logic as a rehearsal and returns how many popups it went through.
        // Nothing may become visible and no offer may be announced on the way.
        int Rehearsed()
        {
            var before = announced.Count;
            var rehearsal = flow.Rehearse(offers.OpenPopupAsTheStartWould);
            game.RunUntil(() => !rehearsal.IsRunning);
            Assert.Null(game.TopPopup);
            Assert.Equal(before, announced.Count);
            return flow.PopupsRehearsed;
        }

        // Nothing is on offer below level 3, so there is no popup to rehearse; the count is 1
        // while an offer stands and 0 again once it is bought.
        Assert.Equal(0, Rehearsed());

        game.ReachLevel(3);
        game.AwaitNavigation();
        var today = Assert.Single(announced);
        Assert.Equal(1, Rehearsed());

        offers.BuyCurrentOffer(PurchaseOf(today.Config, 3));
        game.ConfirmPayment();
        Assert.Equal(0, Rehearsed());
        offers.OpenPopupAsTheStartWould();
        game.AwaitNavigation();
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void The_full_pack_holds_the_sums_of_the_level_that_is_asked_for()
    {
        using var game = TestGame.Start();
        var offer = game.Asset<MultiTimedOfferConfig>("PicnicOffer");

        foreach (var level in new[] { 3, 14 })
        {
            var purchases = offer.GetOfferPurchaseConfigsForLevel(level);
            // All purchases but the last are the single packs. Adding their amounts per resource
            // gives what the full pack must hold.
            var sums = purchases[..^1]
                .SelectMany(purchase => purchase.Resources)
                .GroupBy(entry => entry.Key, entry => entry.Value)
                .ToDictionary(amounts => amounts.Key, amounts => amounts.Sum());

            Assert.Equal(sums, purchases[^1].Resources);
            // The next level belongs to the same tier and must return the very same object, not
            // merely an equal one.
            Assert.Same(purchases[^1], PurchaseOf(offer, level + 1));
        }
    }

    private static PurchaseConfig PurchaseOf(ITimedOfferConfig offer, int level) =>
        offer.GetOfferPurchaseConfigsForLevel(level)[^1];
}
