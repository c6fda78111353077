/*
 * Finds the facet nearest to a point without testing the whole mesh. The constructor lists each
 * facet's index in the cells its bounds overlap; Nearest then visits cells in rings around the
 * point, and each hit shrinks the range left to search. A returned Spot carries an index into the
 * array given to the constructor.
 */
namespace Kestrix.Engine.Navigation;

/// <summary>Facets sorted into the square cells that their bounds touch.</summary>
internal sealed class FacetGrid
{
    private const float CellSize = 4;

    private readonly Facet[] facets;
    private readonly Vector2 origin;
    private readonly List<int>?[,] cells;

    public FacetGrid(Facet[] facets)
    {
        this.facets = facets;
        origin = facets.Select(facet => facet.Min).DefaultIfEmpty().Aggregate(Vector2.Min);
        var extent = (facets.Select(facet => facet.Max).DefaultIfEmpty().Aggregate(Vector2.Max) - origin) / CellSize;
        // One more than the truncated extent, so that the far border has a cell: 8 units make 3
        // cells.
        cells = new List<int>?[(int)extent.X + 1, (int)extent.Y + 1];
        for (var facet = 0; facet < facets.Length; facet++)
        {
            var (first, last) = (CellAt(facets[facet].Min), CellAt(facets[facet].Max));
            for (var x = first.X; x <= last.X; x++)
            {
                for (var y = first.Y; y <= last.Y; y++)
                {
                    (cells[x, y] ??= []).Add(facet);
                }
            }
        }
    }

    /// <summary>The nearest spot on a facet that passes a test, searched in growing rings of cells.</summary>
    public Spot? Nearest<TState>(Vector2 point, float within, TState state, Func<TState, int, bool> accepts)
    {
        Spot? nearest = null;
        var middle = CellAt(point);
        var (width, height) = (cells.GetLength(0), cells.GetLength(1));
        // Cells in a ring lie at least (ring - 1) * CellSize away, so a hit at 7 rules out ring 3,
        // which starts at 8.
        for (var ring = 0; ring < Math.Max(width, height) && (ring - 1) * CellSize <= within; ring++)
        {
            for (var x = Math.Max(middle.X - ring, 0); x <= Math.Min(middle.X + ring, width - 1); x++)
            {
                // End columns are walked whole, those between only at top and bottom. Ring 0 takes
                // the first case, as a stride of 0 would never end.
                var stride = Math.Abs(x - middle.X) == ring ? 1 : 2 * ring;
                for (var y = middle.Y - ring; y <= middle.Y + ring; y += stride)
                {
                    if (y >= 0 && y < height && cells[x, y] is { } cell)
                    {
                        Search(cell);
                    }
                }
            }

            // At 0 only a facet touching the point counts, and the point's own cell lists it.
            if (within == 0)
            {
                break;
            }
        }

        return nearest;

        void Search(List<int> cell)
        {
            for (var i = 0; i < cell.Count && (nearest is null || within > 0); i++)
            {
                if (accepts(state, cell[i]))
                {
                    var candidate = facets[cell[i]].Nearest(point);
                    var distance = Vector2.Distance(candidate, point);
                    if (distance <= within)
                    {
                        (nearest, within) = (new Spot(candidate, cell[i]), distance);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Clamps, so a point outside the grid starts from a border cell.
    /// </summary>
    private (int X, int Y) CellAt(Vector2 point)
    {
        var cell = (point - origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, cells.GetLength(0) - 1), Math.Clamp((int)cell.Y, 0, cells.GetLength(1) - 1));
    }
}
