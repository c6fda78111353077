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
    private bool isForeseeing;

    // While a graphic is recoloured: its corner colours, over the element's own pixels.
    private SKShader? cornerColours;
    private bool isRecolouringEachDraw;

    /// <summary>
    /// Recolours every graphic through a layer of its own, as is needed where a corner is translucent, and not only
    /// there: slower, and the reference that the quicker way is held to.
    /// </summary>
    internal bool RecoloursThroughLayers { get; init; }

    public void Paint(SKCanvas target, int height)
    {
        (canvas, windowHeight) = (target, height);
        boxes.BeginFrame();
        icons.BeginFrame();
        texts.BeginFrame();
        Canvases.Draw(this);
    }

    /// <summary>
    /// Walks the canvases as <see cref="Paint"/> will, drawing nothing, and starts to rasterise on other threads the
    /// boxes, texts and read icons that the paint will show for the first time: so that a popup's first frame finds
    /// them made, or nearly, instead of making them one after another. Call it before the paint, in the same frame.
    /// </summary>
    /// <returns>How many sprites have been handed over, in this frame and before.</returns>
    public int Foresee(int width, int height)
    {
        using var nowhere = new SKNoDrawCanvas(width, height);
        (canvas, windowHeight, isForeseeing) = (nowhere, height, true);
        try
        {
            Canvases.Draw(this);
        }
        finally
        {
            isForeseeing = false;
        }

        return boxes.Foreseen + icons.Foreseen + texts.Foreseen;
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
            var picture = isForeseeing && IconSprite.IsRead(icon) ? icons.Foresee(sprite) : icons.ImageOf(sprite);
            DrawWhole(picture, SKPoint.Empty, frame.Sampling, placement);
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
                var image = isForeseeing ? texts.Foresee(sprite) : texts.ImageOf(sprite);
                DrawWhole(image, corner, frame.Sampling, placement);
            }
        }
    }

    public void BeginClip(in Placement placement)
    {
        canvas.Save();
        canvas.ClipRect(Enter(placement).Bounds);
    }

    public void EndClip() => canvas.Restore();

    /// <remarks>
    /// Multiplying each draw by opaque colours paints what multiplying their picture would, overlaps and all, and
    /// spares the layer: a render target of its own, which costs a software rasteriser far more than the draws in it.
    /// </remarks>
    public void BeginRecolouring(ReadOnlySpan<MeshCorner> corners, in Placement placement)
    {
        var bounds = Enter(placement).Bounds;
        cornerColours = Spread(corners, bounds);
        isRecolouringEachDraw = !RecoloursThroughLayers && IsOpaque(corners);
        var reach = SKRect.Inflate(bounds, RecolouringMargin, RecolouringMargin);
        if (isRecolouringEachDraw)
        {
            canvas.Save();
            canvas.ClipRect(reach);
        }
        else
        {
            canvas.SaveLayer(reach, null);
        }
    }

    public void EndRecolouring()
    {
        if (!isRecolouringEachDraw)
        {
            using var multiply = new SKPaint { Shader = cornerColours, BlendMode = SKBlendMode.Modulate };
            canvas.DrawPaint(multiply);
        }

        canvas.Restore();
        cornerColours?.Dispose();
        (cornerColours, isRecolouringEachDraw) = (null, false);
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

    private static bool IsOpaque(ReadOnlySpan<MeshCorner> corners)
    {
        foreach (var corner in corners)
        {
            if (corner.Color.A < 1)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The colours of the corners blended across the element's pixels.</summary>
    private static SKShader Spread(ReadOnlySpan<MeshCorner> corners, SKRectI bounds)
    {
        using var colours = new SKBitmap(2, 2);
        colours.Pixels = [.. new[] { corners[1], corners[2], corners[0], corners[3] }.Select(c => c.Color.ToSkia())];

        // Stretched so that the centres of the four pixels fall on the corners.
        return colours.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, -bounds.Width / 2f, -bounds.Height / 2f)
        );
    }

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
            var colour = (box.Fill * placement.Tint).ToSkia();
            if (isRecolouringEachDraw)
            {
                paint.Color = SKColors.White;
                using var fill = SKShader.CreateColor(colour);
                DrawRecoloured(fill, SKRect.Create(width, height), paint);
                return;
            }

            paint.Color = colour;
            canvas.DrawRect(0, 0, width, height, paint);
            return;
        }

        var radius = MathF.Min(box.Radius * placement.Density, Math.Min(width, height) / 2);
        var sprite = new BoxSprite(box, height, radius, placement.Density, Opaque(placement.Tint));
        if (isForeseeing)
        {
            boxes.Foresee(sprite);
            return;
        }

        var (image, end, bottom) = (boxes.ImageOf(sprite), sprite.End, sprite.Size.Height);
        var (sampling, fading) = (frame.Sampling, Fading(placement));
        var middle = Math.Max(width + 2 * BoxSprite.Margin - 2 * end, 0);
        DrawSlice(0, end, 0, end);
        DrawSlice(end, 1, end, middle);
        DrawSlice(end + 1, end, end + middle, end);

        void DrawSlice(int sourceX, int sourceWidth, int x, int sliceWidth)
        {
            var (source, target) = (
                SKRectI.Create(sourceX, 0, sourceWidth, bottom),
                SKRect.Create(x - BoxSprite.Margin, -BoxSprite.Margin, sliceWidth, bottom)
            );
            if (isRecolouringEachDraw)
            {
                // Cut out, as the slice's edges are then filtered as those of its own image.
                DrawRecoloured(boxes.PartOf(sprite, source), target, sampling, fading);
            }
            else
            {
                canvas.DrawImage(image, source, target, sampling, fading);
            }
        }
    }

    private void DrawWhole(SKImage image, SKPoint corner, SKSamplingOptions sampling, in Placement placement)
    {
        if (isRecolouringEachDraw)
        {
            DrawRecoloured(
                image,
                SKRect.Create(corner, new SKSize(image.Width, image.Height)),
                sampling,
                Fading(placement)
            );
        }
        else
        {
            canvas.DrawImage(image, corner, sampling, Fading(placement));
        }
    }

    private void DrawRecoloured(SKImage image, SKRect target, SKSamplingOptions sampling, SKPaint with)
    {
        var (across, down) = (target.Width / image.Width, target.Height / image.Height);
        var toTarget = SKMatrix.CreateScaleTranslation(across, down, target.Left, target.Top);
        using var source = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, toTarget);
        DrawRecoloured(source, target, with);
    }

    private void DrawRecoloured(SKShader source, SKRect target, SKPaint with)
    {
        using var recoloured = SKShader.CreateBlend(SKBlendMode.Modulate, source, cornerColours);
        with.Shader = recoloured;
        canvas.DrawRect(target, with);
        with.Shader = null;
    }
}
