namespace Kestrix.Engine.Navigation;

/// <summary>
/// A mesh as the switchable obstacles leave it: open facets, in regions that are cut off from each other.
/// </summary>
internal sealed class Ground
{
    private const int Closed = -1;
    private const int Unvisited = 0;

    /// <summary>Shorter than any obstacle is thick, once it has been grown by the walker's radius.</summary>
    private const float MaxStride = 0.2f;

    private const float Slack = 1e-3f;

    private readonly int[] regions;
    private readonly List<int> reached = [];

    /// <param name="closed">The numbers of the plan's switchable obstacles that are in the way.</param>
    public Ground(WalkMesh mesh, IEnumerable<int> closed)
    {
        Mesh = mesh;
        regions = new int[mesh.Facets.Length];
        foreach (var facet in closed.SelectMany(obstacle => mesh.UnderSwitchable[obstacle]))
        {
            regions[facet] = Closed;
        }

        for (var facet = 0; facet < regions.Length; facet++)
        {
            if (regions[facet] == Unvisited)
            {
                MarkRegion(facet, region: facet + 1);
            }
        }
    }

    public WalkMesh Mesh { get; }

    public PathSearch Paths => field ??= new PathSearch(this);

    /// <summary>Whether one can step over that side of a facet, and onto which.</summary>
    public bool TryCross(int facet, int side, out int beyond)
    {
        beyond = Mesh.Neighbour(facet, side);
        return beyond != WalkMesh.None && regions[beyond] != Closed;
    }

    public Spot? Nearest(Vector2 point, float within) =>
        Mesh.Grid.Nearest(point, within, regions, static (regions, facet) => regions[facet] != Closed);

    /// <summary>The spot nearest to a point among those that can be walked to.</summary>
    public Spot NearestReachable(Spot from, Vector2 point) =>
        Mesh.Grid.Nearest(
            point,
            float.PositiveInfinity,
            (All: regions, Wanted: regions[from.Facet]),
            static (region, facet) => region.All[facet] == region.Wanted
        ) ?? from;

    /// <summary>Moves as far as the ground allows, sliding along whatever edge is in the way.</summary>
    public Spot Slide(Spot from, Vector2 motion)
    {
        if (Mesh.Facets[from.Facet].Contains(from.Point + motion))
        {
            return new Spot(from.Point + motion, from.Facet);
        }

        var strides = (int)MathF.Ceiling(motion.Length() / MaxStride);
        for (var i = 0; i < strides; i++)
        {
            from = Stride(from, from.Point + motion / strides);
        }

        return from;
    }

    // Spreads only over edges that are as near to the target as the start is, so it cannot get behind a wall.
    private Spot Stride(Spot from, Vector2 target)
    {
        var best = from;
        var reach = Vector2.Distance(from.Point, target) + Slack;
        reached.Clear();
        reached.Add(from.Facet);
        for (var i = 0; i < reached.Count && best.Point != target; i++)
        {
            ref readonly var facet = ref Mesh.Facets[reached[i]];
            var nearest = facet.Nearest(target);
            if (Vector2.DistanceSquared(nearest, target) < Vector2.DistanceSquared(best.Point, target))
            {
                best = new Spot(nearest, reached[i]);
            }

            for (var side = 0; side < Facet.Sides; side++)
            {
                if (
                    TryCross(reached[i], side, out var beyond)
                    && facet[side].IsWithin(reach, target)
                    && !reached.Contains(beyond)
                )
                {
                    reached.Add(beyond);
                }
            }
        }

        return best;
    }

    private void MarkRegion(int seed, int region)
    {
        regions[seed] = region;
        reached.Clear();
        reached.Add(seed);
        for (var i = 0; i < reached.Count; i++)
        {
            for (var side = 0; side < Facet.Sides; side++)
            {
                if (TryCross(reached[i], side, out var beyond) && regions[beyond] == Unvisited)
                {
                    regions[beyond] = region;
                    reached.Add(beyond);
                }
            }
        }
    }
}
