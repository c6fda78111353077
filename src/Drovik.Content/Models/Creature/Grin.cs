/*
 * Makes the mouth out of layers bent to the body's sphere: a dark patch, a smaller pink one, a
 * tube along each lip, and teeth. Shapes are laid out in mouth coordinates, across and up, and
 * Point turns these into places on the sphere. Its lift decides which layer lies in front.
 */
namespace Drovik.Content.Models.Creature;

using Kestrix.Engine.Rendering;

/// <summary>
/// The creature's mouth, wrapped round its body. Across it runs from -1 at one corner to 1 at the other.
/// </summary>
public static class Grin
{
    private const float HalfWidthDegrees = 52;
    private const int Columns = 12;
    private const int Rows = 3;

    public static readonly Model Model = new(m =>
    {
        m.Add(Color.Hex(0x3A0A36), Patch((across, up) => Point(across, up, 0.01f))).Shadowless();
        // Arch brings the top edge down to the lower lip at both ends, and the greater lift, 0.025
        // against 0.01, keeps the patch in front of the dark one.
        m.Add(Color.Hex(0xFF5C8A), Patch((across, up) => Point(across * 0.42f, up * 0.42f * Arch(across), 0.025f)))
            .Glowing(0.4f)
            .Shadowless();
        m.Tube(Hide.Shade, [.. Steps().Select(across => Point(across, 1, 0.02f))], 0.07f, sides: 4);
        m.Tube(Hide.Violet, [.. Steps().Select(across => Point(across, 0, 0))], 0.06f, sides: 4);
        foreach (var across in new[] { 0.14f, 0.42f, 0.68f })
        {
            Tooth(m, across);
        }
    });

    /// <summary>
    /// It is 1 in the middle and 0 at the corners, where both lips meet at 22 degrees up. In the
    /// middle they part to -15 and 17. Beyond -1 and 1 it turns negative, and the square root in
    /// Point gives NaN.
    /// </summary>
    private static float Arch(float across) => 1 - across * across;

    /// <summary>
    /// Both ends are included, so 12 columns have 13 edges, a sixth apart.
    /// </summary>
    private static IEnumerable<float> Steps() => Enumerable.Range(0, Columns + 1).Select(i => 2f * i / Columns - 1);

    /// <param name="up">From 0 on the lower lip to 1 on the upper.</param>
    private static Vector3 Point(float across, float up, float lift) =>
        SpherePlacing.Point(
            CreatureBody.Radius + lift,
            22 - float.Lerp(37 * MathF.Sqrt(Arch(across)), 5 * Arch(across), up),
            across * HalfWidthDegrees
        );

    private static void Tooth(ModelBuilder m, float across) =>
        m.Tube(Color.White, [Point(across, 0.97f, -0.04f), Point(across, 0.48f, 0.07f)], 0.145f, 0.02f, sides: 5)
            .Glowing(0.7f)
            .Mirrored();

    private static Mesh Patch(Func<float, float, Vector3> pointAt)
    {
        const int Stride = Rows + 1;
        // Two triangles to a cell, by index into the points below. The first cell gives 0, 4, 1
        // and 1, 4, 5.
        var corners =
            from column in Enumerable.Range(0, Columns)
            from row in Enumerable.Range(0, Rows)
            from offset in new[] { 0, Stride, 1, 1, Stride, Stride + 1 }
            select column * Stride + row + offset;
        // Across must stay the outer loop: the indices count on a column's 4 points lying side by
        // side.
        var points =
            from across in Steps()
            from row in Enumerable.Range(0, Stride)
            select pointAt(across, row / (float)Rows);

        var mesh = new Mesh { Vertices = [.. points], Triangles = [.. corners] };
        mesh.DeriveNormals();
        return mesh;
    }
}
