namespace Kestrix.Desktop.Painting;

using SkiaSharp;

/// <summary>Rasterises each sprite once, and lets go of those that are no longer shown.</summary>
internal sealed class SpriteCache<TSprite> : IDisposable
    where TSprite : struct, ISprite
{
    private const int FramesPerGeneration = 1800;

    // A tweened colour or a window being resized makes new sprites in every frame.
    private const long PixelsPerGeneration = 16_000_000;

    private Dictionary<TSprite, SKImage> recent = [];
    private Dictionary<TSprite, SKImage> older = [];
    private int frames;
    private long newPixels;

    public SKImage ImageOf(in TSprite sprite)
    {
        if (!recent.TryGetValue(sprite, out var image))
        {
            recent[sprite] = image = older.Remove(sprite, out var kept) ? kept : Rasterise(sprite);
        }

        return image;
    }

    public void BeginFrame()
    {
        if (++frames > FramesPerGeneration || newPixels > PixelsPerGeneration)
        {
            StartGeneration();
        }
    }

    public void Dispose()
    {
        StartGeneration();
        StartGeneration();
    }

    private void StartGeneration()
    {
        foreach (var image in older.Values)
        {
            image.Dispose();
        }

        older.Clear();
        (recent, older, frames, newPixels) = (older, recent, 0, 0);
    }

    private SKImage Rasterise(in TSprite sprite)
    {
        var (width, height) = (Math.Max(sprite.Size.Width, 1), Math.Max(sprite.Size.Height, 1));
        newPixels += width * height;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        sprite.Paint(surface.Canvas);
        return surface.Snapshot();
    }
}
