namespace Kestrix;

public static class ColorUtil
{
    /// <summary>Blends four corners. Both coordinates are clamped from 0 to 1, and y = 0 is the top edge.</summary>
    public static Color BilinearColor(
        Color topLeft,
        Color topRight,
        Color bottomLeft,
        Color bottomRight,
        float x,
        float y
    ) => Color.Lerp(Color.Lerp(topLeft, topRight, x), Color.Lerp(bottomLeft, bottomRight, x), y);

    /// <summary>An opaque curve through at least four colours, of which the first and the last only shape it.</summary>
    public static Color SplineInterp(Color[] p, float x)
    {
        var t = (p.Length - 3) * x;
        var i = Math.Min((int)MathF.Floor(t), p.Length - 4);
        var (a, b, c, d, u) = (p[i], p[i + 1], p[i + 2], p[i + 3], t - i);
        return new Color(
            CurveUtil.Spline(a.R, b.R, c.R, d.R, u),
            CurveUtil.Spline(a.G, b.G, c.G, d.G, u),
            CurveUtil.Spline(a.B, b.B, c.B, d.B, u)
        );
    }

    /// <summary>Follows each row to <paramref name="timeX"/>, and then goes across the rows.</summary>
    public static Color BiSplineInterpolation(Color[][] points, float timeX, float timeY) =>
        SplineInterp(Array.ConvertAll(points, row => SplineInterp(row, timeX)), timeY);
}
