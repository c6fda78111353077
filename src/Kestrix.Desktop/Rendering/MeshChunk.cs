namespace Kestrix.Desktop.Rendering;

using Kestrix.Engine.Rendering;

/// <summary>Neighbouring triangles of a mesh, which are culled together.</summary>
internal sealed class MeshChunk
{
    private const float CellSize = 6;
    private const float WideMesh = 16;
    private const float GroundHeight = 0.3f;

    private readonly Vector4[] planes;

    private MeshChunk(Mesh mesh, int[] triangles)
    {
        Indices = new int[triangles.Length * 3];
        planes = new Vector4[triangles.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            mesh.Triangles.AsSpan(triangles[i] * 3, 3).CopyTo(Indices.AsSpan(i * 3));
            var normal = mesh.FaceNormal(triangles[i]);
            planes[i] = new Vector4(normal, -Vector3.Dot(normal, mesh.Vertices[Indices[i * 3]]));
        }

        Bounds = Bounds.Around(Array.ConvertAll(Indices, index => mesh.Vertices[index]));
        Caster = ShadowCaster.Of(mesh, triangles);
    }

    public Bounds Bounds { get; }

    /// <summary>Into the vertices of the whole mesh.</summary>
    public int[] Indices { get; }

    public ShadowCaster Caster { get; }

    /// <summary>
    /// A small mesh is one chunk. A wide one is cut along a grid and ordered so that little is painted twice for a
    /// camera that looks down and along z: what stands comes first, then the layers of the ground from the top.
    /// </summary>
    public static MeshChunk[] Split(Mesh mesh)
    {
        var triangles = Enumerable.Range(0, mesh.TriangleCount);
        if (MathF.Max(mesh.Bounds.Extents.X, mesh.Bounds.Extents.Z) * 2 < WideMesh)
        {
            return [new MeshChunk(mesh, [.. triangles])];
        }

        return
        [
            .. triangles
                .GroupBy(triangle => PlaceOf(mesh, triangle))
                .OrderBy(group => group.Key)
                .Select(group => new MeshChunk(mesh, [.. group])),
        ];
    }

    /// <summary>Copies the indices of the triangles whose front is towards a point in the mesh's space.</summary>
    /// <returns>The number of indices copied.</returns>
    public int CopyFacing(Vector3 eye, Span<int> target)
    {
        var (from, count) = (new Vector4(eye, 1), 0);
        for (var i = 0; i < planes.Length; i++)
        {
            // Written either way and kept by counting, since a branch here would be mispredicted half the time.
            target[count] = Indices[i * 3];
            target[count + 1] = Indices[i * 3 + 1];
            target[count + 2] = Indices[i * 3 + 2];
            count += 3 * (Vector4.Dot(planes[i], from) > 0 ? 1 : 0);
        }

        return count;
    }

    private static (int Layer, int Row, int Column) PlaceOf(Mesh mesh, int triangle)
    {
        var points = mesh.Vertices;
        var corners = mesh.Triangles.AsSpan(triangle * 3);
        var box = Bounds.Around(points[corners[0]], points[corners[1]], points[corners[2]]);
        var isGround = box.Extents.Y < 1e-4f && box.Center.Y < GroundHeight;
        return (
            isGround ? (int)MathF.Round(-box.Center.Y * 100) : int.MinValue,
            (int)MathF.Floor(box.Center.Z / CellSize),
            (int)MathF.Floor(box.Center.X / CellSize)
        );
    }
}
