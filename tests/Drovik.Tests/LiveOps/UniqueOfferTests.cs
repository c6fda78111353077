/*
 * Checks the starter offer, which begins at a set experience, runs on a clock that continues while
 * the game is closed, and cannot be had again once it expires or is bought.
 * SecondsLeftAfterGaining adds experience and reports the announced time, or null when nothing was
 * announced. An end time of 0 in the save marks the offer as over.
 */
namespace Drovik.Tests.LiveOps;

using Drovik.Core.Utils;
using Drovik.Store.UniqueOffer;

public sealed class UniqueOfferTests
{
    [Fact]
    public void An_offer_starts_at_its_experience_runs_across_restarts_and_ends_for_good()
    {
        using var game = TestGame.Start();
        var duration = Starter(game).DurationSeconds;
        Assert.Null(SecondsLeftAfterGaining(game, Starter(game).UnlockXp - 1));
        Assert.Equal(duration, SecondsLeftAfterGaining(game, 1));

        game.Restart(after: TimeSpan.FromSeconds(duration - 100));
        // About 100 seconds remain after the restart. A missing announcement becomes 0, which
        // fails the range.
        Assert.InRange(SecondsLeftAfterGaining(game, 1) ?? 0, 90, 100);

        game.Restart(after: TimeSpan.FromSeconds(100));
        game.Service<IUniqueOfferService>().BuyOffer(Starter(game).OfferPerLevel[1]);
        Assert.Null(game.Sandbox.Store.Sheet);
        Assert.Null(SecondsLeftAfterGaining(game, 1));
        Assert.Equal(0, game.Record.ActivatedUniqueOffersEndTime[UniqueOfferConfigEnum.StarterOfferConfig]);
    }

    /// <summary>
    /// The cases between agreeing and paying are: nothing changes, 24 hours pass, or level 6
    /// selects a different purchase.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(24, 1)]
    [InlineData(0, 6)]
    public void A_purchase_is_granted_as_agreed_and_ends_the_offer_though_it_expires_or_changes_meanwhile(
        int hours,
        int level
    )
    {
        using var game = TestGame.Start();
        game.Player.AddXp(Starter(game).UnlockXp);
        var agreed = Starter(game).OfferPerLevel[1];

        game.Service<IUniqueOfferService>().BuyOffer(agreed);
        game.Pause(TimeSpan.FromHours(hours));
        game.ReachLevel(level);
        game.ConfirmPayment();

        game.AssertHoldsOnly(agreed);
        Assert.Equal(0, game.Saved.ActivatedUniqueOffersEndTime[UniqueOfferConfigEnum.StarterOfferConfig]);
    }

    private static UniqueOfferConfig Starter(TestGame game) => game.Asset<UniqueOfferConfig>("StarterOfferConfig");

    private static long? SecondsLeftAfterGaining(TestGame game, float xp)
    {
        long? secondsLeft = null;
        // Has to subscribe before the gain, because the result is read as soon as AddXp returns.
        game.Service<IUniqueOfferService>().OnOfferAvailable += offer => secondsLeft = offer.TimeInSeconds;
        game.Player.AddXp(xp);
        return secondsLeft;
    }
}
