namespace Drovik.Playtest.Bench;

using Drovik.Playtest.Reporting;

/// <summary>
/// The real executable: how soon it shows the HUD, how its first seconds of play go in the window, and how much memory
/// it takes. The slower of two saves counts, and of its starts the median.
/// </summary>
internal static class StartBenchmark
{
    private const int Starts = 3;

    // The window fits the display, and its buffers grow with it: on a display of 2000x2000 it opens at 1800x1012, where a
    // new game held 417 MiB and the late game 426. The limit is a tenth over the larger.
    private const double MostMegabytes = 470;

    // As the bench's own frames are judged: no frame of an event over twice the median.
    private const double MostAgainstMedian = 2;

    public static Figure[] Measure(ProgressLine progress)
    {
        progress.Show("building the game");
        var executable = GameProcess.BuildRelease();
        var (fresh, late) = (Start("A new game", _ => { }), Start("The late game", WriteLateSave));
        return
        [
            Figure.AtMost("process start to HUD, median", Math.Max(fresh.Seconds, late.Seconds), 2, "s"),
            Figure.AtMost(
                "the window's longest frame of the first 3 s of play against its median after, median",
                Math.Max(fresh.Hitch, late.Hitch),
                MostAgainstMedian,
                "times"
            ),
            Figure.AtMost(
                "peak memory with the window",
                Math.Max(fresh.Megabytes, late.Megabytes),
                MostMegabytes,
                "MB"
            ),
        ];

        (double Seconds, double Hitch, double Megabytes) Start(string title, Action<string> prepare)
        {
            List<double> seconds = [],
                hitches = [];
            var megabytes = 0.0;
            for (var i = 1; i <= Starts; i++)
            {
                progress.Show($"{title}, start {i} of {Starts}");
                using var folder = new ScratchFolder();
                prepare(folder.Path);
                using var game = new GameProcess(executable, folder.Path);
                seconds.Add(game.AwaitHud().TotalSeconds);
                var (longest, median) = game.AwaitFirstSeconds();
                hitches.Add(longest / median);
                megabytes = Math.Max(megabytes, game.PeakBytes / 1024.0 / 1024);
            }

            var times = string.Join(", ", seconds.Select(time => $"{time:0.00}"));
            var ratios = string.Join(", ", hitches.Select(ratio => $"{ratio:0.00}"));
            progress.Print(
                $"{title}: the HUD after {times} s; the first seconds' longest frame {ratios} times the median after;"
                    + $" at most {megabytes:0} MB"
            );
            return (seconds.Median, hitches.Median, megabytes);
        }
    }

    private static void WriteLateSave(string dataFolder)
    {
        using var game = new HeadlessGame(dataFolder);
        game.Launch();
        LateSave.WriteTo(dataFolder);
    }
}
