/*
 * Covers MeshUtil's hull, mesh building and vertex welding on points that lie flat at y = 0. The
 * hull comes back as indices into the input and ends on its first index, so an outline can be
 * walked as consecutive pairs. The mesh builders take world positions and must return vertices
 * relative to the given transform, wound so that the normals point up.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Engine.Rendering;

public sealed class MeshUtilTests
{
    /// <summary>
    /// Coordinates are x, z pairs. The third row is a straight line, whose inner points stay in the
    /// hull; in the fourth, point 2 at (1, 1) lies inside the square and is dropped.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5 }, new[] { 0, 0 })]
    [InlineData(new[] { 5, 5, 5, 5, 5, 5 }, new[] { 0, 0 })]
    [InlineData(new[] { 1, 0, 0, 0, 2, 0, 3, 0 }, new[] { 1, 0, 2, 3, 1 })]
    [InlineData(new[] { 2, 2, 0, 0, 1, 1, 0, 2, 2, 0 }, new[] { 1, 3, 0, 4, 1 })]
    public void The_hull_runs_clockwise_from_the_leftmost_point_and_back(int[] coordinates, int[] hull) =>
        Assert.Equal(hull, MeshUtil.ConvexHull([.. coordinates.Chunk(2).Select(xz => new Vector3(xz[0], 0, xz[1]))]));

    [Fact]
    public void The_hull_encloses_every_point_of_a_crowded_grid_with_its_repeats_and_straight_runs()
    {
        var dice = new Dice(1);
        for (var round = 0; round < 500; round++)
        {
            Vector3[] points =
            [
                .. Enumerable.Range(0, 12).Select(_ => new Vector3(dice.Range(0, 4), 0, dice.Range(0, 4))),
            ];

            var outline = Array.ConvertAll(MeshUtil.ConvexHull(points), index => points[index]);

            // A clockwise outline has its inside on the right, so a point to the left of an edge
            // would lie outside the hull.
            Assert.All(
                outline.Zip(outline.Skip(1)),
                edge => Assert.DoesNotContain(points, p => MeshUtil.IsPointToLeftOfLine(edge.First, edge.Second, p))
            );
        }
    }

    [Fact]
    public void Meshes_lie_in_the_space_of_the_transform_and_face_up()
    {
        using var engine = TestEngine.Start();
        var place = new SceneObject("Place").Transform;
        place.Position = new Vector3(10, 0, 0);
        Vector3[] corners = [new(12, 0, 0), new(9, 0, 2), new(11, 0, -2), new(8, 0, 0), new(11, 0, 2), new(9, 0, -2)];

        var hexagon = MeshUtil.CreateHexagonMesh(corners, place);
        var convex = MeshUtil.CreateConvexMesh(corners, place);
        var fan = MeshUtil.CreateMeshFromPoints(place, [corners[3], corners[1], corners[4], corners[0]]);

        // The centre comes first, then the corners in turning order, not input order: world (11,
        // 0, -2), given third, follows (12, 0, 0) and becomes (1, 0, -2) beside the transform at x
        // = 10.
        Assert.Equal([Vector3.Zero, new(2, 0, 0), new(1, 0, -2)], hexagon.Vertices[..3]);
        // The last triangle joins corner 6 back to corner 1 around the centre, closing the
        // hexagon.
        Assert.Equal([0, 6, 1], hexagon.Triangles[^3..]);
        Assert.Equal([0, 1, 2, 0, 2, 3], fan.Triangles);
        Assert.Equal(new Bounds(Vector3.Zero, new(2, 0, 2)), convex.Bounds);
        Assert.All(
            [.. hexagon.Normals, .. convex.Normals, .. fan.Normals],
            normal => Assert.Equal(Vector3.UnitY, normal)
        );
    }

    [Fact]
    public void Welding_merges_equal_vertices_and_moves_close_ones_together()
    {
        Vector3 a = Vector3.Zero,
            b = Vector3.UnitZ,
            c = Vector3.UnitX,
            nearB = new(0.01f, 0, 1);
        var mesh = new Mesh { Vertices = [a, b, c, c, nearB, a], Triangles = [0, 1, 2, 3, 4, 5] };

        var welded = MeshUtil.WeldDuplicatedVertices(mesh, 0.1f);

        // The repeated c and a disappear, while nearB, 0.01 away, takes b's position but keeps its
        // own entry; triangle index 4 therefore becomes 3 rather than 1.
        Assert.Equal([a, b, c, b], welded.Vertices);
        Assert.Equal([0, 1, 2, 2, 3, 0], welded.Triangles);
        // Welding works on another mesh, so the input keeps its vertices.
        Assert.Equal(nearB, mesh.Vertices[4]);
    }
}
