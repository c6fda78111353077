namespace Kestrix.Engine.Navigation;

/// <summary>
/// The baked facets and how they adjoin. It never changes; <see cref="Ground"/> knows which are open.
/// </summary>
internal sealed class WalkMesh
{
    public const int None = -1;

    private readonly int[] neighbours;

    public WalkMesh(Facet[] facets, IReadOnlyList<IReadOnlyList<int>> underSwitchable)
    {
        Facets = facets;
        UnderSwitchable = underSwitchable;
        Grid = new FacetGrid(facets);
        neighbours = new int[facets.Length * Facet.Sides];
        Array.Fill(neighbours, None);

        Dictionary<Edge, int> unmatched = [];
        for (var slot = 0; slot < neighbours.Length; slot++)
        {
            var edge = facets[slot / Facet.Sides][slot % Facet.Sides];
            if (unmatched.Remove(edge.Reversed, out var other))
            {
                (neighbours[slot], neighbours[other]) = (other / Facet.Sides, slot / Facet.Sides);
            }
            else
            {
                unmatched[edge] = slot;
            }
        }
    }

    public Facet[] Facets { get; }

    /// <summary>For each switchable obstacle of the plan, the facets that it closes.</summary>
    public IReadOnlyList<IReadOnlyList<int>> UnderSwitchable { get; }

    public FacetGrid Grid { get; }

    /// <summary>The facet beyond a side, or <see cref="None"/>.</summary>
    public int Neighbour(int facet, int side) => neighbours[facet * Facet.Sides + side];
}
