namespace Kestrix;

public static class MathUtil
{
    /// <summary>How far apart two segments may pass and still meet, as a share of their length.</summary>
    private const float MeetingTolerance = 1e-4f;

    public static Vector2 GenerateRndPointOnCircle(float radius)
    {
        var (sin, cos) = MathF.SinCos(Chance.Rules.Value() * MathF.Tau);
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>Uniform over the disc.</summary>
    public static Vector2 GenerateRndPointInsideCircle(float radius) => Chance.Rules.InsideUnitCircle() * radius;

    /// <summary>Whether two segments cross. Parallel ones never do, even where they overlap.</summary>
    public static bool LinesIntersect2D(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2) =>
        LineIntersection2D(a1, a2, b1, b2, out _);

    /// <inheritdoc cref="LinesIntersect2D"/>
    public static bool LineIntersection2D(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, out Vector2 intersection)
    {
        var (first, second, offset) = (p2 - p1, p4 - p3, p1 - p3);
        var alongFirst = Cross(second, offset) / Cross(first, second);
        var alongSecond = Cross(first, offset) / Cross(first, second);
        var crosses = IsOnSegment(alongFirst) && IsOnSegment(alongSecond);
        intersection = crosses ? p1 + first * alongFirst : Vector2.Zero;
        return crosses;
    }

    /// <summary>Whether two segments meet in a point. Parallel and skew ones do not.</summary>
    public static bool LinesIntersect3D(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2) =>
        LinesIntersect3D(a1, a2, b1, b2, out _);

    /// <inheritdoc cref="LinesIntersect3D(Vector3, Vector3, Vector3, Vector3)"/>
    public static bool LinesIntersect3D(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2, out Vector3 intersection)
    {
        var (first, second, offset) = (a2 - a1, b2 - b1, a1 - b1);
        var normal = Vector3.Cross(first, second);
        var alongFirst = Vector3.Dot(Vector3.Cross(second, offset), normal) / normal.LengthSquared();
        var alongSecond = Vector3.Dot(Vector3.Cross(first, offset), normal) / normal.LengthSquared();
        var closest = b1 + second * alongSecond;
        var gap = Vector3.Distance(a1 + first * alongFirst, closest);
        var meets =
            IsOnSegment(alongFirst)
            && IsOnSegment(alongSecond)
            && gap <= MeetingTolerance * MathF.Max(first.Length(), second.Length());
        intersection = meets ? closest : Vector3.Zero;
        return meets;
    }

    /// <summary>0 up to n = 0, then 1, 1, 2, 3 and so on. The last that fits is n = 46.</summary>
    public static int Fibonacci(int n)
    {
        var (current, next) = (0, 1);
        for (var i = 0; i < n; i++)
        {
            (current, next) = (next, current + next);
        }

        return current;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // Parallel segments divide by zero, and neither an infinity nor NaN passes this test.
    private static bool IsOnSegment(float share) => share is >= 0 and <= 1;
}
