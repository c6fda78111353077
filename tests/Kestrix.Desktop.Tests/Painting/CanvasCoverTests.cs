/*
 * Checks that the rectangles `CanvasCover` reports as hiding the world really do hide it. One
 * canvas with opaque, translucent, fading, turned, scaled and clipped elements is painted over a
 * black and over a white world. Within the reported rectangles both pictures must agree pixel for
 * pixel. Single probes then tell which elements must be claimed and which must not, so a cover
 * that claims nothing fails too.
 */
namespace Kestrix.Desktop.Tests.Painting;

using Kestrix.Desktop.Painting;
using Kestrix.Engine.UI;
using SkiaSharp;
using static Kestrix.Engine.UI.Elements;

public sealed class CanvasCoverTests
{
    private const int Width = 1280;
    private const int Height = 720;

    [Fact]
    public void What_the_cover_claims_is_painted_the_same_over_any_world_and_only_opaque_boxes_claim_it()
    {
        using var test = TestEngine.Start();
        var panel = new Box(new Color(0.3f, 0.2f, 0.6f), 24)
        {
            FillBottom = new Color(0.2f, 0.1f, 0.5f),
            Outline = new Edge(new Color(1, 1, 1, 0.5f), 4),
            Lip = new Edge(new Color(0, 0, 0, 0.3f), 6),
            Shadow = new Edge(new Color(0, 0, 0, 0.4f), 5),
        };
        var square = new Box(new Color(0, 1, 0));
        Element(
                "Canvas",
                Element("Panel").Backed(panel).Sized(260, 200).Anchored(Anchor.Center),
                Element("Square").Backed(square).Sized(60, 60).Anchored(Anchor.TopLeft, 20, -20),
                Element("Turned").Backed(square).Sized(60, 60).Anchored(Anchor.TopRight, -30, -30).Turned(roll: 20),
                Element("Grown")
                    .Backed(panel)
                    .Sized(80, 50)
                    .Anchored(Anchor.BottomLeft, 30, 30)
                    .Exposing(out Image grown),
                Element("Glass")
                    .Backed(new Box(new Color(1, 1, 1, 0.6f), 8))
                    .Sized(90, 60)
                    .Anchored(Anchor.BottomRight, -20, 20),
                Element("Fading", Element("Inside").Backed(square).Sized(40, 40))
                    .With(new CanvasGroup { Alpha = 0.5f })
                    .Sized(40, 40)
                    .Anchored(Anchor.Top, 0, -10),
                Element("Window", Element("Overflow").Backed(square).Sized(120, 120).Anchored(Anchor.TopLeft))
                    .Sized(50, 50)
                    .Anchored(Anchor.Right, -20, 0)
                    .Exposing(out LayoutRect window)
            )
            .With(new Canvas());
        // Scaled to 109.6 by 68.5, the box has edges that fall between pixels. Pixels it covers
        // only in part let the world through and must stay out of the cover.
        grown.SceneObject.Transform.LocalScale = new Vector3(1.37f);
        // The overflow is 120 wide in a window of 50, so only the part inside the window may be
        // claimed.
        window.ClipsChildren = true;

        using var surface = new SkiaSurface();
        // Black and white differ in every channel, so a pixel that lets a noticeable share of the
        // world through comes out different in the two pictures.
        var (overBlack, overWhite) = (Paint(surface, SKColors.Black), Paint(surface, SKColors.White));
        var covered = new CanvasCover().Find(Width, Height);

        var claimed = new bool[Width, Height];
        foreach (var rect in covered)
        {
            for (var x = rect.Left; x < rect.Right; x++)
            {
                // The cover counts y upwards from the bottom and the bitmap downwards from the
                // top. A rectangle from 0 to 10 therefore becomes the rows 710 to 719.
                for (var y = Height - rect.Bottom; y < Height - rect.Top; y++)
                {
                    Assert.Equal(overBlack.GetPixel(x, y), overWhite.GetPixel(x, y));
                    claimed[x, y] = true;
                }
            }
        }

        // The panel's middle, the square's, and the middle of what the window shows of the overflow, but nothing
        // that lets the world through or is turned.
        Assert.Equal(
            [true, true, true, false, false, false],
            [
                claimed[Width / 2, Height / 2],
                claimed[50, 50],
                claimed[Width - 45, Height / 2],
                claimed[Width - 60, 60],
                claimed[Width - 65, Height - 50],
                claimed[Width / 2, 30],
            ]
        );
        overBlack.Dispose();
        overWhite.Dispose();
    }

    /// <summary>
    /// Paints the current canvas over a plain world colour. The caller owns the returned bitmap and
    /// has to dispose of it.
    /// </summary>
    private static SKBitmap Paint(SkiaSurface surface, SKColor world)
    {
        var picture = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(world);
        surface.Paint(canvas, Height);
        return picture;
    }
}
