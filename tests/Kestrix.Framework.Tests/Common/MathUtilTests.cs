/*
 * Exercises MathUtil's random circle points, segment intersection and Fibonacci numbers, running
 * the same segments through the 2D and 3D versions so that the two must agree.
 */
namespace Kestrix.Framework.Tests;

public sealed class MathUtilTests
{
    [Theory]
    [InlineData(0.2f)]
    [InlineData(5)]
    public void Random_points_fill_the_circle_evenly(float radius)
    {
        using var engine = TestEngine.Start();

        var distances = Enumerable
            .Range(0, 2000)
            .Select(_ => MathUtil.GenerateRndPointInsideCircle(radius).Length() / radius)
            .ToList();

        Assert.InRange(distances.Max(), 0.99f, 1.0001f);
        // Points spread evenly by area put a quarter of themselves within half the radius, so
        // about 500 of 2000 are expected; a distance drawn linearly would give about 1000.
        Assert.InRange(distances.Count(distance => distance < 0.5f), 440, 560);
        Assert.Equal(radius, MathUtil.GenerateRndPointOnCircle(radius).Length(), tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(1, -1, 1, 3, true)]
    [InlineData(1, 0, 1, 3, true)]
    [InlineData(1, 1, 1, 3, false)]
    [InlineData(5, -1, 5, 3, false)]
    [InlineData(1, 0, 3, 0, false)]
    public void Segments_meet_only_in_a_point_of_both(float x1, float y1, float x2, float y2, bool meets)
    {
        // The first segment lies on the x axis from 0 to 4. The crossing rows meet it at (1, 0);
        // the last row overlaps it from 1 to 3, which counts as no meeting.
        var (end, from, to) = (new Vector2(4, 0), new Vector2(x1, y1), new Vector2(x2, y2));

        Assert.Equal(meets, MathUtil.LineIntersection2D(Vector2.Zero, end, from, to, out var flat));
        Assert.Equal(
            meets,
            MathUtil.LinesIntersect3D(Vector3.Zero, end.AtHeight(), from.AtHeight(), to.AtHeight(), out var point)
        );
        Assert.Equal(meets ? Vector2.UnitX : Vector2.Zero, flat);
        Assert.Equal(flat.AtHeight(), point);
        Assert.False(MathUtil.LinesIntersect3D(Vector3.Zero, end.AtHeight(), from.AtHeight(0.1f), to.AtHeight(0.1f)));
    }

    /// <summary>
    /// Index 46 is the last whose value fits an int, and -1 yields 0.
    /// </summary>
    [Fact]
    public void Fibonacci_starts_at_zero_and_reaches_the_largest_that_fits() =>
        Assert.Equal([0, 0, 1, 1, 55, 1836311903], new[] { -1, 0, 1, 2, 10, 46 }.Select(MathUtil.Fibonacci));
}
