/*
 * Plays new games without a window and reports their pacing. Create defines the options and an
 * action that calls Play for the autoplayer, unless only the newcomer is wanted, and then for the
 * newcomer with the same seed. Play boots a game, has a Pacing checked from its drawing event,
 * lets the chosen player run until the pacing is complete, and returns figures for FigureTable to
 * print and judge.
 */
namespace Drovik.Playtest.Play;

using System.CommandLine;
using Drovik.Playtest.Reporting;

public static class PlayCommand
{
    private const int FramesBetweenChecks = 6;

    /// <summary>Somewhat longer than a newcomer may take to the first delivery bot.</summary>
    private const double NewcomerSeconds = 30 * TimeSpan.SecondsPerMinute;

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed plays the same game.",
            DefaultValueFactory = _ => 1,
        };
        var diary = new Option<bool>("--diary") { Description = "Print each level, upgrade and quest with its time." };
        var onlyNewcomer = new Option<bool>("--newcomer") { Description = "Play the newcomer's game alone." };

        var command = new Command(
            "play",
            "Play a new game to its end, and another as a newcomer up to the first delivery bot; print their pacing."
        )
        {
            seed,
            diary,
            onlyNewcomer,
        };
        command.SetAction(arguments =>
        {
            var (chosen, keepsDiary) = (arguments.GetValue(seed), arguments.GetValue(diary));
            // Stays 0 when the autoplayer is skipped, leaving the newcomer's result to decide the
            // exit code.
            var quick = 0;
            if (!arguments.GetValue(onlyNewcomer))
            {
                Console.WriteLine("The autoplayer, to the end:");
                quick = FigureTable.Print(Play(chosen, keepsDiary, isNewcomer: false));
                Console.WriteLine();
            }

            Console.WriteLine("A newcomer, up to the first delivery bot:");
            var newcomer = FigureTable.Print(Play(chosen, keepsDiary, isNewcomer: true));
            // Each result is 0 or 1, so one missed figure in either game makes the command exit
            // with 1.
            return Math.Max(quick, newcomer);
        });
        return command;
    }

    private static List<Figure> Play(int seed, bool keepsDiary, bool isNewcomer)
    {
        // Disposed in reverse order: the game goes before the folder it was given, and the
        // progress line last.
        using var progress = new ProgressLine();
        using var folder = new ScratchFolder();
        using var game = new HeadlessGame(folder.Path, seed);

        var errors = new ErrorTally(message => progress.Print($"{Milestone.Clock(Time.Elapsed)}  {message}"));
        // Subscribed before Boot, so that errors logged while booting are counted too.
        game.Logged += errors.Note;
        game.Boot();

        // Needs a booted game, since its constructor looks up services, gates and farms.
        var pacing = new Pacing(game, isNewcomer);
        Newcomer? newcomer = null;
        // The diary keeps each line; otherwise a line replaces the one before it.
        pacing.Rewarded += reward =>
        {
            var line = $"{Milestone.Clock(Time.Elapsed), 6}  {reward}";
            (keepsDiary ? progress.Print : (Action<string>)progress.Show)(line);
        };
        game.Engine.Drawing += () =>
        {
            if (Time.FrameCount % FramesBetweenChecks == 0)
            {
                pacing.Check();
            }
        };

        try
        {
            if (isNewcomer)
            {
                newcomer = new Newcomer(game, seed);
                newcomer.Stopped += stop =>
                {
                    var line = $"{Milestone.Clock(Time.Elapsed), 6}  {stop}";
                    (keepsDiary ? progress.Print : (Action<string>)progress.Show)(line);
                };
                newcomer.PlayUntil(() => pacing.IsComplete, NewcomerSeconds);
                if (keepsDiary)
                {
                    foreach (var (doing, seconds) in newcomer.TimeUse)
                    {
                        progress.Print($"{Milestone.Clock(seconds), 6}  {doing}");
                    }
                }
            }
            else
            {
                new Autoplayer(game).PlayUntil(() => pacing.IsComplete);
            }
        }
        catch (PlaytestException stuck)
        {
            // Getting stuck becomes a counted error, which misses the limit of 0, while the
            // figures gathered so far are still returned.
            errors.Report($"Stuck at {game.Creature.Actor.Position}. {stuck.Message}");
        }

        // The autoplayer's game leaves newcomer null and adds no figures for it. The error count
        // is read here, after play has ended.
        return [.. pacing.Figures, .. newcomer?.Figures ?? [], errors.Figure];
    }
}
