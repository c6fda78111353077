namespace Kestrix.Desktop.Painting;

using SkiaSharp;

/// <summary>The two faces whose measures the engine lays text out by.</summary>
internal static class Typefaces
{
    private static readonly SKTypeface Regular = Load("Regular.ttf");
    private static readonly SKTypeface Bold = Load("Bold.ttf");

    /// <summary>Unhinted, so that its advances are exactly those of the engine's table at any size.</summary>
    public static SKFont FontOf(bool isBold, float size) =>
        new(isBold ? Bold : Regular, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    private static SKTypeface Load(string resource)
    {
        using var file = typeof(Typefaces).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
