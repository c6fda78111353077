/*
 * Builds the `monkey` command, which plays a seeded random run and reports how it went. Run hands
 * the MonkeyRun to Play, which turns any exception into text, so the tally and the figures are
 * printed after a fault too. The exit code is what FigureTable.Print returns for those figures.
 */
namespace Drovik.Playtest.Monkey;

using System.CommandLine;
using Drovik.Playtest.Reporting;
using Drovik.Testing.Monkey;

public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Decides the save to start from and all that happens to it.",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<int>("--minutes")
        {
            Description = "How long to play, in game time.",
            DefaultValueFactory = _ => 30,
        };

        var command = new Command("monkey", "Plays at random on an unreliable device, and watches for faults.")
        {
            seed,
            minutes,
        };
        command.SetAction(arguments => Run(arguments.GetValue(seed), arguments.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, int minutes)
    {
        using var run = new MonkeyRun(seed);
        var fault = Play(run, minutes);

        run.Tally.Print();
        if (fault is not null)
        {
            Console.WriteLine($"FAULT after {run.Played:hh\\:mm\\:ss}, during \"{run.Antic}\": {fault}");
            Console.WriteLine($"To repeat it: monkey --seed {seed} --minutes {minutes}\n");
        }

        var played = run.Played.TotalMinutes;
        // The fingerprint always holds and is there to be compared between runs. A fault after
        // 12.5 of 30 minutes misses both other figures: the time falls short, and one fault
        // exceeds the limit of zero.
        return FigureTable.Print(
            new Figure("fingerprint of the last save", run.Fingerprint(), "", Holds: true),
            new Figure("game time", $"{played:0.0} min", $"at least {minutes} min", played >= minutes),
            Figure.AtMost($"faults with seed {seed}", fault is null ? 0 : 1, 0)
        );
    }

    /// <returns>The fault that ended the run, if any.</returns>
    private static string? Play(MonkeyRun run, int minutes)
    {
        using var progress = new ProgressLine();

        // The game tells the terminal of every cancelled purchase.
        var terminal = Console.Out;
        // Console output is global, so the finally block must put the terminal back, or the report
        // that Run prints next would vanish.
        Console.SetOut(TextWriter.Null);
        try
        {
            run.Play(minutes, () => progress.Show($"{run.Played.TotalMinutes:0.0} of {minutes} game minutes"));
            return null;
        }
        catch (Exception exception)
        {
            // A PlaytestException is told by its message alone, while any other exception keeps
            // its type and stack trace.
            return exception is PlaytestException ? exception.Message : exception.ToString();
        }
        finally
        {
            Console.SetOut(terminal);
        }
    }
}
