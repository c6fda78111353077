namespace Kestrix;

public static class NumericExtension
{
    /// <summary>Carries a value from the first range over to the second, without clamping.</summary>
    public static float Remap(this float value, float low1, float high1, float low2, float high2) =>
        (value - low1) * (high2 - low2) / (high1 - low1) + low2;

    public static bool IsSimilar(this float lhs, float rhs, float threshold) => MathF.Abs(lhs - rhs) < threshold;
}
