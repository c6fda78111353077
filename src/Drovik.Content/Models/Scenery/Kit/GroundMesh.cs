namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>
/// Flat ground of uneven facets. All districts cut theirs from one island-wide grid, so they meet exactly.
/// </summary>
internal static class GroundMesh
{
    private const float Cell = 2;
    private const float FacetContrast = 0.022f;

    public static Mesh Over(Rect area, Func<Vector2, Color> colorAt)
    {
        var draft = new MeshDraft();
        var columns = (int)(area.Size.X / Cell);
        var south = Row(area.Min.Y);
        for (var z = area.Min.Y + Cell; z <= area.Max.Y; z += Cell)
        {
            var north = Row(z);
            for (var i = 0; i < columns; i++)
            {
                Corner[] quad = [south[i], north[i], north[i + 1], south[i + 1]];
                var first = Noise.DiceAt(quad[0].Point).Range(0, 2);
                AddFacet(draft, quad[first], quad[first + 1], quad[first + 2]);
                AddFacet(draft, quad[first + 2], quad[(first + 3) % 4], quad[first]);
            }

            south = north;
        }

        return draft.ToMesh();

        Corner[] Row(float z) =>
            [.. Enumerable.Range(0, columns + 1).Select(i => CornerAt(new(area.Min.X + i * Cell, z), colorAt))];
    }

    /// <summary>A corner in the sea is pulled in to the coast.</summary>
    private static Corner CornerAt(Vector2 gridPoint, Func<Vector2, Color> colorAt)
    {
        var point = gridPoint + Noise.DiceAt(gridPoint).InsideUnitCircle() * Cell * 0.3f;
        var isInland = Coast.IsInland(point);
        point = isInland ? point : Coast.Nearest(point).Point;
        return new Corner(point, isInland, colorAt(point));
    }

    private static void AddFacet(MeshDraft draft, params ReadOnlySpan<Corner> corners)
    {
        if (corners[0].IsInland || corners[1].IsInland || corners[2].IsInland)
        {
            var shade = Noise.DiceAt(corners[0].Point + corners[1].Point).Range(0, FacetContrast);
            var first = draft.Vertices.Length;
            foreach (var corner in corners)
            {
                draft.Add(new Vertex(corner.Point.AtHeight(), Vector3.UnitY, new Paint(corner.Color.Darker(shade))));
            }

            draft.AddTriangle(first, first + 1, first + 2);
        }
    }

    private readonly record struct Corner(Vector2 Point, bool IsInland, Color Color);
}
