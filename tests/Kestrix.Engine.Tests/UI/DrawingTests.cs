/*
 * Checks what Canvases.Draw sends to a surface, and in which order, without a real renderer. Each
 * test stages canvases, draws them once onto a RecordingSurface and compares the recorded calls as
 * text. No Step comes before the draw, so layout, order and fading have to be up to date within
 * the call itself.
 */
namespace Kestrix.Engine.Tests.UI;

using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;
using static Staging;

public sealed class DrawingTests
{
    [Fact]
    public void Only_what_can_be_seen_is_drawn_back_to_front_and_faded_by_its_groups()
    {
        using var test = TestEngine.Start();
        // This canvas is made first but has the higher order, so its word must come last.
        Show(Word("front")).Require<Canvas>().SortingOrder = 1;
        Show(
                Word("inactive").Inactive(),
                Word("doomed").As(out var doomed),
                Word("invisible").With(new CanvasGroup { Alpha = 0 }),
                Scrolling(Column(Word("listed"), Block(10, 300), Word("scrolled away")), maxHeight: 100),
                Word("faint").With(new CanvasGroup { Alpha = 0.5f })
            )
            .With(new CanvasGroup { Alpha = 0.5f });
        // Destroyed just before the draw, with no step between, the word must already be gone.
        doomed.Destroy();

        var surface = new RecordingSurface();
        Canvases.Draw(surface);

        // Nested groups multiply, so faint is drawn at 0.5 × 0.5 = 0.25. The 300 high block pushes
        // the last word out of the 100 high view. The box follows the end of the clip, so it
        // belongs to the scrolling element and not to the block, which draws nothing.
        Assert.Equal(["clip", "listed 0.5", "end", "box", "faint 0.25", "front 1"], surface.Calls);
    }

    [Theory]
    [InlineData(40, true, "under 1")]
    [InlineData(40, false, "")]
    [InlineData(20, true, "")]
    public void A_canvas_drawn_only_under_cover_is_drawn_only_below_one_that_hides_the_world(
        int coverOrder,
        bool hidesWorld,
        string expected
    )
    {
        using var test = TestEngine.Start();
        var under = Show(Word("under")).Require<Canvas>();
        (under.SortingOrder, under.IsDrawnOnlyUnderCover) = (30, true);
        var cover = Show(Block(10, 10)).Require<Canvas>();
        (cover.SortingOrder, cover.HidesWorld) = (coverOrder, hidesWorld);

        var surface = new RecordingSurface();
        Canvases.Draw(surface);

        Assert.Equal(expected, string.Join(' ', surface.Calls.Where(call => call != "box")));
    }

    private static SceneObject Word(string text) => Text(new Label { Text = text });

    /// <summary>
    /// Turns each call into a short word, so that one list shows both content and order. A label
    /// adds the alpha of its tint, which is the product of the groups around it.
    /// </summary>
    private sealed class RecordingSurface : ICanvasSurface
    {
        public List<string> Calls { get; } = [];

        public void Draw(Box box, in Placement placement) => Calls.Add("box");

        public void Draw(Image image, in Placement placement) => Calls.Add("image");

        public void Draw(Label label, in Placement placement) => Calls.Add($"{label.Text} {placement.Tint.A}");

        public void BeginClip(in Placement placement) => Calls.Add("clip");

        public void EndClip() => Calls.Add("end");

        public void BeginRecolouring(ReadOnlySpan<MeshCorner> corners, in Placement placement) => Calls.Add("recolour");

        public void EndRecolouring() => Calls.Add("end");
    }
}
