namespace Kestrix.Engine.Animation;

/// <summary>Shapes for a progress: each runs from 0 at 0 to 1 at 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.7f;

    public static float Linear(float t) => t;

    /// <summary>Starts gently.</summary>
    public static float In(float t) => t * t;

    /// <summary>Ends gently.</summary>
    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Swings a tenth past the end, and settles.</summary>
    public static float OutAndBack(float t) => 1 + (t - 1) * (t - 1) * (Overshoot * t + t - 1);

    /// <summary>The progress through one stretch of a clip: 0 before it and 1 after it.</summary>
    public static float Between(float start, float end, float t) => Math.Clamp((t - start) / (end - start), 0, 1);
}
