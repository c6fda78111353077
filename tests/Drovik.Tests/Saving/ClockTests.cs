/*
 * Checks the game's clock against a device clock that the tests move as they like. Inside the
 * tests game.Clock is the device's clock, while Clock(game) is the service that the game reads.
 * The service keeps its last time in the preferences, and from that a start works out how long the
 * game was closed. The tests set the device clock back, garble the record or leave the plausible
 * range, and expect the service's time to stay usable.
 */
namespace Drovik.Tests.Saving;

using System.Globalization;
using Drovik.Core.Chronos;
using Drovik.Persistence;
using Kestrix.Engine.Storage;

public sealed class ClockTests
{
    [Fact]
    public void The_clock_tells_the_first_start_and_then_how_long_the_game_was_closed()
    {
        using var game = TestGame.Start();
        Assert.True(
            Clock(game) is { WasFirstStart: true, IsInitialized: true, LastElapsedTimeWhileAppIsClosed.Ticks: 0 }
        );
        game.Run(30);

        game.Restart(after: TimeSpan.FromHours(3));

        Assert.False(Clock(game).WasFirstStart);
        // Starting and closing may add up to 1.5 seconds. The 30 seconds of play must not be
        // counted, or the difference would lie outside this range.
        Assert.InRange(Clock(game).LastElapsedTimeWhileAppIsClosed.TotalSeconds - 3 * 3600, 0, 1.5);
    }

    [Theory]
    [InlineData(1, new double[] { 30 })]
    [InlineData(-1, new double[0])]
    public void A_pause_is_reported_unless_the_device_clock_was_set_back_before_the_start(
        int hoursAway,
        double[] expected
    )
    {
        using var game = TestGame.Start();
        var before = Clock(game).NowUtc;
        game.Restart(after: TimeSpan.FromHours(hoursAway));
        List<double> pauses = [];
        // Subscribed after the restart, on the service of the new run. Rounding keeps fractions of
        // a second out of the comparison.
        Clock(game).ElapsedTimeWhileAppWasPause += span => pauses.Add(Math.Round(span.TotalSeconds));

        game.Pause(TimeSpan.FromSeconds(30));

        Assert.Equal(expected, pauses);
        // With the device an hour behind, this fails if the clock falls back to device time: it
        // must go on from the time it had reached.
        Assert.True(Clock(game).NowUtc > before.AddSeconds(29));
    }

    [Fact]
    public void The_clock_goes_on_when_the_device_clock_is_set_back_during_the_run()
    {
        using var game = TestGame.Start();
        var before = Clock(game).NowUtc;

        // The device goes back a whole day, yet the service's clock may advance only by the 5
        // seconds played.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddDays(-1));
        game.Run(5);

        Assert.Equal(5, (Clock(game).NowUtc - before).TotalSeconds, 0.01);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("yesterday")]
    public void A_lost_or_garbled_recorded_time_starts_the_clock_afresh(string? recorded)
    {
        using var game = TestGame.Start(prepare: _ =>
        {
            // The stored 0 tells the clock that this is not the first start, although no usable
            // time is recorded. In the null case the record is missing altogether.
            Preferences.SetInt(Chronos.FirstStartKey, 0);
            if (recorded is not null)
            {
                Preferences.SetString(Chronos.LastRecordedDateTimeKey, recorded);
            }
        });

        Assert.True(
            Clock(game) is { WasFirstStart: false, IsInitialized: true, LastElapsedTimeWhileAppIsClosed.Ticks: 0 }
        );
        // With nothing to go by, the clock takes over the device's time.
        Assert.Equal(0, (Clock(game).NowUtc - Time.DeviceUtcNow).TotalSeconds, 0.01);
    }

    [Fact]
    public void A_first_start_on_which_no_provider_knows_the_time_records_nothing()
    {
        using var game = TestGame.Start(prepare: game => game.Asset<ChronosConfig>("Clock").WaterfallProviders.Clear());

        // The check holds only if both are false: the clock is not initialized and no time has
        // been recorded.
        Assert.False(Clock(game).IsInitialized || Preferences.Has(Chronos.LastRecordedDateTimeKey));
    }

    /// <param name="seconds">Of play: the last case passes the end of the range during the run.</param>
    [Theory]
    [InlineData("2200-01-01T00:00:05Z", 5, false)]
    [InlineData("1969-12-31T23:59:00Z", 5, false)]
    [InlineData("2199-12-31T23:59:50Z", 30, true)]
    public void Progress_saved_while_the_device_clock_is_implausible_loads_at_the_next_start(
        string deviceTime,
        double seconds,
        bool isInitialized
    )
    {
        // Built without Start, because the device clock has to be set before the game boots.
        using var game = new TestGame();
        game.Clock.AdjustTime(DateTimeOffset.Parse(deviceTime, CultureInfo.InvariantCulture));
        game.Boot();
        Assert.Equal(isInitialized, Clock(game).IsInitialized);
        game.Player.AddXp(5);
        game.Run(seconds);
        game.Pause(TimeSpan.FromSeconds(10));
        game.Run(1);
        // The device's time is outside the range by now in each case, but the time that the game
        // would write into its save is not.
        Assert.InRange(Clock(game).NowUtc, PlausibleTime.Earliest, PlausibleTime.Latest);
        game.Quit();

        // The device clock has not been put right, so the save must load even under the same
        // implausible time.
        game.Boot();

        Assert.Null(game.Service<IPersistenceService>().Trouble);
        Assert.Equal(5, game.Player.TotalXp);
        // Shows that the save does hold times, so that the load had something to check.
        Assert.NotEmpty(game.Saved.SpawnerTimes);
        Assert.InRange(Clock(game).NowUtc, PlausibleTime.Earliest, PlausibleTime.Latest);
    }

    private static ITimeService Clock(TestGame game) => game.Service<ITimeService>();
}
