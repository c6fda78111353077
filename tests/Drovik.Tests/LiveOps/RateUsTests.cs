/*
 * Plays a deserted game to see when a review is asked for: a delivery starts a wait in minutes, a
 * no moves the saved wait along the Fibonacci sequence, and a yes ends the asking. Answer and
 * AssertNeverAsked both start the wait through Deliver and let it pass with Idle. The last theory
 * calls the sequence lookup directly, without a game.
 */
namespace Drovik.Tests.LiveOps;

using Drovik.RateUs;
using Drovik.Tests.Progression;
using Drovik.UI.Popup;
using Kestrix.Systems.ScreenFlow;

public sealed class RateUsTests
{
    private static UIRateUsPopup? Prompt => ScreenFlow.Instance?.CurrentPopupInstance as UIRateUsPopup;

    [Fact]
    public void Each_no_lengthens_the_wait_of_the_next_run_and_a_yes_ends_the_asking()
    {
        using var game = Scenario.Deserted();

        Answer(game, afterMinutes: 3, isYes: false);
        Assert.Equal(5, game.Saved.RequestAppReviewInterval);
        // This run keeps its wait of 3 although 5 is already saved. The second no moves the saved
        // number on to 8, the wait after the restart.
        Answer(game, afterMinutes: 3, isYes: false);
        game.Crash();

        game.Restart();
        Answer(game, afterMinutes: 8, isYes: true);
        game.Log.Expect(LogLevel.Info, "A store review was requested");
        AssertNeverAsked(game);
        game.Crash();

        game.Restart();
        AssertNeverAsked(game);
    }

    /// <summary>
    /// With a limit of 6, a saved 1 is followed by the second 1 of the sequence, and a saved 0
    /// falls back to the configured number. 4 is waited for but is no Fibonacci number, so 0 stays
    /// saved. After 5 comes 8, which is cut to 6.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1, 1)]
    [InlineData(0, 2, 2, 3)]
    [InlineData(0, 4, 4, 0)]
    [InlineData(5, 3, 5, 6)]
    public void A_no_saves_the_next_Fibonacci_number_up_to_the_limit(int saved, int configured, int wait, int next)
    {
        using var game = Scenario.Deserted(
            save: record => record.RequestAppReviewInterval = saved,
            prepare: game =>
            {
                var config = game.Asset<RateUsConfig>("RateUs");
                (config.Interval, config.MaxInterval) = (configured, 6);
            }
        );

        Answer(game, wait, isYes: false);

        Assert.Equal(next, game.Saved.RequestAppReviewInterval);
    }

    /// <summary>
    /// 1,836,311,903 is the largest Fibonacci number an int can hold; the next sum, 2,971,215,073,
    /// would wrap around.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(144, 12)]
    [InlineData(1_836_311_903, 46)]
    [InlineData(int.MaxValue, -1)]
    public void A_number_is_found_in_the_sequence_without_overflowing(int number, int index)
    {
        Assert.Equal(index, RateUsService.GetFibonacciIndex(number));
        Assert.Equal(index >= 0, RateUsConfig.IsValidFibonacciNumber(number));
    }

    /// <summary>Delivers twice, of which only the first counts, and answers the prompt when it is due.</summary>
    private static void Answer(TestGame game, int afterMinutes, bool isYes)
    {
        var due = Deliver(game) + 60 * afterMinutes;
        Deliver(game);
        // Stops a second early to prove that the prompt is not premature; the 1.5 seconds below
        // then cross the due time.
        Idle(game, until: due - 1);
        Assert.Null(Prompt);

        game.Run(1.5);
        var prompt = game.AwaitPopup<UIRateUsPopup>();
        game.Click(isYes ? prompt.PositiveButton : prompt.NegativeButton);
        game.Run(0.5);
        Assert.Null(Prompt);
    }

    private static void AssertNeverAsked(TestGame game)
    {
        Idle(game, until: Deliver(game) + 10 * 60);
        Assert.Null(Prompt);
    }

    /// <returns>The game time of the delivery.</returns>
    private static double Deliver(TestGame game)
    {
        game.JumpTo(game.HomeNest.Position + 15 * Vector3.UnitZ);
        game.Stow(1);
        game.Deliver();
        return Time.Elapsed;
    }

    private static void Idle(TestGame game, double until)
    {
        while (Time.Elapsed < until)
        {
            game.Engine.Step(Time.MaxDelta);
        }
    }
}
