/*
 * Checks helpers for vectors, bounds and clip players. The snapping is plain arithmetic, while the
 * drawing and animation tests need a running engine.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Engine.Animation;
using Kestrix.Engine.Rendering;

public sealed class EngineObjectExtensionTests
{
    [Fact]
    public void Snapping_rounds_halves_to_even_and_spares_the_excluded_axes()
    {
        // In steps of 0.5, 1.25 is 2.5 and rounds to 2, giving 1, while -0.75 is -1.5 and rounds
        // to -2, giving -1.
        Assert.Equal(new(1, 7, -1), new Vector3(1.25f, 7, -0.75f).SnapToGridKeep(0.5f));
        Assert.Equal(new(2, 7.1f, 0), new Vector3(1.75f, 7.1f, 0.1f).SnapToGridKeep(0.5f, dontSnapY: true));
    }

    [Fact]
    public void A_box_holds_its_random_points_and_is_drawn_with_its_twelve_edges()
    {
        using var engine = TestEngine.Start();
        var box = new Bounds(new(5, 0, 0), new(1, 2, 3));

        // Extents are half sizes and the cube takes full ones, hence the doubling to edges of 2, 4
        // and 6.
        box.Center.DebugDrawCube(2 * box.Extents, Color.White, 1);

        Assert.Equal([2, 6, 2, 6, 2, 6, 2, 6, 4, 4, 4, 4], DebugLines.Current.Select(l => (l.To - l.From).Length()));
        // From + To is twice an edge's midpoint, so distinct sums prove that no edge is drawn
        // twice.
        Assert.Equal(12, DebugLines.Current.DistinctBy(line => line.From + line.To).Count());
        Assert.True(box.ContainBounds(new(box.RandomInsideBox(), Vector3.Zero)));
        Assert.False(box.ContainBounds(box with { Center = new(5, 0.1f, 0) }));
    }

    [Fact]
    public void A_clip_plays_backwards_from_its_end_and_turns_round_where_it_is()
    {
        using var engine = TestEngine.Start();
        var door = Template.Spawn(() => new SceneObject("Door").With(new ClipPlayer(Clip.Once("Open", 1))));
        var player = door.Require<ClipPlayer>();

        Assert.True(player.PlayBackward("Open"));
        engine.Run(0.5);
        player.PlayForward("Open");
        engine.Run(0.25);

        // Backwards from 1 for 0.5 seconds reaches 0.5, and 0.25 seconds forward from there gives
        // 0.75. A restart would show 0.25.
        Assert.Equal(0.75, player.StateOf("Open")?.NormalizedTime ?? 0, 0.03);
        Assert.False(player.PlayForward("Missing"));
    }
}
