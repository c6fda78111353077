/*
 * Builds the bench command, which runs the named benchmarks one after another and prints their
 * figures as one table. Parsing turns each size text into a vector; the action stores the sizes in
 * the drawing benchmark's static property before any benchmark runs, since benchmarks receive only
 * a progress line.
 */
namespace Drovik.Playtest.Bench;

using System.CommandLine;
using System.CommandLine.Parsing;
using Drovik.Playtest.Reporting;
using Kestrix.Desktop.Hosting;

public static class BenchCommand
{
    /// <summary>
    /// The order matters: it is the default running order, and the help text's "last two" counts on
    /// it.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<ProgressLine, Figure[]>> Benchmarks = new()
    {
        ["frame"] = FrameBenchmark.Measure,
        ["crowd"] = CrowdBenchmark.Measure,
        ["growth"] = GrowthBenchmark.Measure,
        ["drawing"] = DrawingBenchmark.Measure,
        ["start"] = StartBenchmark.Measure,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("benchmarks")
        {
            Description = "Which to run. The last two need a display.",
            DefaultValueFactory = _ => [.. Benchmarks.Keys],
        };
        names.AcceptOnlyFromAmong([.. Benchmarks.Keys]);
        var shapes = new Option<Vector2[]>("--shape")
        {
            Description = "A window size to draw at, such as 1920x1080; all the usual ones when none is given.",
            CustomParser = result => [.. result.Tokens.Select(token => ParseShape(token.Value, result))],
        };

        var command = new Command("bench", "Measure speed and memory against their budgets.") { names, shapes };
        command.SetAction(arguments =>
        {
            // Without a size given, the drawing benchmark keeps its own list.
            if (arguments.GetValue(shapes) is { Length: > 0 } chosen)
            {
                DrawingBenchmark.Shapes = chosen;
            }

            // The table's result becomes the exit code, which the drawing benchmark reads from its
            // child processes: 0 means all held.
            return FigureTable.Print([.. arguments.GetRequiredValue(names).SelectMany(Run)]);
        });
        return command;
    }

    private static Vector2 ParseShape(string text, ArgumentResult result)
    {
        // "1920x1080" splits into exactly two numbers; "1920" or "1x2x3" falls through to the
        // error, as does a zero or negative side.
        if (
            text.Split('x') is [var width, var height]
            && int.TryParse(width, out var x)
            && int.TryParse(height, out var y)
        )
        {
            if (x > 0 && y > 0)
            {
                return new(x, y);
            }
        }

        result.AddError($"'{text}' is no window size; give one as WIDTHxHEIGHT.");
        return default;
    }

    private static Figure[] Run(string name)
    {
        using var progress = new ProgressLine();
        try
        {
            return Benchmarks[name](progress);
        }
        catch (Exception failure) when (failure is PlaytestException or StartupException)
        {
            // A known failure becomes a figure that does not hold, so later benchmarks still run;
            // other exceptions end the command.
            progress.Print($"{name}: {failure.Message}");
            return [new Figure(name, "not measured", "", Holds: false)];
        }
    }
}
