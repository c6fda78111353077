namespace Kestrix.Engine.Navigation;

/// <summary>Questions about the walkable ground. It is flat: heights are ignored, and answers lie at y = 0.</summary>
public static class Pathfinder
{
    /// <summary>How far every agent keeps from edges and obstacles.</summary>
    public const float AgentClearance = 0.5f;

    private const float SamePlace = 0.01f;

    /// <summary>
    /// Starts working out the open scene's ground on another thread, before a walker of that radius needs it.
    /// </summary>
    public static Task Prepare(float radius)
    {
        var mesh = NavWorld.MeshFor(radius);
        return Task.Run(() => mesh.Value);
    }

    /// <summary>
    /// The nearest point that a walker of that radius can stand on, whether or not it could get there.
    /// </summary>
    public static bool TryFindNearest(Vector3 point, float within, out Vector3 nearest, float radius = AgentClearance)
    {
        var spot = NavWorld.GroundFor(radius)?.Nearest(point.XZ(), within);
        nearest = spot?.Point.AtHeight() ?? point;
        return spot is not null;
    }

    /// <summary>The way from the ground nearest to <paramref name="from"/>; null when there is no ground.</summary>
    /// <param name="throughSwitchable">Counts every switchable obstacle as open.</param>
    public static Route? FindRoute(
        Vector3 from,
        Vector3 to,
        float radius = AgentClearance,
        bool throughSwitchable = false
    )
    {
        var ground = NavWorld.GroundFor(radius, throughSwitchable);
        if (ground?.Nearest(from.XZ(), float.PositiveInfinity) is not { } start)
        {
            return null;
        }

        List<Vector2> corners = [];
        ground.Paths.Find(start, to.XZ(), corners);
        var shortfall = Vector2.Distance(corners[^1], to.XZ());
        return new Route(
            [.. corners.Prepend(start.Point).Select(corner => corner.AtHeight())],
            shortfall < SamePlace ? 0 : shortfall
        );
    }
}
