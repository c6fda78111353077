/*
 * Gathers vertices and the triangle indices that point into them. Add hands out the index that
 * AddTriangle and AddQuad expect, and AddFace and AddTube build on these three. The result is read
 * in place through the spans or copied out by ToMesh; after Clear, indices start from zero again,
 * so older ones must not be reused.
 */
namespace Kestrix.Engine.Rendering;

using System.Runtime.InteropServices;

/// <summary>A mesh in the making. Cleared and filled again, it allocates nothing once it has grown.</summary>
public sealed class MeshDraft
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];

    /// <summary>
    /// A view of the list's own storage: take it afresh after adding or clearing.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(triangles);

    /// <returns>The index of the new vertex.</returns>
    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => triangles.AddRange(a, b, c);

    public void AddQuad(int a, int b, int c, int d) => triangles.AddRange(a, b, c, a, c, d);

    /// <summary>A flat, convex face whose corners run clockwise as seen from its front.</summary>
    public void AddFace(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        // The first three corners set the normal for the whole face, so they must not lie on one
        // line. Corners are not shared with other faces, which keeps the edges hard.
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var first = vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            Add(new Vertex(corners[i], normal, paint));
            if (i >= 2)
            {
                // A fan from the first corner: five corners give 0-1-2, 0-2-3 and 0-3-4.
                AddTriangle(first, first + i - 1, first + i);
            }
        }
    }

    /// <summary>A smooth tube through the rings, open at any end whose radius is not zero.</summary>
    internal void AddTube(ReadOnlySpan<TubeRing> rings, int sides)
    {
        var across = Vector3.Zero;
        for (var i = 0; i < rings.Length; i++)
        {
            // An end ring stands in for its own missing neighbour, so its direction comes from one
            // side only.
            var (before, after) = (rings[Math.Max(i - 1, 0)], rings[Math.Min(i + 1, rings.Length - 1)]);
            var span = after.Center - before.Center;
            var along = span.NormalizedOrZero();
            // How fast the tube narrows, which tilts the normals forward: from 0.3 to 0.1 over a
            // length of 0.4 gives 0.5. The minimum avoids dividing by zero where centres coincide.
            var taper = (before.Radius - after.Radius) / MathF.Max(span.Length(), 1e-4f);

            // Carried over from the ring before, which keeps the tube from twisting.
            across = (across - along * Vector3.Dot(across, along)).NormalizedOrZero();
            // Zero at the first ring, or where the tube turns to run straight along the old
            // direction, so a new one is chosen.
            across = across == Vector3.Zero ? Vector3.Transform(Vector3.UnitX, Rotations.Look(span)) : across;
            var over = Vector3.Cross(along, across);

            var start = vertices.Count;
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var outward = across * cos + over * sin;
                var normal = (outward + along * taper).NormalizedOrZero();
                Add(new Vertex(rings[i].Center + outward * rings[i].Radius, normal, rings[i].Paint));
                if (i > 0)
                {
                    var next = (side + 1) % sides;
                    // Joins this ring to the one before, which begins sides indices earlier. With
                    // 7 sides and start at 7, side 6 wraps round to 0 and gives 6, 0, 7, 13.
                    AddQuad(start - sides + side, start - sides + next, start + next, start + side);
                }
            }
        }
    }

    internal void Clear()
    {
        vertices.Clear();
        triangles.Clear();
    }

    public Mesh ToMesh()
    {
        var mesh = new Mesh
        {
            Vertices = [.. vertices.Select(static vertex => vertex.Position)],
            Normals = [.. vertices.Select(static vertex => vertex.Normal)],
            Paints = [.. vertices.Select(static vertex => vertex.Paint)],
            Triangles = [.. triangles],
        };
        // The mesh does not measure itself when its vertices are set.
        mesh.MeasureBounds();
        return mesh;
    }
}
