namespace Kestrix.Engine.Rendering;

/// <summary>Spins a profile about the y axis.</summary>
internal static class LatheMesh
{
    // The cosine of the gentlest bend that shows as an edge, a little over 45 degrees.
    private const float SharpBend = 0.69f;

    /// <param name="profile">Radius and height, with the outside on the right of its course.</param>
    public static Mesh Spin(Vector2[] profile, int sides, bool keepsSharpBends = true)
    {
        Vector2[] points = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1])];
        Vector2[] normals = [.. points.Zip(points.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X)))];

        var draft = new MeshDraft();
        var upper = 0;
        for (var band = 0; band < normals.Length; band++)
        {
            var lower = BlendsInto(band - 1) ? upper : AddRing(draft, points[band], EndNormal(band, band), sides);
            var upperNormal = BlendsInto(band) ? normals[band] + normals[band + 1] : EndNormal(band + 1, band);
            upper = AddRing(draft, points[band + 1], upperNormal, sides);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                if (points[band].X > 0)
                {
                    draft.AddTriangle(lower + side, upper + side, lower + next);
                }

                if (points[band + 1].X > 0)
                {
                    draft.AddTriangle(lower + next, upper + side, upper + next);
                }
            }
        }

        return draft.ToMesh();

        bool BlendsInto(int band) =>
            band >= 0
            && band + 1 < normals.Length
            && (!keepsSharpBends || Vector2.Dot(normals[band], normals[band + 1]) > SharpBend);

        // A blunt pole faces along the axis; a pointed one keeps the slope of its band.
        Vector2 EndNormal(int point, int band) =>
            points[point].X == 0 && MathF.Abs(normals[band].Y) > 0.9f ? normals[band] with { X = 0 } : normals[band];
    }

    private static int AddRing(MeshDraft draft, Vector2 point, Vector2 normal, int sides)
    {
        var first = draft.Vertices.Length;
        for (var side = 0; side < sides; side++)
        {
            // Half a step round, so that four sides make a square along the axes.
            var (sin, cos) = float.SinCosPi((2f * side + 1) / sides);
            var outward = new Vector3(normal.X * cos, normal.Y, normal.X * sin).NormalizedOrZero();
            draft.Add(new Vertex(new Vector3(point.X * cos, point.Y, point.X * sin), outward, Paint.Plain));
        }

        return first;
    }
}
