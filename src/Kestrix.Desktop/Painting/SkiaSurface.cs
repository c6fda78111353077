namespace Kestrix.Desktop.Painting;

using Kestrix.Engine.UI;
using SkiaSharp;

/// <summary>
/// Draws the canvases as cached sprites. A frame is then little more than textured rectangles, which even a software
/// rasteriser fills quickly and for which it has few shaders to compile.
/// </summary>
internal sealed class SkiaSurface : ICanvasSurface, IDisposable
{
    private const float RecolouringMargin = 16;

    private readonly SpriteCache<BoxSprite> boxes = new();
    private readonly SpriteCache<IconSprite> icons = new();
    private readonly SpriteCache<TextSprite> texts = new();
    private readonly SKPaint paint = new();
    private SKCanvas canvas = null!;
    private int windowHeight;

    public void Paint(SKCanvas target, int height)
    {
        (canvas, windowHeight) = (target, height);
        boxes.BeginFrame();
        icons.BeginFrame();
        texts.BeginFrame();
        Canvases.Draw(this);
    }

    public void Draw(Box box, in Placement placement)
    {
        var frame = Enter(placement);
        DrawBox(box, frame.Bounds.Width, frame, placement);
    }

    public void Draw(Image image, in Placement placement)
    {
        var frame = Enter(placement);
        canvas.Save();
        var boxWidth = ClipToFill(image, frame.Bounds);
        if (image.Box is { } box)
        {
            DrawBox(box, boxWidth, frame, placement);
        }

        if (image.Icon is { } icon)
        {
            var sprite = new IconSprite(icon, frame.Bounds.Size, Opaque(placement.Tint));
            canvas.DrawImage(icons.ImageOf(sprite), 0, 0, frame.Sampling, Fading(placement));
        }

        canvas.Restore();
    }

    public void Draw(Label label, in Placement placement)
    {
        var (frame, block, density) = (Enter(placement), label.Block, placement.Density);
        var outline = label.Outline with { Width = label.Outline.Width * density };
        for (var i = 0; i < block.Lines.Count; i++)
        {
            if (block.Lines[i] is { Length: > 0 } line)
            {
                var (size, width, ink) = (block.FontSize * density, line.Width * density, Opaque(placement.Tint));
                var sprite = new TextSprite(label.Text, line, label.IsBold, size, width, ink, outline);
                var corner = frame.PixelOf(block.BaselineOf(i, placement.Rect, label.Alignment)) - sprite.Origin;
                canvas.DrawImage(texts.ImageOf(sprite), corner, frame.Sampling, Fading(placement));
            }
        }
    }

    public void BeginClip(in Placement placement)
    {
        canvas.Save();
        canvas.ClipRect(Enter(placement).Bounds);
    }

    public void EndClip() => canvas.Restore();

    public void BeginRecolouring(in Placement placement) =>
        canvas.SaveLayer(SKRect.Inflate(Enter(placement).Bounds, RecolouringMargin, RecolouringMargin), null);

    public void EndRecolouring(ReadOnlySpan<MeshCorner> corners, in Placement placement)
    {
        var bounds = Enter(placement).Bounds;
        using var colours = new SKBitmap(2, 2);
        colours.Pixels = [.. new[] { corners[1], corners[2], corners[0], corners[3] }.Select(c => c.Color.ToSkia())];

        // Stretched so that the centres of the four pixels fall on the corners.
        using var blend = colours.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, -bounds.Width / 2f, -bounds.Height / 2f)
        );
        using var multiply = new SKPaint { Shader = blend, BlendMode = SKBlendMode.Modulate };
        canvas.DrawPaint(multiply);
        canvas.Restore();
    }

    public void Dispose()
    {
        boxes.Dispose();
        icons.Dispose();
        texts.Dispose();
        paint.Dispose();
    }

    // Alpha is left out of sprites, so that fading makes no new ones.
    private static Color Opaque(Color tint) => tint with { A = 1 };

    private SKPaint Fading(in Placement placement)
    {
        paint.Color = (Color.White with { A = placement.Tint.A }).ToSkia();
        return paint;
    }

    private PixelFrame Enter(in Placement placement)
    {
        var frame = new PixelFrame(placement, windowHeight);
        canvas.SetMatrix(frame.ToWindow);
        return frame;
    }

    /// <returns>How wide to draw the image's box: a bar keeps its rounded end as it fills.</returns>
    private int ClipToFill(Image image, SKRectI bounds)
    {
        if (image.FillAmount >= 1)
        {
            return bounds.Width;
        }

        var filled = (int)MathF.Round(bounds.Width * image.FillAmount);
        canvas.ClipRect(SKRect.Create(filled, 2 * bounds.Height));
        return Math.Max(filled, Math.Min(bounds.Width, bounds.Height));
    }

    private void DrawBox(Box box, int width, in PixelFrame frame, in Placement placement)
    {
        var height = frame.Bounds.Height;
        if (box is { Radius: 0, FillBottom: null, Outline.Width: 0, Lip.Width: 0, Shadow.Width: 0 })
        {
            paint.Color = (box.Fill * placement.Tint).ToSkia();
            canvas.DrawRect(0, 0, width, height, paint);
            return;
        }

        var radius = MathF.Min(box.Radius * placement.Density, Math.Min(width, height) / 2);
        var sprite = new BoxSprite(box, height, radius, placement.Density, Opaque(placement.Tint));
        var (image, end, bottom) = (boxes.ImageOf(sprite), sprite.End, sprite.Size.Height);
        var (sampling, fading) = (frame.Sampling, Fading(placement));
        var middle = Math.Max(width + 2 * BoxSprite.Margin - 2 * end, 0);
        DrawSlice(0, end, 0, end);
        DrawSlice(end, 1, end, middle);
        DrawSlice(end + 1, end, end + middle, end);

        void DrawSlice(int sourceX, int sourceWidth, int x, int sliceWidth) =>
            canvas.DrawImage(
                image,
                SKRect.Create(sourceX, 0, sourceWidth, bottom),
                SKRect.Create(x - BoxSprite.Margin, -BoxSprite.Margin, sliceWidth, bottom),
                sampling,
                fading
            );
    }
}
