namespace Drovik.Playtest.Bench;

using Drovik.Core.Spawner;
using Drovik.Playtest.Reporting;

/// <summary>
/// What a person in the crowd costs a frame as the crowd grows, with the spawners holding far more people than they
/// are made for and the creature hunting among them.
/// </summary>
internal static class CrowdBenchmark
{
    private const double SecondsPerDistrict = 20;
    private const int Few = 1000;
    private const int Many = 4000;

    public static Figure[] Measure(ProgressLine progress)
    {
        // The large crowd first leaves the code warm for the smaller ones: any bias is against the budget.
        var (many, some, few) = (Hunt(Many, progress), Hunt(2000, progress), Hunt(Few, progress));
        progress.Print(
            $"Each NPC more costs {(many.Milliseconds - few.Milliseconds) / (Many - Few) * 1000:0.000} µs"
                + $" between {Few} and {Many}; at 2,000 each costs {some.Milliseconds / 2000 * 1000:0.000} µs"
        );
        return
        [
            Figure.AtMost(
                $"cost per NPC at {Many:N0} against {Few:N0}",
                many.Milliseconds / Many / (few.Milliseconds / Few),
                1.2,
                "times"
            ),
            Figure.AtMost($"allocation per frame at {Few:N0} NPCs", few.Kilobytes, 4, "KB"),
        ];
    }

    /// <returns>The mean frame of the district where it is longest, and the most allocated in a district.</returns>
    private static (double Milliseconds, double Kilobytes) Hunt(int people, ProgressLine progress)
    {
        progress.Show($"hunting among {people} NPCs");
        using var game = MeasuredGame.Start();
        var spawners = Scene
            .FindAll<Spawner>()
            .FindAll(spawner => spawner is not TutorialSpawner && spawner.SpawnerConfig is { UseRealTime: false });
        spawners.ForEach(spawner => spawner.SpawnerConfig?.MaxNpcs = people);
        spawners.ForEach(spawner => spawner.SpawnerConfig?.SpawnInterval = float.PositiveInfinity);

        // Whoever is eaten is replaced at once, so that the number holds.
        void Refill()
        {
            for (var missing = people - game.Npcs.Count(); missing > 0; missing--)
            {
                spawners.MinBy(spawner => spawner.Npcs.Count)?.SpawnNpc(save: false);
            }
        }

        game.Stepped += Refill;
        game.HuntAround(game.HomeNest, SecondsPerDistrict);
        var districts = game.Measure(() => game.Nests.ForEach(nest => game.HuntAround(nest, SecondsPerDistrict)))
            .GroupBy(frame => frame.District)
            .ToList();
        var busiest = districts.Max(frames => frames.Times.Average());
        var kilobytes = districts.Max(frames => frames.MeanKilobytes);

        progress.Print(
            $"With {game.Npcs.Count()} NPCs: {busiest:0.000} ms a frame in the busiest district,"
                + $" {busiest / people * 1000:0.000} µs an NPC, and up to {kilobytes:0.00} KB a frame"
        );
        return (busiest, kilobytes);
    }
}
