namespace Drovik.Playtest.Bench;

using Drovik.Playtest.Reporting;

/// <summary>
/// Whether an hour of hunting leaves more behind than ten minutes do. There is nothing left to buy or open in either,
/// so that both hunt over the same districts.
/// </summary>
internal static class GrowthBenchmark
{
    private const double SecondsPerDistrict = 45;
    private const double SecondsToSettle = 30;

    public static Figure[] Measure(ProgressLine progress)
    {
        using var game = MeasuredGame.Start();

        // Else the last gate would open somewhere in the hour.
        game.OpenLastGate();
        var (early, late) = (HoldingsAfter(10), HoldingsAfter(60));
        return
        [
            Figure.AtMost(
                "managed memory, 60 minutes against 10",
                100 * (late.Megabytes / early.Megabytes - 1),
                10,
                "% more"
            ),
            Figure.AtMost(
                "scene objects, 60 minutes against 10",
                100 * (late.Objects / early.Objects - 1),
                10,
                "% more"
            ),
        ];

        (double Megabytes, double Objects) HoldingsAfter(int minutes)
        {
            for (var visit = 0; Time.Elapsed < minutes * TimeSpan.SecondsPerMinute; visit++)
            {
                progress.Show($"hunting, minute {Time.Elapsed / TimeSpan.SecondsPerMinute:0} of {minutes}");
                game.HuntAround(game.Nests[visit % game.Nests.Count], SecondsPerDistrict);
            }

            // Both times in the same place, with an empty cargo and the spawners full again.
            game.HuntAround(game.HomeNest, seconds: 0);
            game.Run(SecondsToSettle);
            var megabytes = GC.GetTotalMemory(forceFullCollection: true) / 1024.0 / 1024;
            progress.Print($"After {minutes} minutes: {megabytes:0.0} MB and {Scene.ObjectCount} scene objects");
            return (megabytes, Scene.ObjectCount);
        }
    }
}
