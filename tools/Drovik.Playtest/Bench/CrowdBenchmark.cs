namespace Drovik.Playtest.Bench;

using Drovik.Core.Spawner;
using Drovik.Playtest.Reporting;

/// <summary>
/// What a person in the crowd costs a frame as the crowd grows, with the spawners holding far more people than they
/// are made for and the creature hunting among them. Everyone in every district moves in each frame, wherever the
/// creature is, so one district is hunted in, at length: a tour would spend most of its time walking.
/// </summary>
internal static class CrowdBenchmark
{
    private const double SecondsToSettle = 12;
    private const double SecondsMeasured = 30;
    private const int Few = 1000;
    private const int Some = 2000;
    private const int Many = 4000;
    private const int Rounds = 5;

    public static Figure[] Measure(ProgressLine progress)
    {
        // A first run compiles and warms the code, so that no size pays for it; its figures are thrown away.
        Hunt(Few, progress, round: 0);

        // Each size is hunted in turn, round after round, and keeps its median round: taking turns spreads a passing
        // load over every size alike, and the median leaves out the rounds that a burst of it spoilt.
        var rounds = Enumerable
            .Range(1, Rounds)
            .SelectMany(round => new[] { Many, Some, Few }.Select(people => (people, Hunt(people, progress, round))))
            .ToList();
        var ((many, _), (some, _), (few, fewKilobytes)) = (Best(Many), Best(Some), Best(Few));
        progress.Print(
            $"At its median of {Rounds} rounds, each NPC more costs {(many - few) / (Many - Few) * 1000:0.000} µs"
                + $" between {Few} and {Many}; at {Some:N0} each costs {some / Some * 1000:0.000} µs"
        );
        return
        [
            // The spawners hold four times as many people on the same ground, so each has more neighbours to push.
            Figure.AtMost($"cost per NPC at {Many:N0} against {Few:N0}", many / Many / (few / Few), 1.3, "times"),
            Figure.AtMost($"allocation per frame at {Few:N0} NPCs", fewKilobytes, 4, "KB"),
        ];

        // The allocation is the game's own doing, not the machine's, so the most of any round is kept.
        (double Milliseconds, double Kilobytes) Best(int people)
        {
            var runs = rounds.Where(run => run.people == people).Select(run => run.Item2).ToList();
            return (runs.Select(run => run.Milliseconds).Median, runs.Max(run => run.Kilobytes));
        }
    }

    /// <returns>The mean frame, less the main thread's waits for a core, and the mean allocated a frame.</returns>
    private static (double Milliseconds, double Kilobytes) Hunt(int people, ProgressLine progress, int round)
    {
        progress.Show(round == 0 ? $"warming up among {people} NPCs" : $"round {round}: hunting among {people} NPCs");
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
        game.HuntAround(game.HomeNest, SecondsToSettle);
        var collections = Enumerable.Range(0, 3).Select(GC.CollectionCount).ToArray();
        var paused = GC.GetTotalPauseDuration();
        var frames = game.Measure(() => game.HuntAround(game.HomeNest, SecondsMeasured));

        // Without a window all of a frame's work is the main thread's, so only its own waits are left out.
        var busiest = frames.Average(frame => frame.Milliseconds - frame.WaitingMilliseconds);
        var kilobytes = frames.MeanKilobytes;

        if (round > 0)
        {
            progress.Print(
                $"Round {round}, with {game.Npcs.Count()} NPCs: {busiest:0.000} ms a frame,"
                    + $" {busiest / people * 1000:0.000} µs an NPC, and {kilobytes:0.00} KB a frame; collections"
                    + $" of each generation {string.Join("/", Enumerable.Range(0, 3).Select(gen => GC.CollectionCount(gen) - collections[gen]))},"
                    + $" {(GC.GetTotalPauseDuration() - paused).TotalMilliseconds:0} ms paused"
            );
        }

        return (busiest, kilobytes);
    }
}
