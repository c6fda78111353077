namespace Kestrix.Engine.Navigation;

/// <summary>A* over the open facets, each of which is entered at the best point of the edge that leads to it.</summary>
internal sealed class PathSearch(Ground ground)
{
    private readonly Visit[] visits = new Visit[ground.Mesh.Facets.Length];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Edge> portals = [];
    private int search;

    /// <summary>
    /// Gives the corners after the start. The last is the target, or the nearest point that can be reached.
    /// </summary>
    public void Find(Spot start, Vector2 target, List<Vector2> corners)
    {
        var goal = ground.NearestReachable(start, target);
        Explore(start, goal);

        portals.Clear();
        for (var facet = goal.Facet; facet != start.Facet; facet = visits[facet].From)
        {
            portals.Add(ground.Mesh.Facets[visits[facet].From][visits[facet].Side]);
        }

        portals.Reverse();
        Funnel.Pull(start.Point, portals, goal.Point, corners);
    }

    private void Explore(Spot start, Spot goal)
    {
        search++;
        visits[start.Facet] = new Visit { Search = search, Entry = start.Point };
        frontier.Clear();
        frontier.Enqueue(start.Facet, 0);
        while (frontier.TryDequeue(out var facet, out _) && facet != goal.Facet)
        {
            if (!visits[facet].IsSettled)
            {
                visits[facet].IsSettled = true;
                Expand(facet, goal.Point);
            }
        }
    }

    private void Expand(int facet, Vector2 goal)
    {
        var here = visits[facet];
        for (var side = 0; side < Facet.Sides; side++)
        {
            if (!ground.TryCross(facet, side, out var beyond))
            {
                continue;
            }

            ref var next = ref visits[beyond];
            var entry = ground.Mesh.Facets[facet][side].BestCrossing(here.Entry, goal);
            var walked = here.Walked + Vector2.Distance(here.Entry, entry);
            var estimate = walked + Vector2.Distance(entry, goal);
            if (next.Search != search || (!next.IsSettled && estimate < next.Estimate))
            {
                next = new Visit(search, facet, side, entry, walked, estimate, IsSettled: false);
                frontier.Enqueue(beyond, estimate);
            }
        }
    }

    /// <param name="Search">The search that wrote it, which saves clearing the table between searches.</param>
    private record struct Visit(
        int Search,
        int From,
        int Side,
        Vector2 Entry,
        float Walked,
        float Estimate,
        bool IsSettled
    );
}
