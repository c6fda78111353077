/*
 * Places single NPCs around the creature in an arena and checks what being held does to them:
 * health bar, loot labels, visibility through cover, speed and flight. The catching speed decides
 * how fast a held NPC loses health, so tests set it to zero, or give the NPC huge health, when the
 * hold itself must last. Bars are looked up in the scene after each run, since they come and go
 * with the hold.
 */
namespace Drovik.Tests.Hunt;

using Drovik.Core.Utils;
using Drovik.Player.PlayerResources;
using Drovik.Testing.Layout;
using Drovik.UI.Components;
using Kestrix.Engine.Cameras;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Rendering;
using Kestrix.Engine.UI;

public sealed class NpcTests
{
    [Fact]
    public void A_held_npc_shows_its_bar_and_loot_even_before_it_is_hurt()
    {
        using var game = Arena.Start();
        // With no catching speed the NPC is held but loses nothing, which is why the bar must read
        // 100%.
        game.Creature.AttributeOf(AttributeNames.CatchingSpeed).Flat = 0;
        var npc = game.PlaceNpc(3);

        game.Run(0.5);

        var bar = Assert.Single(Scene.FindAll<UINpcHealth>()).SceneObject;
        // The texts are sorted so that the order of the labels inside the bar does not matter.
        Assert.Equal(["100%", "2"], bar.GetAllInChildren<Label>().Select(label => label.Text).Order());
        var (onScreen, barArea) = (Camera.Main!.WorldToScreen(npc.Actor!.Position), bar.Layout.DisplayRect);
        Assert.Equal(onScreen.X, barArea.Center.X, 1f);
        // The lower edge of the bar may lie from 0 to 80 above the NPC's point on the screen,
        // never below it.
        Assert.InRange(barArea.Min.Y - onScreen.Y, 0, 80);
    }

    [Fact]
    public void The_bars_of_npcs_held_side_by_side_do_not_overlap_even_in_the_frame_that_grabs_them()
    {
        using var game = Arena.Start(tentacles: 4);
        game.Creature.AttributeOf(AttributeNames.CatchingSpeed).Flat = 0;
        Array.ForEach([0, 0.2f, 0.4f, 0.6f], offset => game.PlaceNpc(2.5f + offset, z: offset));

        var frames = 0;
        // The check runs after each frame in which bars may appear, not just at the end, because a
        // bar placed one frame late would overlap for that frame only.
        while (frames++ < 30 && Scene.FindAll<UINpcHealth>().Count < 4)
        {
            game.Step();
            var bars = Scene.FindAll<UINpcHealth>().ConvertAll(bar => bar.SceneObject.Layout.DisplayRect);
            // Two areas overlap when the larger minimum is below the smaller maximum on both axes:
            // 0 to 10 and 8 to 20 do, 0 to 10 and 10 to 20 only touch. Each bar overlaps itself,
            // so exactly one match means that no other bar is in its way.
            Assert.All(
                bars,
                bar =>
                    Assert.Single(
                        bars,
                        other => Vector2.LessThanAll(Vector2.Max(bar.Min, other.Min), Vector2.Min(bar.Max, other.Max))
                    )
            );
        }

        // The loop also ends after 30 frames, so the count must be checked once more.
        Assert.Equal(4, Scene.FindAll<UINpcHealth>().Count);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(540, 960)]
    public void Eight_caught_at_once_show_bars_of_one_size_that_cover_neither_each_other_nor_the_way_home(
        int width,
        int height
    )
    {
        using var game = Arena.Start(tentacles: 8, capacity: 100);
        Display.Resize(new Vector2(width, height));
        game.Creature.AttributeOf(AttributeNames.CatchingSpeed).Flat = 5;
        for (var i = 0; i < 8; i++)
        {
            // The eight stand on a circle of radius 2.2, an eighth of a turn apart; the second,
            // for example, is at about (1.56, 1.56).
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
            game.PlaceNpc(2.2f * cos, 2.2f * sin).NpcConfig.Resources[game.Resource(PlayerResourceName.GreenEgg)] = 1;
        }

        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            var bars = Scene.FindAll<UINpcHealth>();
            // This also fails when there is no bar at all, so the first frame must already show
            // one.
            Assert.Single(bars.Select(bar => bar.SceneObject.Layout.DisplayRect.Size).Distinct());
            Assert.DoesNotContain(LayoutInspector.Inspect(), blemish => blemish.Kind == BlemishKind.Overlap);
        }

