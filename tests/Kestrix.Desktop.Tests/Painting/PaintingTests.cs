/*
 * Compares what the painting code produces with known measures and pixels. One test holds the
 * engine's `FontMetrics` against the widths the font itself reports, since layout and drawing have
 * to agree. The other paints a small canvas into a bitmap and probes single pixels.
 */
namespace Kestrix.Desktop.Tests.Painting;

using Kestrix.Desktop.Painting;
using Kestrix.Engine.UI;
using SkiaSharp;
using static Kestrix.Engine.UI.Elements;

public sealed class PaintingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_engine_measures_text_as_the_font_draws_it(bool isBold)
    {
        using var font = Typefaces.FontOf(isBold, size: 100);

        // The range runs from the space to the tilde, the printable ASCII characters; a few others
        // are appended.
        foreach (var character in Enumerable.Range(' ', 95).Select(code => (char)code).Concat("∞×€…é"))
        {
            Assert.True(font.ContainsGlyph(character));
            Assert.Equal(font.MeasureText($"{character}"), 100 * FontMetrics.Advance(character, isBold), 0.05f);
        }
    }

    [Fact]
    public void Bars_and_tinted_icons_land_on_their_pixels_and_a_broken_icon_is_only_logged()
    {
        using var test = TestEngine.Start();
        var bar = new Image { Box = new Box(new Color(1, 0, 0), Box.Round), FillAmount = 0.5f };
        var square = new Icon(
            "Square",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0h8v8H0z" fill="#fff"/></svg>"""
        );
        Element(
                "Canvas",
                Element("Bar").With(bar).Sized(200, 20).Anchored(Anchor.TopLeft),
                Picture(square, 40).Anchored(Anchor.BottomRight).Exposing(out Image icon),
                Picture(new Icon("Torn", "<svg"), 40)
            )
            .With(new Canvas());
        icon.Color = new Color(0, 0, 1);

        using var picture = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(picture);
        using var surface = new SkiaSurface();
        canvas.Clear(SKColors.Black);
        surface.Paint(canvas, picture.Height);

        // The corner pixel is black because the bar is rounded. Half of 200 is filled, so the edge
        // lies at x = 100, between the probes at 97 and 102. The icon starts at (1240, 680), and
        // white times blue gives blue.
        Assert.Equal(
            [SKColors.Black, SKColors.Red, SKColors.Black, SKColors.Blue],
            [picture.GetPixel(0, 0), picture.GetPixel(97, 10), picture.GetPixel(102, 10), picture.GetPixel(1241, 681)]
        );
        test.Log.Expect(LogLevel.Error, "Torn");
    }
}
