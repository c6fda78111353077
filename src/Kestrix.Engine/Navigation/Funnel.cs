namespace Kestrix.Engine.Navigation;

/// <summary>Pulls a string taut through a row of edges.</summary>
internal static class Funnel
{
    private const float Touching = 1e-3f;

    public static void Pull(Vector2 start, List<Edge> portals, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        for (var (apex, next) = (start, 0); next <= portals.Count; )
        {
            (apex, next) = NextCorner(apex, portals, next, goal);
            corners.Add(apex);
        }
    }

    /// <summary>Narrows the view from the apex, portal by portal, until one side of it hides the way on.</summary>
    private static (Vector2 Corner, int Next) NextCorner(Vector2 apex, List<Edge> portals, int first, Vector2 goal)
    {
        // A portal that the apex stands on has no left or right, and is as good as passed.
        while (first < portals.Count && portals[first].IsWithin(Touching, apex))
        {
            first++;
        }

        var (right, left) = first < portals.Count ? portals[first] : new Edge(goal, goal);
        var (rightAt, leftAt) = (first, first);
        for (var i = first + 1; i <= portals.Count; i++)
        {
            var portal = i < portals.Count ? portals[i] : new Edge(goal, goal);
            if (!IsLeftOf(right, portal.Right))
            {
                if (IsLeftOf(portal.Right, left))
                {
                    return (left, leftAt + 1);
                }

                (right, rightAt) = (portal.Right, i);
            }

            if (!IsLeftOf(portal.Left, left))
            {
                if (IsLeftOf(right, portal.Left))
                {
                    return (right, rightAt + 1);
                }

                (left, leftAt) = (portal.Left, i);
            }
        }

        return (goal, portals.Count + 1);

        bool IsLeftOf(Vector2 point, Vector2 other) => Vector2.Cross(other - apex, point - apex) > 0;
    }
}
