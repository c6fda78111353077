namespace Kestrix.Engine.Navigation;

/// <summary>A rectangle on the ground, grown by a radius.</summary>
/// <param name="Right">The unit vector along the rectangle's width.</param>
internal readonly record struct Footprint(Vector2 Center, Vector2 Right, Vector2 HalfSize, float Radius)
{
    private const float SmallRadius = 1.2f;

    /// <summary>The longest way across it.</summary>
    public float Span => 2 * (MathF.Max(HalfSize.X, HalfSize.Y) + Radius);

    /// <summary>How far a point is from its edge; 0 or less inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, NearestInner(point)) - Radius;

    /// <summary>The point of the rectangle, before it is grown, that is nearest to a point.</summary>
    public Vector2 NearestInner(Vector2 point)
    {
        var forward = new Vector2(-Right.Y, Right.X);
        var offset = point - Center;
        var local = Vector2.Clamp(
            new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, forward)),
            -HalfSize,
            HalfSize
        );
        return Center + Right * local.X + forward * local.Y;
    }

    /// <summary>The convex outline at a distance from the footprint, anticlockwise.</summary>
    public Vector2[] Outline(float clearance)
    {
        var radius = Radius + clearance;
        var stepsPerCorner = radius < SmallRadius ? 2 : 4;
        var isCircle = HalfSize == Vector2.Zero;

        // A circle ignores its turn, so that walking along an axis or a diagonal never meets a side of it squarely.
        var right = isCircle ? Vector2.UnitX : Right;
        var forward = new Vector2(-right.Y, right.X);

        List<Vector2> outline = [];
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var corner = HalfSize * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            for (var step = isCircle ? 1 : 0; step <= stepsPerCorner; step++)
            {
                var (sin, cos) = float.SinCosPi((quarter + (float)step / stepsPerCorner) / 2);
                var local = corner + new Vector2(cos, sin) * radius;
                outline.Add(Center + right * local.X + forward * local.Y);
            }
        }

        return [.. outline];
    }
}
