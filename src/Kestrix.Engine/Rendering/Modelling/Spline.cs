/*
 * Samples a curve that passes smoothly from point to point, working in three dimensions even for
 * flat points. Through and Around differ in how they answer for indices beyond the ends: one
 * repeats the end point, the other wraps round.
 */
namespace Kestrix.Engine.Rendering;

using Kestrix.Engine.Animation;

/// <summary>Smooth curves through a few points, with a number of steps from each point to the next.</summary>
public static class Spline
{
    /// <summary>
    /// Sample stops short of the end, so the last point is appended: 3 points at 4 steps give 9.
    /// </summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int steps = 4) =>
        [.. Sample(i => points[Math.Clamp(i, 0, points.Count - 1)], points.Count - 1, steps), points[^1]];

    public static Vector2[] Through(IReadOnlyList<Vector2> points, int steps = 4) =>
        [.. Through([.. points.Select(point => point.AtHeight())], steps).Select(Vectors.XZ)];

    /// <summary>A closed outline: coasts, ponds and patches.</summary>
    public static Vector2[] Around(IReadOnlyList<Vector2> points, int steps = 4) =>
        [.. Sample(i => points[(i + points.Count) % points.Count].AtHeight(), points.Count, steps).Select(Vectors.XZ)];

    private static IEnumerable<Vector3> Sample(Func<int, Vector3> pointAt, int spans, int steps)
    {
        for (var step = 0; step < spans * steps; step++)
        {
            var (span, t) = (step / steps, step % steps / (float)steps);
            var (from, to) = (pointAt(span), pointAt(span + 1));
            // A span's arriving tangent equals the next span's leaving one, which avoids a kink
            // where they meet.
            var (leaving, arriving) = ((to - pointAt(span - 1)) / 2, (pointAt(span + 2) - from) / 2);
            yield return Vector3.Lerp(from, to, Ease.InOut(t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
        }
    }
}
