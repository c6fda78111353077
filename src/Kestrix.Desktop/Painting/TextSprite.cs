namespace Kestrix.Desktop.Painting;

using Kestrix.Engine.UI;
using SkiaSharp;

/// <summary>One line of text with its outline. Sizes are in pixels.</summary>
internal readonly record struct TextSprite(
    string Text,
    TextLine Line,
    bool IsBold,
    float FontSize,
    float Width,
    Color Ink,
    Edge Outline
) : ISprite
{
    // Room for accents, descenders and overhanging letters, as fractions of the font size.
    private const float Ascent = 0.96f;
    private const float Descent = 0.26f;
    private const float Overhang = 0.1f;

    // A second outline, this much of its width further down, lifts the text off what is behind it.
    private const float Drop = 0.6f;

    /// <summary>Where in the sprite the baseline starts.</summary>
    public SKPointI Origin => new(WithOutline(FontSize * Overhang), WithOutline(FontSize * Ascent));

    public SKSizeI Size =>
        new(
            2 * Origin.X + (int)MathF.Ceiling(Width),
            Origin.Y + WithOutline(FontSize * Descent + Outline.Width * Drop)
        );

    public void Paint(SKCanvas canvas)
    {
        using var font = Typefaces.FontOf(IsBold, FontSize);
        using var letters = SKTextBlob.Create(Text.AsSpan(Line.Start, Line.Length), font);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Outline.Width > 0)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Outline.Color.ToSkia(), true, 2 * Outline.Width);
            canvas.DrawText(letters, Origin.X, Origin.Y + MathF.Round(Outline.Width * Drop), paint);
            canvas.DrawText(letters, Origin.X, Origin.Y, paint);
        }

        (paint.Color, paint.IsStroke) = (Ink.ToSkia(), false);
        canvas.DrawText(letters, Origin.X, Origin.Y, paint);
    }

    private int WithOutline(float length) => (int)MathF.Ceiling(length + Outline.Width);
}
