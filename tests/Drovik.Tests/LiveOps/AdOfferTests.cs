/*
 * Checks the red meat offers made for watching an ad: their amount, how the reward is earned or
 * lost, and when they are announced. Start sets the terms of the offers and the state of the
 * sandbox's ads before the boot. From there NextOffer waits for an announcement, and OpenOffer
 * goes on to the popup, where the tests watch or skip the ad.
 */
namespace Drovik.Tests.LiveOps;

using Drovik.Ads;
using Drovik.Tests.Shop;
using Drovik.UI.Popup;
using Kestrix.Sandbox;
using static Drovik.Player.PlayerResources.PlayerResourceName;

public sealed class AdOfferTests
{
    private const int Floor = 100;
    private const float Interval = 2;

    /// <summary>
    /// The offer is 10 percent of the meat ever gained, kept between the floor and the largest int.
    /// 900 would give 90 and is raised to 100, 5,000 gives 500, and amounts too large for an int
    /// stop at its maximum.
    /// </summary>
    [Theory]
    [InlineData(900, Floor)]
    [InlineData(5_000, 500)]
    [InlineData(1e20f, int.MaxValue)]
    [InlineData(float.PositiveInfinity, int.MaxValue)]
    public void A_red_meat_offer_grows_with_all_the_meat_ever_gained(float gained, int amount)
    {
        using var game = Start();
        game.Record.PlayerStats[RedMeat] = gained;

        Assert.Equal(amount, NextOffer(game).Amount);
    }

    [Theory]
    [InlineData(15_000, "1500")]
    [InlineData(1e20f, "2147483647")]
    public void The_offer_reads_its_amount_to_the_unit(float gained, string shown)
    {
        using var game = Start();
        game.Record.PlayerStats[RedMeat] = gained;

        Assert.Equal(shown, OpenOffer(game).Amount.Text);
    }

    [Fact]
    public void A_watched_ad_earns_its_reward_once()
    {
        using var game = Start();

        OpenOffer(game).WatchAd();
        // Half a second longer than the ad, so that it plays to its end.
        game.Run(PlaceholderAd.Seconds + 0.5);
        var reward = game.AwaitPopup<UICollectRewardPopup>();
        reward.CollectReward();
        reward.CollectReward();

        // The second collect must add nothing: the player began without meat and holds one floor
        // amount, not two.
        Assert.Equal(Floor, game.Amount(RedMeat));
        NextOffer(game);
    }

    [Fact]
    public void A_skip_costs_one_key_and_earns_the_offer_that_was_shown_whatever_is_picked_next()
    {
        using var game = Start();
        game.Give(MeatKey, 2);
        var offer = OpenOffer(game);
        // From here a fresh pick would be worth 100,000, so the reward tells whether the shown
        // offer or a newer one was paid.
        game.Record.PlayerStats[RedMeat] = 1e6f;

        // Picking goes on in the frames between the two popups.
        game.Asset<AdOfferServiceConfig>("AdOffers").OfferInterval = 0;
        game.Run(Interval);
        offer.SkipAd();
        offer.SkipAd();
        game.AwaitPopup<UICollectRewardPopup>().CollectReward();

        // Two keys and two skips leave one key, so only the first skip was charged.
        Assert.Equal((1, Floor), (game.Amount(MeatKey), game.Amount(RedMeat)));
    }

    [Theory]
    [InlineData(Fault.None)]
    [InlineData(Fault.Fail)]
    public void An_ad_that_is_closed_early_or_fails_to_show_earns_nothing_and_offers_go_on(Fault fault)
    {
        using var game = Start();
        var offer = OpenOffer(game);

        game.Sandbox.Ads.Fault = fault;
        offer.WatchAd();
        game.Run(1);
        // Without a fault the ad is still playing after a second and can be closed early; with one
        // it never got going.
        Assert.Equal(fault == Fault.None, game.Service<IAdOfferService>().IsWatchingAds);
        game.PressBack();
        game.Sandbox.Ads.Fault = Fault.None;

        NextOffer(game);
        Assert.Null(game.TopPopup);
        game.AssertHoldsOnly(null);
    }

    [Fact]
    public void Nothing_is_announced_until_an_ad_is_ready()
    {
        using var game = Start(Fault.Fail);
        // Every announcement checks that the fault is already lifted, so one made during the first
        // two intervals is caught.
        game.Service<IAdOfferService>().OnAdOfferAvailable += _ => Assert.Equal(Fault.None, game.Sandbox.Ads.Fault);

        game.Run(2 * Interval);
        game.Sandbox.Ads.Fault = Fault.None;

        NextOffer(game);
    }

    [Fact]
    public void The_step_reports_a_missing_service_before_a_missing_ad_unit()
    {
        var step = new AdOfferServiceInitStep { AdUnitIdsConfig = new AdUnitIdsConfig() };
        // Runs the step by hand before the services exist. The ad unit is unset too, but only the
        // service may be reported.
        using var game = TestGame.Start(prepare: _ => step.OrchestrableTask().Forget());
        game.Log.Expect(LogLevel.Error, "PlayerService is not available from Service Locator.");

        // After the boot the service is there, so the same step gets as far as the ad unit,
        // reports it and still completes.
        Assert.True(step.OrchestrableTask().IsCompletedSuccessfully);
        game.Log.Expect(LogLevel.Error, "Ad Unit ID is not configured or platform is unsupported.");
    }

    private static TestGame Start(Fault fault = Fault.None) =>
        TestGame.Start(prepare: game =>
        {
            game.Sandbox.Ads.Fault = fault;
            game.Asset<AdOfferServiceInitStep>("AdOfferStep").RedMeatOfferPercentage = 10;
            game.OfferMeatForAds(Floor, Interval);
        });

    /// <summary>
    /// Counts only announcements made after the call, and runs the game until the first one
    /// arrives.
    /// </summary>
    private static AdOfferEventArgs NextOffer(TestGame game)
    {
        List<AdOfferEventArgs> announced = [];
        game.Service<IAdOfferService>().OnAdOfferAvailable += announced.Add;
        game.RunUntil(() => announced.Count > 0);
        return announced[0];
    }

    /// <summary>
    /// Waits for an announcement first, so that there is an offer to open.
    /// </summary>
    private static UIAdOfferPopup OpenOffer(TestGame game)
    {
        NextOffer(game);
        game.Service<IAdOfferService>().OpenAdOfferPopup();
        return game.AwaitPopup<UIAdOfferPopup>();
    }
}
