/*
 * Looks at the stripes of a cone from above, by reading each face's direction and colour from the
 * finished mesh and walking round them by bearing.
 */
namespace Drovik.Tests.Scenery;

using Drovik.Content.Models.Scenery;
using Kestrix.Engine.Rendering;

public sealed class StripesTests
{
    [Fact]
    public void The_gores_of_a_canopy_alternate_all_the_way_round()
    {
        var mesh = new Model(m => m.Cone(Color.White, 2, 1, sides: 12).Gored(Color.White, Color.Hex(0), 12)).Mesh;

        var gores = mesh
            .Triangles.Chunk(3)
            .Select((corners, index) => (Facing: mesh.FaceNormal(index), mesh.Paints[corners[0]].Color))
            .Where(side => side.Facing.Y > 0)
            .OrderBy(side => MathF.Atan2(side.Facing.X, side.Facing.Z))
            .Select(side => side.Color)
            .ToList();

        Assert.Equal(12, gores.Count);
        // Eleven pairs are enough: with two colours and an even 12 gores, the last also differs
        // from the first.
        Assert.All(gores.Zip(gores.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
