/*
 * Puts one spawner with known settings into a game whose other spawners are idle, and counts its
 * NPCs over time, pauses and restarts. The interval is 5 seconds throughout, so the expected
 * counts follow from dividing the elapsed time by 5 and capping at the maximum. Spawners that use
 * real time also count the time in which the game does not run.
 */
namespace Drovik.Tests.Hunt;

using Drovik.Core.Spawner;
using Drovik.Entities.Npc;
using Kestrix.Engine.Content;

public sealed class SpawnerTests
{
    private const string Id = "UnderTest";

    /// <summary>
    /// Looked up on each read, because a restart replaces the scene and a kept reference would
    /// point to the old spawner. Inactive ones are included for the test that starts with one.
    /// </summary>
    private static Spawner Spawner => Scene.FindAll<Spawner>(includeInactive: true).Single(spawner => spawner.Id == Id);

    [Fact]
    public void A_spawner_fills_one_npc_an_interval_and_shows_its_countdown_only_while_empty()
    {
        using var game = Start(maxNpcs: 2);

        game.Run(4);
        Assert.Empty(Spawner.Npcs);
        // After 30 seconds six intervals have passed, but the maximum holds the count at two.
        game.Run(26);
        Assert.Equal(["[Npc] Site #0", "[Npc] Site #1"], Spawner.Npcs.Select(npc => npc.Actor!.SceneObject.Name));

        Spawner.Npcs[0].Dispose();
        Assert.False(Spawner.Canvas!.IsLive);
        // The first disposal has already taken its NPC off the list, so index 0 is now the other
        // one.
        Spawner.Npcs[0].Dispose();
        game.Run(0.5);
        Assert.True(Spawner.Canvas.IsLive);
        // Half a second into the interval 4.5 seconds remain, shown without the fraction.
        Assert.Equal("Next Unit In: 00:00:04", Spawner.Timer!.Text);

        // This brings the total to 5.1 seconds, just past one interval.
        game.Run(4.6);
        Assert.Single(Spawner.Npcs);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_spawner_that_lacks_its_npc_or_its_actor_spawns_nothing_and_goes_on_counting(
        bool hasActor,
        bool hasNpc
    )
    {
        using var game = Start(
            maxNpcs: 2,
            configure: config =>
            {
                config.EnemyPrefab = hasActor ? config.EnemyPrefab : null!;
                config.npcConfig = hasNpc ? config.npcConfig : null!;
            }
        );

        game.Run(10.5);

        Assert.Empty(Spawner.Npcs);
        Assert.DoesNotContain(Scene.FindAll<NpcActor>(), actor => actor.SceneObject.Name.StartsWith("[Npc] Site"));
        // At 10.5 seconds two intervals are over and the third has 4.5 seconds left, so failed
        // spawns have not stopped the clock.
        Assert.Equal("Next Unit In: 00:00:04", Spawner.Timer!.Text);
        // Only the missing prefab is logged, once for each of the two failed spawns; with the NPC
        // config missing the loop does not run.
        for (var spawn = 0; spawn < 2 && !hasActor; spawn++)
        {
            game.Log.Expect(LogLevel.Error, "Prefab cant be null");
        }
    }

    [Theory]
    [InlineData(12, 2)]
    [InlineData(3600, 10)]
    [InlineData(-3600, 0)]
    public void A_real_time_spawner_starts_full_and_later_with_what_the_time_away_allows(int secondsAway, int expected)
    {
        using var game = Start(maxNpcs: 10, useRealTime: true);
        game.Run(0.5);
        Assert.Equal(10, Spawner.Npcs.Count);

        // The ten from before do not come back by themselves: 12 seconds away allow 12 / 5 = 2, an
        // hour allows 720 but is capped at 10, and a clock set back allows none.
        game.Restart(after: TimeSpan.FromSeconds(secondsAway));
        game.Run(0.5);

        Assert.Equal(expected, Spawner.Npcs.Count);
    }

    [Fact]
    public void A_pause_counts_towards_a_real_time_spawners_next_npcs()
    {
        using var game = Start(maxNpcs: 4, useRealTime: true);
        game.Step(5);
        Spawner.Npcs.ToList().ForEach(npc => npc.Dispose());

        game.Pause(TimeSpan.FromSeconds(3));
        // Three seconds paused and one played make 4, too few for a spawn; the next 1.1 seconds
        // pass the mark of 5.
        game.Run(1);
        Assert.Empty(Spawner.Npcs);
        game.Run(1.1);
        Assert.Single(Spawner.Npcs);

        game.Pause(TimeSpan.FromSeconds(11));
        game.Step(5);
        // Eleven seconds paused hold two more intervals, which add two NPCs to the one already
        // there.
        Assert.Equal(3, Spawner.Npcs.Count);
    }

    [Fact]
    public void An_inactive_spawner_is_bound_at_the_start_and_begins_when_it_is_activated()
    {
        using var game = Start(maxNpcs: 3, useRealTime: true, isActive: false);
        game.Run(6);
        Assert.Empty(Spawner.Npcs);
        Assert.Equal(10, Spawner.Position.X);

        Spawner.SceneObject.IsActive = true;
        // A few frames are enough: like any real-time spawner on its first start, it begins full.
        game.Step(5);

        Assert.Equal(3, Spawner.Npcs.Count);
    }

    [Fact]
    public void The_tutorial_crowd_is_never_replaced_not_even_by_a_restart()
    {
        static List<Npc> Crowd() => Scene.Find<TutorialSpawner>()!.Npcs;
        using var game = TestGame.Start();
        var atFirst = Crowd().Count;

        game.HuntUntilCargoIsFull();
        game.Run(20);
        var left = Crowd().Count;
        game.Restart();

        // Some must have been eaten and some must be left, or the equal counts after the restart
        // would prove nothing.
        Assert.InRange(left, 1, atFirst - 1);
        Assert.Equal(left, Crowd().Count);
    }

    private static TestGame Start(
        int maxNpcs,
        bool useRealTime = false,
        bool isActive = true,
        Action<SpawnerConfig>? configure = null
    ) =>
        TestGame.Start(prepare: game =>
        {
            // The other spawners are idled before this one is added, so that it is not idled with
            // them.
            Arena.IdleSpawners();
            var spawner = Template.Instantiate(
                game.Asset<Spawner>("CountdownSpawner"),
                position: new Vector3(10, 0, 15)
            );
            (spawner.Id, spawner.SceneObject.Name, spawner.SceneObject.IsActive) = (Id, "Site", isActive);
            spawner.SpawnerConfig = new SpawnerConfig
            {
                EnemyPrefab = ContentLibrary.Get<NpcActor>("NpcActor"),
                npcConfig = ContentLibrary.Get<NpcConfig>("Villager"),
                SpawnInterval = 5,
                MaxNpcs = maxNpcs,
                UseRealTime = useRealTime,
                ShowVisualRespawnTimer = true,
            };
            // Runs last, so a test can override any of the settings above.
            configure?.Invoke(spawner.SpawnerConfig);
        });
}
