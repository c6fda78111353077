/*
 * Models two props for the beach, a half-built boat on its stocks and a stack of planks, each from
 * a footprint and a callback that fills in the mesh.
 */
namespace Drovik.Content.Models.Scenery.Harbour;

using Kestrix.Engine.Rendering;
using static HarbourColors;
using static Materials;

/// <summary>The boatbuilder's corner of the beach.</summary>
internal static class Shipyard
{
    /// <summary>A boat half built, on the stocks.</summary>
    public static readonly Prop Keel = Prop.Block(7, 3, ModelKeel);

    public static readonly Prop Timber = Prop.Block(
        4,
        1.8f,
        m =>
        {
            m.Box(DarkWood, 0.3f, 0.2f, 1.9f).At(1.2f, 0, 0).Mirrored();
            for (var i = 0; i < 8; i++)
            {
                // Three planks to a layer: i / 3 picks the layer and i % 3 the column. The last, i
                // = 7, lies at height 0.2 + 0.22 * 2 = 0.64 in the middle column, z = 0. The sine
                // staggers the ends without randomness.
                m.Box(Planks[i % 3].Lighter(0.2f), 3.7f, 0.2f, 0.48f)
                    .At(0.2f * MathF.Sin(2 * i), 0.2f + 0.22f * (i / 3), 0.56f * (i % 3 - 1));
            }
        }
    );

    private static void ModelKeel(ModelBuilder m)
    {
        m.Box(DarkWood, 0.4f, 0.35f, 3).At(2, 0, 0).Mirrored();
        m.Tube(
            Wood,
            [new(-3.3f, 1.9f, 0), new(-3, 0.5f, 0), new(2.2f, 0.5f, 0), new(3.2f, 1.1f, 0), new(3.6f, 2.2f, 0)],
            0.18f
        );
        foreach (var x in Spacing.Spread(-3, 3, 0.85f))
        {
            // Half the hull's width: 1.45 amidships and 0.64 at x = 3. It would reach zero near x
            // = 4, so ribs must stay inside that.
            var half = 1.45f - 0.09f * x * x;
            Vector3[] rib =
            [
                new(x, 1.9f, -half),
                new(x, 0.9f, -0.8f * half),
                new(x, 0.55f, 0),
                new(x, 0.9f, 0.8f * half),
                new(x, 1.9f, half),
            ];
            m.Tube(PaleWood, rib, 0.13f, sides: 4);
        }

        // One plank on the -z side against three on the other leaves the ribs in view.
        foreach (var (y, side) in new[] { (1.1f, -1), (1.1f, 1), (1.45f, 1), (1.8f, 1) })
        {
            Vector3[] strake =
            [
                new(-3.1f, y, 0),
                new(-1.8f, y, 1.1f * side),
                new(0, y, 1.4f * side),
                new(1.8f, y, 1.1f * side),
                new(3.3f, y, 0),
            ];
            m.Tube(Teal, Spline.Through(strake, steps: 2), 0.17f, sides: 4);
        }
    }
}
