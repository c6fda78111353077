/*
 * Boots the game with its shipped list of start-up steps and checks the outcome from outside: the
 * steps listed, the title screen giving way to the HUD, play with failing services, and looping
 * music. Most tests take a game that TestGame.Start has already started; the title test launches
 * one itself, because it must subscribe to the boot's events before the steps run.
 */
namespace Drovik.Tests.Boot;

using Drovik.Core;
using Drovik.Core.Initialization;
using Drovik.UI.Screen;
using Kestrix.Orlune;
using Kestrix.Sandbox;
using Kestrix.Systems.ScreenFlow;

/// <summary>The boot as it is shipped.</summary>
public sealed class ListingTests
{
    [Fact]
    public void Every_kind_of_step_is_listed_once()
    {
        using var game = TestGame.Start();
        // Found by reflection in the assembly that declares InitStepConfig, so a new step class
        // fails this test until it is listed.
        var kinds = typeof(InitStepConfig).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(InitStepConfig)));

        var listed = game.Asset<InitStepListingConfig>("Startup").Configs;

        // Both sides are sorted and keep duplicates, so a step listed twice fails just as a
        // missing one does.
        Assert.Equal(kinds.Select(kind => kind.Name).Order(), listed.Select(step => step.GetType().Name).Order());
    }

    [Fact]
    public void The_title_is_up_when_its_step_ends_and_gives_way_to_the_HUD_for_good()
    {
        using var game = new TestGame();
        (string?, bool?) whenStepEnds = default;
        game.Launch();
        var boot = Assert.IsType<GameInitialization>(GameInitialization.Instance);
        // Maestro is reached only once initialization has started. If it were null, nothing would
        // be subscribed, and whenStepEnds would stay (null, null) and fail the comparison below.
        boot.OnInitializationStarted += () =>
            boot.Maestro?.OnBranchFinished += (branch, _) =>
            {
                if (branch.OrchestrableObject is ScreenFlowInitStep)
                {
                    whenStepEnds = (
                        ScreenFlow.Instance?.CurrentScreenConfig?.AssetName,
                        ScreenFlow.Instance?.IsTransiting
                    );
                }
            };

        game.RunUntil(() => boot.IsInitialized);
        // Going back once the boot is done must not bring the title screen up again.
        game.PressBack();
        game.Run(1);

        Assert.Equal(("Title", false), whenStepEnds);
        Assert.IsType<GameUIScreen>(ScreenFlow.Instance?.CurrentScreenInstance);
        Assert.Null(Scene.Find<UITitleScreen>());
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Silent)]
    public void The_game_is_played_and_saved_without_analytics_and_notifications(Fault fault)
    {
        // The faults are set in the prepare callback, so that they are in force while the steps
        // run.
        using var game = TestGame.Start(prepare: game =>
            game.Sandbox.Analytics.Fault = game.Sandbox.Notifications.Fault = game.Sandbox.Review.Fault = fault
        );

        game.HuntUntilCargoIsFull();
        game.Deliver();
        game.Pause(TimeSpan.FromHours(3));
        game.Quit();

        Assert.NotEmpty(game.Saved.Player.Inventory);
        // The two faults leave different traces: Fail gives an error about unresolved
        // dependencies, while Silent makes each of the two steps log an error and a time-out.
        if (fault == Fault.Fail)
        {
            game.Log.Expect(LogLevel.Error, "dependencies cannot be resolved: Unavailable");
            return;
        }

        foreach (var step in new[] { "AnalyticsInitStep", "NotificationsInitStep" })
        {
            game.Log.Expect(LogLevel.Error, $"{step} got a error");
            game.Log.Expect(LogLevel.Exception, $"{step} has time out");
        }
    }

    [Fact]
    public void The_music_starts_by_itself_and_outlasts_its_tune()
    {
        using var game = TestGame.Start();
        game.Run(1);
        var music = Assert.Single(Scene.FindAll<AudioHandler>());

        game.RunUntil(() => music.Time > 2);
        // The play position was past 2 and is now below 1, which shows that the tune began again.
        // The limit of 180 seconds has to cover the rest of the tune.
        game.RunUntil(() => music.Time < 1, withinSeconds: 180);

        Assert.True(Jukebox.Instance?.IsPlaying);
    }
}
