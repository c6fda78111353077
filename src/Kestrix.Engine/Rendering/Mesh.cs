namespace Kestrix.Engine.Rendering;

/// <summary>
/// Triangles over shared vertices, clockwise as seen from their front. Finish a mesh before it is first drawn: the
/// graphics card keeps what it was given then.
/// </summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; init; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public int[] Triangles { get; init; } = [];

    /// <summary>One for each vertex, or none, which lights the mesh as if it faced up.</summary>
    public Vector3[] Normals { get; set; } = [];

    /// <summary>One for each vertex, or none for plain white.</summary>
    public Paint[] Paints { get; init; } = [];

    public Bounds Bounds { get; private set; }

    public int TriangleCount => Triangles.Length / 3;

    public Vertex VertexAt(int index) =>
        new(
            Vertices[index],
            Normals.Length > 0 ? Normals[index] : Vector3.UnitY,
            Paints.Length > 0 ? Paints[index] : Paint.Plain
        );

    /// <summary>Points out of the triangle's front, and is twice as long as its area.</summary>
    public Vector3 FaceNormal(int triangle)
    {
        var first = Vertices[Triangles[triangle * 3]];
        return Vector3.Cross(
            Vertices[Triangles[triangle * 3 + 1]] - first,
            Vertices[Triangles[triangle * 3 + 2]] - first
        );
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it, weighted by area.</summary>
    public void DeriveNormals()
    {
        var sums = new Vector3[Vertices.Length];
        for (var corner = 0; corner < Triangles.Length; corner++)
        {
            sums[Triangles[corner]] += FaceNormal(corner / 3);
        }

        Normals = Array.ConvertAll(sums, static sum => sum == Vector3.Zero ? sum : Vector3.Normalize(sum));
    }

    public void MeasureBounds() => Bounds = Bounds.Around(Vertices);
}
