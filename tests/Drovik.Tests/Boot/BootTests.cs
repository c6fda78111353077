/*
 * Starts games whose startup steps lack a service, are listed differently, hang or fail, then
 * checks the log, the registered services and whether play can go on. The boot runs inside
 * TestGame.Start, so faults and changes to assets go in through its prepare callback.
 */
namespace Drovik.Tests.Boot;

using Drovik.Core.Initialization;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.UI.Popup;
using Kestrix;
using Kestrix.Sandbox;
using Kestrix.Systems.ScreenFlow;

public sealed class BootTests
{
    [Fact]
    public void A_step_that_lacks_a_service_stops_at_the_first_miss_and_registers_nothing()
    {
        // The listing holds this one step alone, so no other step provides the services it asks
        // for.
        using var game = TestGame.Start(prepare: game => Listing(game).Configs = [new PlayerStatsInitStep()]);

        game.Log.Expect(LogLevel.Error, "Failed to retrieve dependencies for PlayerStats");
        game.Log.Expect(LogLevel.Warning, "IPlayerService");
        // The warning names the first missing service. That this other one goes unmentioned shows
        // that the search ended there.
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Text.Contains(nameof(IPersistenceService)));
        Assert.False(ServiceLocator.IsServiceReady<IPlayerStats>());
    }

    [Fact]
    public void The_dependencies_and_not_the_listing_decide_the_order()
    {
        using var game = TestGame.Start(prepare: game => Listing(game).Configs.Reverse());

        // Player stats need other services, as the test above shows, so they can be ready only if
        // those came first.
        Assert.True(ServiceLocator.IsServiceReady<IPlayerStats>());
    }

    [Fact]
    public void A_step_that_times_out_ends_the_boot_and_leaves_the_game_playable()
    {
        // A silent service never completes its task, so nothing but the step's time-out can end
        // the wait.
        using var game = TestGame.Start(prepare: game => game.Sandbox.Online.Fault = Fault.Silent);

        game.Log.Expect(LogLevel.Error, nameof(CloudServicesInitStep));
        game.Log.Expect(LogLevel.Exception, "has time out");
        game.Log.Expect(LogLevel.Info, "[GameInitialization] -> Finished");
        // Playing a hunt through shows more than the log line does: the game works without the
        // online services.
        game.HuntUntilCargoIsFull();
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void Online_services_that_fail_at_once_keep_no_offer_from_a_returning_player(int timeOut)
    {
        using var game = TestGame.Start(
            save => save.Player.Experience = 5000,
            prepare: game =>
            {
                game.Sandbox.Online.Fault = Fault.Fail;
                game.Asset<CloudServicesInitStep>("OnlineStep").TimeOut = timeOut;
            }
        );
        game.Settle();

        // Either kind of offer will do here; the buttons for both are checked once the popups are
        // closed.
        Assert.Contains(Scene.FindAll<PopupBase>(), popup => popup is UITimedOfferPopup or UIUniqueOfferPopup);
        game.ClosePopups();
        Assert.True(game.Hud.TimedOfferButton.IsLive);
        Assert.Contains(game.Hud.UniqueOfferButtons, button => button.IsLive);
        // The player sees the same in both cases, but the log differs: with a time-out of 5 the
        // error is let pass with a warning, and with 0 it is logged as an error together with its
        // exception.
        if (timeOut > 0)
        {
            game.Log.Expect(
                LogLevel.Warning,
                $"{nameof(CloudServicesInitStep)} ended with an error, which is let pass"
            );
        }
        else
        {
            game.Log.Expect(LogLevel.Error, $"{nameof(CloudServicesInitStep)} got a error");
            game.Log.Expect(LogLevel.Exception, "The online services refused");
        }
    }

    private static InitStepListingConfig Listing(TestGame game) => game.Asset<InitStepListingConfig>("Startup");
}
