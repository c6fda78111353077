namespace Drovik.Playtest.Bench;

using Drovik.Core.Spawner;
using Drovik.Playtest.Reporting;

/// <summary>
/// How a frame's time grows when every spawner holds ten times its people, and the creature hunts among them.
/// </summary>
internal static class CrowdBenchmark
{
    private const double SecondsPerDistrict = 30;

    public static Figure[] Measure(ProgressLine progress)
    {
        // First the large crowd, which leaves the code warm for the small one: any bias is against the budget.
        var (many, few) = (MeanFrame(2000, progress), MeanFrame(200, progress));
        return [Figure.AtMost("2,000 NPCs against 200", many / few, 10, "times")];
    }

    private static double MeanFrame(int people, ProgressLine progress)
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
        var busiest = game.Measure(() => game.Nests.ForEach(nest => game.HuntAround(nest, SecondsPerDistrict)))
            .GroupBy(frame => frame.District)
            .Max(frames => frames.Times.Average());

        progress.Print($"With {game.Npcs.Count()} NPCs: {busiest:0.000} ms a frame in the busiest district");
        return busiest;
    }
}
