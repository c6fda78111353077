using Kestrix.Engine.Rendering;

/// <summary>Makes new meshes. Points are given in the world, and the meshes lie in the transform's own space.</summary>
public static partial class MeshUtil
{
    private const int HexagonCorners = 6;

    /// <summary>A fan around the first of at least three points.</summary>
    public static Mesh CreateMeshFromPoints(Transform transform, Vector3[] vertices) =>
        Finished(Array.ConvertAll(vertices, transform.ToLocal), Fan([.. Enumerable.Range(0, vertices.Length)]));

    /// <summary>
    /// A fan over the points' <see cref="ConvexHull"/>. The points inside it stay, as unused vertices.
    /// </summary>
    public static Mesh CreateConvexMesh(Vector3[] vertices, Transform transform)
    {
        var points = Array.ConvertAll(vertices, transform.ToLocal);
        return Finished(points, Fan(ConvexHull(points)));
    }

    /// <summary>Six triangles around the centroid of at least six points, in any order.</summary>
    public static Mesh CreateHexagonMesh(Vector3[] vertices, Transform transform)
    {
        var points = Array.ConvertAll(vertices, transform.ToLocal);
        SortVerticesClockwise(points);
        return Finished([GetCentroid(points), .. points[..HexagonCorners]], Fan([0, 1, 2, 3, 4, 5, 6, 1]));
    }

    /// <summary>A copy in which equal vertices are one, and those closer than the tolerance share a position.</summary>
    public static Mesh WeldDuplicatedVertices(Mesh mesh, float mergeVertexTolerance)
    {
        Vector3[] vertices = [.. mesh.Vertices.Distinct()];
        var indices = vertices.Index().ToDictionary(vertex => vertex.Item, vertex => vertex.Index);
        var triangles = Array.ConvertAll(mesh.Triangles, corner => indices[mesh.Vertices[corner]]);
        CombineCloseVertices(vertices, triangles, mergeVertexTolerance);
        return Finished(vertices, triangles);
    }

    /// <summary>
    /// Moves each vertex onto an earlier one that is closer than the tolerance. The triangles stay valid.
    /// </summary>
    public static void CombineCloseVertices(IList<Vector3> vertices, int[] triangles, float mergeVertexTolerance)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            for (var j = i + 1; j < vertices.Count; j++)
            {
                if (Vector3.Distance(vertices[i], vertices[j]) < mergeVertexTolerance)
                {
                    vertices[j] = vertices[i];
                }
            }
        }
    }

    private static int[] Fan(int[] corners) =>
        [.. corners.Skip(1).Zip(corners.Skip(2)).SelectMany(edge => new[] { corners[0], edge.First, edge.Second })];

    private static Mesh Finished(Vector3[] vertices, int[] triangles)
    {
        var mesh = new Mesh { Vertices = vertices, Triangles = triangles };
        mesh.DeriveNormals();
        mesh.MeasureBounds();
        return mesh;
    }
}
