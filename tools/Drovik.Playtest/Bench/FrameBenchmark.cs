/*
 * Tours the late game's districts twice without a window, the first time unmeasured, then groups
 * the second tour's frames by district and judges the costliest district's means against fixed
 * limits.
 */
namespace Drovik.Playtest.Bench;

using Drovik.Playtest.Reporting;

/// <summary>The time and the garbage of a frame without a window, in the district where each is greatest.</summary>
internal static class FrameBenchmark
{
    private const double SecondsPerDistrict = 120;

    public static Figure[] Measure(ProgressLine progress)
    {
        using var game = MeasuredGame.Start();
        void Tour() => game.Tour().ForEach(nest => game.HuntAround(nest, SecondsPerDistrict));

        progress.Show("warming up");
        // Before both tours, so that the warm-up runs through the same open world as the measured
        // tour.
        game.OpenLastGate();
        Tour();
        progress.Show("hunting in every district");
        var districts = game.Measure(Tour).ToLookup(frame => frame.District);

        progress.Print($"Headless, with {game.Npcs.Count()} NPCs and {game.Player.BotDelivers.Count} bots:");
        foreach (var frames in districts)
        {
            progress.Print(
                $"  {frames.Key, -14} mean {frames.Times.Average():0.000} ms and {frames.MeanKilobytes:0.00} KB,"
                    + $" longest {frames.Times.Max():0.0} ms"
            );
        }

        // Each figure takes its own maximum, so the two can come from different districts.
        return
        [
            Figure.AtMost("headless frame, mean", districts.Max(frames => frames.Times.Average()), 0.5, "ms"),
            Figure.AtMost("allocation per frame, mean", districts.Max(frames => frames.MeanKilobytes), 4, "KB"),
        ];
    }
}
