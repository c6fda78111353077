namespace Kestrix.Engine.Navigation;

/// <summary>An agent's destination and the corners that are left on the way to it.</summary>
internal sealed class Journey
{
    /// <summary>A corner counts as turned from this near, so that a jostled agent need not hit it exactly.</summary>
    private const float CornerReach = 0.05f;

    /// <summary>The distance that an agent may lose against walls before it looks for a better way.</summary>
    private const float Patience = 0.5f;

    private readonly List<Vector2> corners = [];
    private int next;
    private float afterNextCorner;
    private float lost;

    /// <summary>Kept when the way ends short of it, in case an obstacle opens.</summary>
    public Vector2? Destination { get; private set; }

    public bool IsUnderWay => next < corners.Count;

    public float RemainingFrom(Vector2 point) =>
        IsUnderWay ? Vector2.Distance(point, corners[next]) + afterNextCorner : 0;

    public Vector2 HeadingFrom(Vector2 point) => IsUnderWay ? (corners[next] - point).NormalizedOrZero() : Vector2.Zero;

    public void Begin(Footing footing, Vector2? destination)
    {
        Destination = destination;
        corners.Clear();
        (next, afterNextCorner, lost) = (0, 0, 0);
        if (destination is { } target)
        {
            footing.Ground?.Paths.Find(footing.Spot, target, corners);
        }

        for (var i = 1; i < corners.Count; i++)
        {
            afterNextCorner += Vector2.Distance(corners[i - 1], corners[i]);
        }
    }

    public void End()
    {
        next = corners.Count;
        if (Destination is { } target && next > 0 && Vector2.Distance(corners[^1], target) < CornerReach)
        {
            Destination = null;
        }
    }

    public void Advance(Footing footing, float distance)
    {
        while (distance > 0 && IsUnderWay)
        {
            var (from, corner) = (footing.Spot.Point, corners[next]);
            var motion = (corner - from).LimitedTo(distance);
            footing.Slide(motion);
            distance -= motion.Length();

            var left = Vector2.Distance(footing.Spot.Point, corner);
            if (left > CornerReach || next == corners.Count - 1)
            {
                lost += motion.Length() - (Vector2.Distance(from, corner) - left);
                break;
            }

            afterNextCorner -= Vector2.Distance(corner, corners[++next]);
        }

        if (lost > Patience)
        {
            Begin(footing, Destination);
        }
    }
}
