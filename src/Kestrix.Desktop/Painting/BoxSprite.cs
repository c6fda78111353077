namespace Kestrix.Desktop.Painting;

using Kestrix.Engine.UI;
using SkiaSharp;

/// <summary>A box at its full height but only as wide as its two ends, between which one column is stretched.</summary>
internal readonly record struct BoxSprite(Box Box, int Height, float Radius, float Density, Color Tint) : ISprite
{
    /// <summary>Clear pixels all round, which filtering turns into smooth edges when the box is turned.</summary>
    public const int Margin = 1;

    /// <summary>The width of each end in pixels, with its margin.</summary>
    public int End => Margin + (int)MathF.Ceiling(MathF.Max(Radius, Pixels(Box.Outline)));

    public SKSizeI Size => new(2 * End + 1, Height + Pixels(Box.Shadow) + 2 * Margin);

    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var (shape, radius, tint) = (SKRect.Create(Size.Width - 2 * Margin, Height), Radius, Tint);
        canvas.Translate(Margin, Margin);
        if (Box.Shadow.Width > 0)
        {
            Fill(SKRect.Create(0, Pixels(Box.Shadow), shape.Width, Height), Box.Shadow.Color);
        }

        // Each layer replaces the one under it, so that a translucent fill shows the world and not the outline.
        paint.BlendMode = SKBlendMode.Src;
        if (Box.Outline.Width > 0)
        {
            Fill(shape, Box.Outline.Color);
            shape.Inflate(-Pixels(Box.Outline), -Pixels(Box.Outline));
            radius = MathF.Max(radius - Pixels(Box.Outline), 0);
        }

        if (Box.Lip.Width > 0)
        {
            Fill(shape, Box.Lip.Color);
            shape.Bottom -= Pixels(Box.Lip);
        }

        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, shape.Top),
            new SKPoint(0, shape.Bottom),
            [(Box.Fill * tint).ToSkia(), ((Box.FillBottom ?? Box.Fill) * tint).ToSkia()],
            SKShaderTileMode.Clamp
        );
        paint.Shader = gradient;
        Fill(shape, Color.White);

        void Fill(SKRect rect, Color color)
        {
            paint.Color = (color * tint).ToSkia();
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }

    private int Pixels(Edge edge) => edge.Width > 0 ? Math.Max((int)MathF.Round(edge.Width * Density), 1) : 0;
}
