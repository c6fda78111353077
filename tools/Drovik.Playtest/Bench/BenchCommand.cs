namespace Drovik.Playtest.Bench;

using System.CommandLine;
using Drovik.Playtest.Reporting;
using Kestrix.Desktop.Hosting;

public static class BenchCommand
{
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

        var command = new Command("bench", "Measure speed and memory against their budgets.") { names };
        command.SetAction(arguments => FigureTable.Print([.. arguments.GetRequiredValue(names).SelectMany(Run)]));
        return command;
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
            progress.Print($"{name}: {failure.Message}");
            return [new Figure(name, "not measured", "", Holds: false)];
        }
    }
}
