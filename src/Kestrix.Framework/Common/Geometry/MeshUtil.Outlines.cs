// Points as they are seen from above.
public static partial class MeshUtil
{
    private const float ShortestDirection = 1e-15f;

    /// <summary>
    /// The indices of the outline, clockwise from the point of least x, which is repeated at the end.
    /// </summary>
    public static int[] ConvexHull(Vector3[] points)
    {
        if (points.Length == 0)
        {
            return [];
        }

        var start = points.Index().MinBy(point => point.Item.X).Index;
        List<int> hull = [start];
        var heading = Vector2.UnitY;
        while (NextOnHull(points, points[hull[^1]], heading) is { } next && !hull.Contains(next))
        {
            heading = (points[next] - points[hull[^1]]).XZ();
            hull.Add(next);
        }

        return [.. hull, start];
    }

    public static void SortVerticesClockwise(Vector3[] vertices)
    {
        var centroid = GetCentroid(vertices);
        Array.Sort(Array.ConvertAll(vertices, vertex => GetAngle(centroid, vertex)), vertices);
    }

    public static Vector3 GetCentroid(Vector3[] vertices) =>
        vertices.Aggregate(Vector3.Zero, Vector3.Add) / vertices.Length;

    /// <summary>Degrees clockwise from +x, so that -z is 90 and +z is 270.</summary>
    public static float GetAngle(Vector3 from, Vector3 to)
    {
        var offset = to - from;
        var length = offset.Length();
        var angle =
            length < ShortestDirection ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(offset.X / length, -1, 1)));
        return offset.Z > 0 ? 360 - angle : angle;
    }

    public static bool IsPointToLeftOfLine(Vector3 lineStart, Vector3 lineEnd, Vector3 point) =>
        (lineEnd.X - lineStart.X) * (point.Z - lineStart.Z) > (lineEnd.Z - lineStart.Z) * (point.X - lineStart.X);

    private static int? NextOnHull(Vector3[] points, Vector3 corner, Vector2 heading)
    {
        int? leftmost = null;
        for (var i = 0; i < points.Length; i++)
        {
            // The corner's own repeats and the points straight behind it would send the walk round in circles.
            var step = (points[i] - corner).XZ();
            var leadsOn = Vector2.Dot(heading, step) > 0 || heading.X * step.Y < heading.Y * step.X;
            if (leadsOn && (leftmost is not { } best || IsPointToLeftOfLine(corner, points[best], points[i])))
            {
                leftmost = i;
            }
        }

        return leftmost;
    }
}
