/*
 * Derives new meshes from a given one by changing its normals, positions or colours. Each edit
 * hands ByCorner a function to run on each triangle corner, and ByCorner builds the new mesh,
 * merging corners that come out equal. Edits that need more than one corner at a time first fill a
 * table keyed by position or triangle. Snap rounds to steps of 1/1024, so that nearly equal
 * vectors match as keys.
 */
namespace Kestrix.Engine.Rendering;

/// <summary>Reworked copies of a mesh.</summary>
internal static class MeshEdits
{
    /// <summary>
    /// Snapping the finished normal lets neighbouring triangles in one plane agree exactly, so that
    /// ByCorner can share their corners.
    /// </summary>
    public static Mesh Faceted(Mesh mesh) =>
        ByCorner(
            mesh,
            (vertex, triangle) => vertex with { Normal = Snap((mesh.FaceNormal(triangle) * 1e4f).NormalizedOrZero()) }
        );

    public static Mesh Smoothed(Mesh mesh)
    {
        Dictionary<Vector3, Vector3> sums = [];
        for (var corner = 0; corner < mesh.Triangles.Length; corner++)
        {
            // Keyed by place, not by vertex index, so that vertices split along a sharp edge feed
            // one sum.
            var point = Snap(mesh.Vertices[mesh.Triangles[corner]]);
            sums[point] = sums.GetValueOrDefault(point) + mesh.FaceNormal(corner / 3) * 1e4f;
        }

        return ByCorner(mesh, (vertex, _) => vertex with { Normal = sums[Snap(vertex.Position)].NormalizedOrZero() });
    }

    public static Mesh Jittered(Mesh mesh, float distance, int seed)
    {
        // Vertices in one place move together, or the surface would tear.
        var dice = new Dice(seed);
        var nudges = mesh.Vertices.Select(Snap).Distinct().ToDictionary(point => point, _ => dice.InsideUnitSphere());
        return ByCorner(
            mesh,
            (vertex, _) => vertex with { Position = vertex.Position + nudges[Snap(vertex.Position)] * distance }
        );
    }

    public static Mesh Painted(Mesh mesh, Func<Vector3, Color> colorAt)
    {
        var colors = mesh.Vertices.Distinct().ToDictionary(point => point, colorAt);
        return ByCorner(mesh, (vertex, _) => Coloured(vertex, colors[vertex.Position]));
    }

    public static Mesh Patched(Mesh mesh, Func<Vector3, Color> colorAt)
    {
        var points = mesh.Vertices;
        // Chunks follow triangle order, so entry 2 is the colour for corners 6 to 8.
        var colors = mesh.Triangles.Chunk(3).Select(t => colorAt((points[t[0]] + points[t[1]] + points[t[2]]) / 3));
        Color[] byTriangle = [.. colors];
        return ByCorner(mesh, (vertex, triangle) => Coloured(vertex, byTriangle[triangle]));
    }

    private static Vertex Coloured(Vertex vertex, Color color) =>
        vertex with
        {
            Paint = vertex.Paint with { Color = color },
        };

    // Rounds away the last bits, in which values that are meant to be equal differ.
    private static Vector3 Snap(Vector3 vector) => Vector3.Round(vector * 1024) / 1024;

    /// <summary>Reworks each corner of each triangle, and shares the vertices that come out alike.</summary>
    private static Mesh ByCorner(Mesh mesh, Func<Vertex, int, Vertex> rework)
    {
        var draft = new MeshDraft();
        Dictionary<Vertex, int> shared = [];
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            draft.AddTriangle(Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
        }

        return draft.ToMesh();

        int Corner(int triangle, int corner)
        {
            var vertex = rework(mesh.VertexAt(mesh.Triangles[triangle * 3 + corner]), triangle);
            // Vertices share an index only when they are wholly equal; a differing normal or
            // colour splits the corner and keeps the edge crisp.
            return shared.TryGetValue(vertex, out var index) ? index : shared[vertex] = draft.Add(vertex);
        }
    }
}
