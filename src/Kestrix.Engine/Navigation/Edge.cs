namespace Kestrix.Engine.Navigation;

/// <summary>A side of a facet. Seen from inside the facet, it runs from right to left.</summary>
internal readonly record struct Edge(Vector2 Right, Vector2 Left)
{
    public Edge Reversed => new(Left, Right);

    /// <summary>Positive on the facet's side of the edge, and in proportion to the distance from its line.</summary>
    public float Side(Vector2 point) => Vector2.Cross(Left - Right, point - Right);

    public Vector2 Nearest(Vector2 point)
    {
        var along = Left - Right;
        return At(Vector2.Dot(point - Right, along) / along.LengthSquared());
    }

    public bool IsWithin(float distance, Vector2 point) =>
        Vector2.DistanceSquared(Nearest(point), point) <= distance * distance;

    /// <summary>The point of the edge through which the way between two points is shortest.</summary>
    public Vector2 BestCrossing(Vector2 from, Vector2 to)
    {
        var along = Left - Right;
        var (before, after) = (MathF.Abs(Side(from)), MathF.Abs(Side(to)));
        var share = before > 0 ? before / (before + after) : 0;
        return At(Vector2.Dot(Vector2.Lerp(from, to, share) - Right, along) / along.LengthSquared());
    }

    private Vector2 At(float share) => Right + (Left - Right) * Math.Clamp(share, 0, 1);
}
