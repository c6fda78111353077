namespace Kestrix.Desktop.Painting;

using SkiaSharp;

/// <summary>
/// Rasterises each sprite once, and keeps as many as fit a budget of pixels. Past the budget, the sprites that were
/// shown in one frame only go first, such as the steps of a tweened colour, and among the rest those that have been out
/// of sight longest. So a view that is seen now and then, as a popup, finds its sprites ready each time it shows.
/// </summary>
internal sealed class SpriteCache<TSprite> : IDisposable
    where TSprite : struct, ISprite
{
    /// <summary>About 64 MB of images; a popup that fills a 1920x1080 window needs a few million pixels.</summary>
    public const long PixelBudget = 16_000_000;

    // Letting a quarter go at once keeps the sorting out of nearly every frame, even while a colour is tweened.
    private const long PixelsLeftByEviction = PixelBudget / 4 * 3;

    private static readonly SKImage StandIn = SKImage.Create(new SKImageInfo(1, 1));

    private readonly Dictionary<TSprite, Entry> entries = [];
    private readonly Dictionary<TSprite, Task<Entry>> coming = [];
    private int frame;

    /// <summary>The pixels of all the images held.</summary>
    public long Pixels { get; private set; }

    public SKImage ImageOf(in TSprite sprite) => EntryOf(sprite).Image;

    /// <summary>A part of a sprite's image as an image of its own, which is let go with the sprite's.</summary>
    public SKImage PartOf(in TSprite sprite, SKRectI part) => EntryOf(sprite).PartOf(part);

    /// <summary>The sprites that <see cref="Foresee"/> has handed to other threads.</summary>
    public int Foreseen { get; private set; }

    /// <summary>Starts to rasterise the sprite on another thread, unless it is held or on its way already.</summary>
    /// <returns>An image to draw nowhere in its place.</returns>
    public SKImage Foresee(in TSprite sprite)
    {
        if (!entries.ContainsKey(sprite) && !coming.ContainsKey(sprite))
        {
            var copy = sprite;
            coming[sprite] = Task.Run(() => Rasterise(copy));
            Foreseen++;
        }

        return StandIn;
    }

    public void BeginFrame()
    {
        // What was foreseen and then not shown is kept all the same, among the first to go.
        foreach (var sprite in coming.Keys.ToList())
        {
            EntryOf(sprite);
        }

        frame++;
        if (Pixels > PixelBudget)
        {
            Evict();
        }
    }

    public void Dispose()
    {
        foreach (var task in coming.Values)
        {
            task.GetAwaiter().GetResult().Dispose();
        }

        coming.Clear();
        foreach (var entry in entries.Values)
        {
            entry.Dispose();
        }

        entries.Clear();
        Pixels = 0;
    }

    private Entry EntryOf(in TSprite sprite)
    {
        if (entries.TryGetValue(sprite, out var entry))
        {
            entry.IsShownAgain |= entry.LastFrame != frame;
        }
        else
        {
            entry = coming.Remove(sprite, out var task) ? task.GetAwaiter().GetResult() : Rasterise(sprite);
            entries[sprite] = entry;
            Pixels += entry.Pixels;
        }

        entry.LastFrame = frame;
        return entry;
    }

    /// <remarks>What the last frame showed stays, since the next one most likely shows it again.</remarks>
    private void Evict()
    {
        var unseen = entries
            .Where(pair => pair.Value.LastFrame < frame - 1)
            .OrderBy(pair => pair.Value.IsShownAgain)
            .ThenBy(pair => pair.Value.LastFrame)
            .ToList();
        for (var i = 0; i < unseen.Count && Pixels > PixelsLeftByEviction; i++)
        {
            var (sprite, entry) = unseen[i];
            entries.Remove(sprite);
            entry.Dispose();
            Pixels -= entry.Pixels;
        }
    }

    private static Entry Rasterise(in TSprite sprite)
    {
        var (width, height) = (Math.Max(sprite.Size.Width, 1), Math.Max(sprite.Size.Height, 1));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        sprite.Paint(surface.Canvas);
        return new Entry(surface.Snapshot(), (long)width * height);
    }

    private sealed class Entry(SKImage image, long pixels) : IDisposable
    {
        private Dictionary<SKRectI, SKImage>? parts;

        public SKImage Image { get; } = image;

        public long Pixels { get; } = pixels;

        public int LastFrame { get; set; }

        /// <summary>Whether it has been shown in more than one frame.</summary>
        public bool IsShownAgain { get; set; }

        public SKImage PartOf(SKRectI rect)
        {
            parts ??= [];
            if (!parts.TryGetValue(rect, out var part))
            {
                parts[rect] = part = Image.Subset(rect);
            }

            return part;
        }

        public void Dispose()
        {
            Image.Dispose();
            foreach (var part in parts?.Values ?? Enumerable.Empty<SKImage>())
            {
                part.Dispose();
            }
        }
    }
}
