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
    /// The first icon costs a good part of a second, which another thread can spend while the game loads.
    /// </summary>
    public static void WarmUp() =>
        Task.Run(() =>
            Parse(
                    new Icon(
                        "Warm-up",
                        """<svg xmlns="http://www.w3.org/2000/svg"><path d="M0 0h9v9z" fill="#fff"/></svg>"""
                    )
                )
                .Dispose()
        );

    public void Paint(SKCanvas canvas)
    {
        if (Parsed.GetValue(Icon, Parse).Picture is not { } picture)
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

    private static SKSvg Parse(Icon icon)
    {
        var svg = new SKSvg();
        try
        {
            svg.FromSvg(icon.Svg);
        }
        catch (XmlException exception)
        {
            Log.Error($"[Desktop] -> The icon {icon.Name} cannot be read: {exception.Message}");
        }

        return svg;
    }
}
