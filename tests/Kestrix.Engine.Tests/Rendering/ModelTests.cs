/*
 * Checks the meshes that ModelBuilder's shapes produce. Solids are tested through their volume,
 * which comes out right only if the surface is closed and faces outwards. Flat shapes are tested
 * by their upward normals, and a reused model by its bounds and paints. AssertNormalsFollowFaces
 * adds the check that shading normals agree with the triangles.
 */
namespace Kestrix.Engine.Tests.Rendering;

using Kestrix.Engine.Rendering;

public sealed class ModelTests
{
    private static readonly Color Red = new(1, 0, 0);
    /// <summary>
    /// An L of area 3 with an inward corner at (1, 1), listed counterclockwise.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Each solid with its expected volume. The capsule's 3 is its full height: a cylinder of
    /// height 1 gives 3.14 and the two caps 4.19, together 7.33. The mirrored group counts twice, 1
    /// * 2 * 3 * 2 = 12, because the mirror image is added to the original.
    /// </summary>
    private static readonly Dictionary<string, (Action<ModelBuilder> Compose, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Red, 1, 2, 3), 6),
        ["rounded box"] = (m => m.RoundedBox(Red, 1, 2, 3, 0.1f), 5.89f),
        ["roof"] = (m => m.Roof(Red, 1, 2, 3), 3),
        ["wedge"] = (m => m.Wedge(Red, 1, 2, 3), 3),
        ["sphere"] = (m => m.Sphere(Red, 1, sides: 64), 4.19f),
        ["dome"] = (m => m.Dome(Red, 1, sides: 64), 2.09f),
        ["cylinder"] = (m => m.Cylinder(Red, 1, 2, sides: 64).Flat(), 6.28f),
        ["cone"] = (m => m.Cone(Red, 1, 3, sides: 64), 3.14f),
        ["capsule"] = (m => m.Capsule(Red, 1, 3, sides: 64), 7.33f),
        ["torus"] = (m => m.Torus(Red, 2, 0.5f, sides: 64, tubeSides: 64), 9.87f),
        ["tube"] = (m => m.Tube(Red, [new(1, 1, 1), new(1, 2, 1), new(1, 3, 1)], 1, sides: 64), 6.28f),
        ["concave extrusion"] = (m => m.Extrusion(Red, Ell, 2), 6),
        ["clockwise extrusion"] = (m => m.Extrusion(Red, [.. Enumerable.Reverse(Ell)], 2), 6),
        ["mirrored group"] = (m => m.Group(g => g.Box(Red, 1, 1, 1).Scaled(1, 2, 3)).At(4, 1, 0).Mirrored(), 12),
        ["rough sphere"] = (m => m.Sphere(Red, 1, sides: 32).Rough(0.01f), 4.14f),
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry there becomes a test case without further work.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = new Model(Solids[name].Compose).Mesh;

        // Measured from a point off every axis, so that any hole or flipped face changes the sum.
        var volume = Enumerable
            .Range(0, mesh.TriangleCount)
            .Sum(i =>
                Vector3.Dot(mesh.Vertices[mesh.Triangles[i * 3]] - new Vector3(7, 9, 11), mesh.FaceNormal(i)) / 6
            );

        Assert.Equal(Solids[name].Volume, volume, 0.04);
        AssertNormalsFollowFaces(mesh);
    }

    [Fact]
    public void Flat_shapes_face_up()
    {
        var mesh = new Model(m =>
        {
            m.Disc(Red, 1);
            m.Halo([(1, Red), (2, Red with { A = 0 })]);
            m.Polygon(Red, Spline.Around(Ell));
            m.Ribbon(Red, Spline.Through(Ell), 0.1f);
            m.Sheet(Red, 4, 6, cellSize: 1);
        }).Mesh;

        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Y, 0.001));
        AssertNormalsFollowFaces(mesh);
    }

    [Fact]
    public void A_reused_model_is_scaled_then_turned_then_moved_and_keeps_its_dress()
    {
        var lamp = new Model(m => m.Box(new Color(1, 0.5f, 1), 2, 1, 1).Glowing().Shadowless());

        // The calls are chained in the opposite order to the one in which they take effect.
        // Scaling makes the box 6 by 1 by 1, turning lays the 6 along z, and moving then puts it
        // at x = 10, unscaled and unturned.
        var mesh = new Model(m => m.Add(lamp).At(10, 0, 0).Turned(yaw: 90).Scaled(3, 1, 1).Tinted(new(0, 1, 1))).Mesh;

        Assert.Equal(new Vector3(10, 0.5f, 0), Vector3.Round(mesh.Bounds.Center * 100) / 100);
        Assert.Equal(new Vector3(0.5f, 0.5f, 3), Vector3.Round(mesh.Bounds.Extents * 100) / 100);
        // The tint multiplies the colour, (1, 0.5, 1) by (0, 1, 1), and leaves the glow and the
        // missing shadow as they were.
        Assert.All(mesh.Paints, paint => Assert.Equal(new Paint(new Color(0, 0.5f, 1), 1, CastsShadow: false), paint));
    }

    private static void AssertNormalsFollowFaces(Mesh mesh) =>
        Assert.All(
            mesh.Triangles.Index(),
            corner => Assert.True(Vector3.Dot(mesh.Normals[corner.Item], mesh.FaceNormal(corner.Index / 3)) > 0)
        );
}
