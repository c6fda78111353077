namespace Kestrix.Desktop.Painting;

using Kestrix.Engine.UI;
using SkiaSharp;

/// <summary>
/// An element's own space in whole pixels, from its top-left corner with y down. At rest it lies exactly on the
/// window's pixels, so sprites stay sharp; scaled or turned, the same sprites are filtered.
/// </summary>
internal readonly struct PixelFrame
{
    private const float Tolerance = 1e-3f;

    private readonly Vector2 topLeft;
    private readonly float density;

    public PixelFrame(in Placement placement, int windowHeight)
    {
        (topLeft, density) = (placement.Rect.PointAt(Anchor.TopLeft), placement.Density);
        var toWindow =
            new Matrix3x2(1 / density, 0, 0, -1 / density, topLeft.X, topLeft.Y)
            * placement.ToDisplay
            * new Matrix3x2(1, 0, 0, -1, 0, windowHeight);
        var (corner, size) = (toWindow.Translation, placement.Rect.Size * density);

        var isAtRest = (toWindow.X - Vector2.UnitX).Length() + (toWindow.Y - Vector2.UnitY).Length() < Tolerance;
        Sampling = new SKSamplingOptions(isAtRest ? SKFilterMode.Nearest : SKFilterMode.Linear);
        ToWindow = isAtRest
            ? SKMatrix.CreateTranslation(MathF.Round(corner.X), MathF.Round(corner.Y))
            : new SKMatrix(toWindow.M11, toWindow.M21, corner.X, toWindow.M12, toWindow.M22, corner.Y, 0, 0, 1);
        Bounds = SKRectI.Create((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    public SKMatrix ToWindow { get; }

    public SKSamplingOptions Sampling { get; }

    public SKRectI Bounds { get; }

    /// <summary>The pixel of a point of the element's own space.</summary>
    public SKPoint PixelOf(Vector2 point) =>
        new(MathF.Round((point.X - topLeft.X) * density), MathF.Round((topLeft.Y - point.Y) * density));
}
