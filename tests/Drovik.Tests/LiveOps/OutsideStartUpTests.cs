/*
 * Checks that the game runs and sells while the ad and social services fail or stay silent, and
 * that the social service's screens hold the game's time still. The faults are set in the prepare
 * callback, so they are in place when start-up reaches those services.
 */
namespace Drovik.Tests.LiveOps;

using Drovik.Social;
using Drovik.UI.Popup.Controllers;
using Kestrix.Sandbox;
using static Drovik.Player.PlayerResources.PlayerResourceName;

public sealed class OutsideStartUpTests
{
    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Silent)]
    public void The_game_is_played_and_the_store_sells_without_the_ad_and_social_services(Fault fault)
    {
        using var game = TestGame.Start(prepare: game => game.Sandbox.Ads.Fault = game.Sandbox.Social.Fault = fault);

        game.HuntUntilCargoIsFull();
        game.Service<IStoreController>().OnStorePurchase(StoreItem.HandfulCrystals);
        game.ConfirmPayment();

        Assert.True(game.Amount(GreenGem) > 0);
        // A service that never answers runs into the time-out, which leaves these two entries; an
        // outright failure leaves none to expect here.
        if (fault == Fault.Silent)
        {
            game.Log.Expect(LogLevel.Error, "AdMediationInitStep got a error");
            game.Log.Expect(LogLevel.Exception, "AdMediationInitStep has time out");
        }
    }

    [Fact]
    public void Each_start_is_reported_to_the_social_service_whose_screens_stop_the_game()
    {
        using var game = TestGame.Start();

        // Start-up ran this step once already, so this second run makes the AppStart count 2.
        _ = new SocialSdkInitStep().OrchestrableTask();
        game.Sandbox.Social.CoverGame(true);
        Assert.Equal(0, Time.Scale);
        game.Sandbox.Social.CoverGame(false);

        Assert.Equal(1, Time.Scale);
        var journal = File.ReadLines(Path.Combine(game.DataFolder, AnalyticsJournal.FileName));
        Assert.Equal(2, journal.Count(line => line.Contains("AppStart")));
    }
}
