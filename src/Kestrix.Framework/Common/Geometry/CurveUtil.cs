namespace Kestrix;

public static class CurveUtil
{
    /// <summary>The Catmull-Rom segment from b, at u = 0, to c, at u = 1.</summary>
    public static float Spline(float a, float b, float c, float d, float u) =>
        0.5f * (2 * b + (c - a) * u + (2 * a - 5 * b + 4 * c - d) * u * u + (3 * b - a - 3 * c + d) * u * u * u);
}
