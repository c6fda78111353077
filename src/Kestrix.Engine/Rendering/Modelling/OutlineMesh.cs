/*
 * Triangulates an outline into a flat face, or into a solid with a cap at each end and walls
 * between. Both public methods collect vertices in a MeshDraft through AddCap, which winds its
 * triangles to suit the given normal; Extrude then adds the walls. The outline may run either way
 * round, but needs at least one point for Closed to repeat.
 */
namespace Kestrix.Engine.Rendering;

using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

/// <summary>Meshes from an outline of (x, z) points that does not cross itself.</summary>
internal static class OutlineMesh
{
    public static Mesh Fill(IReadOnlyList<Vector2> outline)
    {
        var draft = new MeshDraft();
        AddCap(draft, outline, 0, Vector3.UnitY);
        return draft.ToMesh();
    }

    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float height)
    {
        var draft = new MeshDraft();
        AddCap(draft, outline, height, Vector3.UnitY);
        AddCap(draft, outline, 0, -Vector3.UnitY);

        // The wall corners below face outwards only for an anticlockwise outline.
        Vector2[] anticlockwise = [.. Orientation.IsCCW(Closed(outline)) ? outline : outline.Reverse()];
        for (var i = 0; i < anticlockwise.Length; i++)
        {
            var (a, b) = (anticlockwise[i], anticlockwise[(i + 1) % anticlockwise.Length]);
            // A repeated point, such as a closing copy of the first, would make a wall without
            // width.
            if (a != b)
            {
                draft.AddFace(Paint.Plain, a.AtHeight(), a.AtHeight(height), b.AtHeight(height), b.AtHeight());
            }
        }

        return draft.ToMesh();
    }

    private static void AddCap(MeshDraft draft, IReadOnlyList<Vector2> outline, float height, Vector3 normal)
    {
        // ToDictionary throws on a repeated key, hence Distinct.
        var indices = outline
            .Distinct()
            .ToDictionary(point => point, point => draft.Add(new Vertex(point.AtHeight(height), normal, Paint.Plain)));

        foreach (var triangle in new PolygonTriangulator(new Polygon(new LinearRing(Closed(outline)))).GetTriangles())
        {
            var (a, b, c) = (Corner(0), Corner(1), Corner(2));
            // For an upward cap, b - a along x and c - a along z cross to -y, so b and c swap.
            var isFacing = Vector3.Dot(Vector3.Cross((b - a).AtHeight(), (c - a).AtHeight()), normal) > 0;
            draft.AddTriangle(indices[a], indices[isFacing ? b : c], indices[isFacing ? c : b]);

            Vector2 Corner(int i) => new((float)triangle.GetCoordinate(i).X, (float)triangle.GetCoordinate(i).Y);
        }
    }

    private static Coordinate[] Closed(IReadOnlyList<Vector2> outline) =>
        [.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))];
}
