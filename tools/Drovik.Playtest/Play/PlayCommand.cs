namespace Drovik.Playtest.Play;

using System.CommandLine;
using Drovik.Playtest.Reporting;

public static class PlayCommand
{
    private const int FramesBetweenChecks = 6;

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed plays the same game.",
            DefaultValueFactory = _ => 1,
        };
        var diary = new Option<bool>("--diary") { Description = "Print each level, upgrade and quest with its time." };

        var command = new Command("play", "Play a new game to its end, and print its pacing.") { seed, diary };
        command.SetAction(arguments => FigureTable.Print(Play(arguments.GetValue(seed), arguments.GetValue(diary))));
        return command;
    }

    private static List<Figure> Play(int seed, bool keepsDiary)
    {
        using var progress = new ProgressLine();
        using var folder = new ScratchFolder();
        using var game = new HeadlessGame(folder.Path, seed);

        var errors = new ErrorTally(message => progress.Print($"{Milestone.Clock(Time.Elapsed)}  {message}"));
        game.Logged += errors.Note;
        game.Boot();

        var pacing = new Pacing(game);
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
            new Autoplayer(game).PlayUntil(() => pacing.IsComplete);
        }
        catch (PlaytestException stuck)
        {
            errors.Report($"Stuck at {game.Creature.Actor.Position}. {stuck.Message}");
        }

        return [.. pacing.Figures, errors.Figure];
    }
}
