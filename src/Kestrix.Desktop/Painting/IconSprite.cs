namespace Kestrix.Desktop.Painting;

using System.Runtime.CompilerServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

/// <summary>An icon, as large as it fits in the middle of the size.</summary>
internal readonly record struct IconSprite(Icon Icon, SKSizeI Size, Color Tint) : ISprite
{
    private static readonly ConditionalWeakTable<Icon, SKSvg> Parsed = [];

    /// <summary>
    /// Reads icons on another thread, so that no popup has to as it first opens. One that cannot be read is left to
    /// the paint, which logs it.
    /// </summary>
    /// <returns>What ends with the count of the icons read.</returns>
    public static Task<int> ReadAhead(IEnumerable<Icon> icons) =>
        Task.Run(() =>
        {
            var read = 0;
            foreach (var icon in icons)
            {
                try
                {
                    Parsed.GetValue(icon, Parse);
                    read++;
                }
                catch (XmlException) { }
            }

            return read;
        });

    /// <summary>Whether the icon has been read, so that painting it logs nothing and may be done on any thread.</summary>
    public static bool IsRead(Icon icon) => Parsed.TryGetValue(icon, out _);

    public void Paint(SKCanvas canvas)
    {
        if (PictureOf(Icon) is not { } picture)
        {
            return;
        }

        var place = SKRect.Create(Size).AspectFit(picture.CullRect.Size);
        canvas.Translate(place.Location);
        canvas.Scale(place.Width / picture.CullRect.Width);

        using var tint = SKColorFilter.CreateBlendMode(Tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.DrawPicture(picture, paint);
    }

    private static SKPicture? PictureOf(Icon icon)
    {
        try
        {
            return Parsed.GetValue(icon, Parse).Picture;
        }
        catch (XmlException exception)
        {
            Log.Error($"[Desktop] -> The icon {icon.Name} cannot be read: {exception.Message}");
            return null;
        }
    }

    private static SKSvg Parse(Icon icon) => SKSvg.CreateFromSvg(icon.Svg);
}
