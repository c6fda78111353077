/*
 * Compares two ways in which `SkiaSurface` can apply corner colours to a box, an icon or text. The
 * same canvas is painted once by the default way and once with `RecoloursThroughLayers`, which
 * serves as the reference. A third painting with the `Corners` effects switched off shows how many
 * pixels the colours change at all. `Compare` counts the differences, and the limits are set in
 * relation to that number.
 */
namespace Kestrix.Desktop.Tests.Painting;

using Kestrix.Desktop.Painting;
using Kestrix.Engine.UI;
using SkiaSharp;
using static Kestrix.Engine.UI.Elements;

public sealed class RecolouringTests
{
    private const int Width = 640;
    private const int Height = 360;

    [Fact]
    public void Multiplying_each_draw_paints_what_multiplying_their_layer_does()
    {
        using var test = TestEngine.Start();
        var rounded = new Box(Color.White, 18) { Outline = new Edge(new Color(0.2f, 0.1f, 0.3f), 3) };
        // The path leaves a margin of one unit in eight, so in "Boxed" the box remains visible
        // around the icon.
        var square = new Icon(
            "Square",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M1 1h6v6H1z" fill="#fff"/></svg>"""
        );
        Element(
                "Canvas",
                Element("Face").Backed(rounded).Sized(220, 140).Anchored(Anchor.TopLeft, 20, -20).With(new Corners()),
                Element("Grown")
                    .Backed(rounded)
                    .Sized(120, 60)
                    .Anchored(Anchor.TopRight, -40, -30)
                    .With(new Corners())
                    .Exposing(out Image grown),
                Element("Flat")
                    .Backed(new Box(Color.White))
                    .Sized(90, 50)
                    .Anchored(Anchor.Bottom, 0, 20)
                    .With(new Corners()),
                Element("Boxed")
                    .With(new Image { Box = rounded, Icon = square })
                    .Sized(80, 80)
                    .Anchored(Anchor.BottomLeft, 30, 30)
                    .With(new Corners()),
                Text(
                        new Label
                        {
                            Text = "Over two\nlines",
                            FontSize = 30,
                            Outline = new Edge(Color.Black, 2),
                        }
                    )
                    .Sized(200, 90)
                    .Anchored(Anchor.BottomRight, -20, 20)
                    .With(new Corners())
            )
            .With(new Canvas());
        // Uneven scale and a slight turn put the edges between pixels, where blending with the
        // background is put to the test.
        grown.SceneObject.Transform.LocalScale = new Vector3(1.37f, 1.21f, 1);
        grown.SceneObject.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.2f);

        using var quick = new SkiaSurface();
        using var layered = new SkiaSurface { RecoloursThroughLayers = true };
        using var painted = Paint(quick);
        using var reference = Paint(layered);

        var (differing, most) = Compare(painted, reference);
        // Both recoloured pictures must be finished before this, because the surfaces paint the
        // scene as it stands at the call.
        Scene.FindAll<Corners>().ForEach(corners => corners.IsEnabled = false);
        using var plain = Paint(quick);

        // Rounded once instead of twice, a channel may come out one step apart, and only here and there.
        var recoloured = Compare(painted, plain).Differing;
        // At least a fiftieth of the picture, 4608 of 230400 pixels, must be changed by the
        // colours. Without this lower limit the test would also pass if neither way recoloured
        // anything.
        Assert.InRange(recoloured, Width * Height / 50, Width * Height);
        Assert.InRange(most, 0, 1);
        // At most one in twenty of the recoloured pixels may differ from the reference.
        Assert.InRange(differing, 0, recoloured / 20);
    }

    /// <summary>
    /// Returns the number of pixels that differ in red, green or blue, and the largest step found
    /// in a single channel. Alpha is left out. For example, (10, 20, 30) against (10, 21, 28)
    /// counts as one pixel with a difference of 2.
    /// </summary>
    private static (int Differing, int Most) Compare(SKBitmap one, SKBitmap other)
    {
        var (differing, most) = (0, 0);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                var difference = Math.Max(
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Abs(a.Blue - b.Blue)
                );
                (differing, most) = (differing + (difference > 0 ? 1 : 0), Math.Max(most, difference));
            }
        }

        return (differing, most);
    }

    /// <summary>
    /// Paints the canvas over an opaque striped background, so that wrong blending at soft edges
    /// shows against more than one colour. The caller disposes of the bitmap.
    /// </summary>
    private static SKBitmap Paint(SkiaSurface surface)
    {
        var picture = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(picture);
        using var stripes = new SKPaint { Color = new SKColor(200, 60, 40) };
        canvas.Clear(new SKColor(30, 90, 160));
        for (var x = 0; x < Width; x += 14)
        {
            canvas.DrawRect(x, 0, 5, Height, stripes);
        }

        surface.Paint(canvas, Height);
        return picture;
    }

    /// <summary>Four opaque colours, one for each corner.</summary>
    private sealed class Corners : MeshEffect
    {
        private static readonly Color[] Colours =
        [
            new(1, 0.8f, 0.2f),
            new(0.3f, 0.9f, 1),
            new(0.9f, 0.2f, 0.7f),
            new(0.2f, 0.5f, 0.3f),
        ];

        public override void ModifyMesh(Span<MeshCorner> vertices)
        {
            for (var i = 0; i < vertices.Length; i++)
            {
                // Multiplying keeps the colour the vertex already had: white takes on the corner's
                // colour, and black stays black. After four vertices the colours start again.
                vertices[i] = vertices[i] with { Color = vertices[i].Color * Colours[i % Colours.Length] };
            }
        }
    }
}