        Assert.Equal(8, Scene.FindAll<UINpcHealth>().Count);
    }

    [Fact]
    public void A_released_npc_heals_loses_its_bar_and_gets_one_again_when_grabbed_again()
    {
        using var game = Arena.Start();
        var npc = game.PlaceNpc(3, health: 100);
        var home = npc.Actor!.Position;
        game.RunUntil(() => npc.NpcHealth.CurrentHealth < 40);

        game.MoveOutOfReach(npc);
        var released = npc.NpcHealth.CurrentHealth;
        game.Run(0.5);
        // Half a second heals 25. A release at 39 gives 64 here, still short of full, so the bar
        // stays; another second at that rate would pass 100, where healing stops and the bar goes.
        Assert.Equal(released + 25, npc.NpcHealth.CurrentHealth, 0.1f);
        Assert.Single(Scene.FindAll<UINpcHealth>());

        game.Run(1);
        Assert.Equal(100, npc.NpcHealth.CurrentHealth);
        Assert.Empty(Scene.FindAll<UINpcHealth>());

        npc.Actor.Teleport(home);
        game.Step(5);

        // The bar may be the one put back before: it must show the loot once, not once for each NPC it served.
        var bar = Assert.Single(Scene.FindAll<UINpcHealth>()).SceneObject;
        Assert.Equal(2, bar.GetAllInChildren<Label>().Count());
    }

    [Fact]
    public void The_creature_and_whom_it_holds_show_through_cover_and_a_released_npc_no_longer_does()
    {
        using var game = Arena.Start();
        // So much health keeps the NPC from being eaten while it is held.
        var npc = game.PlaceNpc(3, health: 1e6f);
        Assert.True(game.Creature.Actor.SceneObject.Get<SeenThrough>() is { IsLive: true });
        Assert.Null(npc.Actor!.SceneObject.Get<SeenThrough>());

        game.Run(0.5);
        Assert.True(npc.Actor.SceneObject.Get<SeenThrough>() is { IsLive: true });

        game.MoveOutOfReach(npc);
        game.Step(2);
        // The component stays on the NPC and is only switched off; a missing one would fail this
        // pattern.
        Assert.True(npc.Actor.SceneObject.Get<SeenThrough>() is { IsLive: false });
    }

    [Fact]
    public void An_npc_runs_while_it_is_held_and_walks_again_once_it_has_escaped()
    {
        using var game = Arena.Start();
        var npc = game.PlaceNpc(3, health: 1e6f, speed: 2);
        var agent = npc.Actor!.Get<Agent>()!;

        game.RunUntil(() => npc.NpcHealth.IsHeld);
        Assert.Equal(2 * npc.NpcConfig.EscapeSpeedMultiplier, agent.Speed);

        // Nobody moves the NPC or the creature here: it has to break free by its own running,
        // within 30 seconds.
        game.RunUntil(() => !npc.NpcHealth.IsHeld, 30);
        Assert.Equal(2, agent.Speed);
    }

    [Fact]
    public void An_npc_that_flees_beside_the_shore_always_finds_somewhere_to_run()
    {
        using var game = Arena.Start();
        // The search has no distance limit, so it finds the walkable point nearest to a place far
        // outside the ground, which lies on its edge.
        Pathfinder.TryFindNearest(new Vector3(0, 0, -900), float.PositiveInfinity, out var shore);
        var npc = game.PlaceNpc(8);
        npc.NpcConfig.movementRadius = 2;
        npc.Actor!.Teleport(shore);

        // The flight is started directly, without waiting for a tentacle to reach the NPC.
        npc.NpcHealth.StartBeingEatenBy(game.Creature);
        game.Run(20);

        // A flight target without a path is logged as an error, as the test of a refused target
        // shows, so a log without errors means that each target was reachable.
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void An_npc_wanders_only_while_it_is_on_screen()
    {
        // Without tentacles the creature cannot catch the NPC that is later put right beside it.
        using var game = Arena.Start(tentacles: 0);
        var npc = game.PlaceNpc(0, 38, speed: 0.5f);
        game.Run(1);
        // Neither flag may be set: the negation covers both.
        Assert.False(npc.NpcAi!.IsActive || npc.NpcAi.IsPatrolling);

        npc.Actor!.Teleport(game.Creature.Actor.Position + new Vector3(5, 0, 0));
        game.Step(3);

        Assert.True(npc.NpcAi.IsActive && npc.NpcAi.IsPatrolling);
    }

    [Fact]
    public void A_target_far_from_any_ground_is_refused()
    {
        using var game = Arena.Start();

        Assert.False(game.PlaceNpc(8).Actor!.MoveTo(new Vector3(0, 0, -900)));

        game.Log.Expect(LogLevel.Error, "NavMesh path not found, Npc name Villager");
    }
}
