/*
 * Builds two meshes from the coastline: a flat grid of water coloured by its distance from the
 * beach, and a band of foam that Coast.Band sweeps round the island from the section SurfAt gives
 * at each spot. Island draws both.
 */
namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>The water around the island, out to where no camera sees.</summary>
internal static class Sea
{
    private const float Cell = 5;
    private const float ShallowsWidth = 13;

    // Just clear of the swell.
    private const float SurfLevel = GroundLevel.Sea + 0.115f;

    private static readonly Rect Extent = District.Area(-230, -90, 230, 220);
    private static readonly Color Shallow = Color.Hex(0x4FDCE0);
    private static readonly Color Deep = Color.Hex(0x1E8FE0);

    public static readonly Model Water = new(m => m.Add(Color.White, Expanse()));

    public static readonly Model Surf = new(m => m.Add(Color.White, Coast.Band(SurfAt)));

    private static Mesh Expanse()
    {
        var draft = new MeshDraft();
        // One more than the cells: 460 / 5 + 1 = 93. The quads find their neighbours by this
        // stride, so each grid point is added below, even where no quad is drawn.
        var columns = (int)(Extent.Size.X / Cell) + 1;
        for (var z = Extent.Min.Y; z <= Extent.Max.Y; z += Cell)
        {
            for (var column = 0; column < columns; column++)
            {
                var point = new Vector2(Extent.Min.X + column * Cell, z);
                var spot = Coast.Nearest(point);
                var distance = spot.DistanceOut(point);
                // Shallow at the water's edge and Deep 13 units beyond it: with a beach of 5, a
                // distance of 11.5 is halfway.
                var paint = new Paint(Color.Lerp(Shallow, Deep, (distance - spot.Beach) / ShallowsWidth));
                var corner = draft.Add(new Vertex(point.AtHeight(GroundLevel.Sea), Vector3.UnitY, paint));

                // Water under the island would be drawn only to be covered.
                if (z > Extent.Min.Y && column > 0 && distance > -1.5f * Cell)
                {
                    // The test looks at this corner alone. The quad's opposite corner is 7.07
                    // units away, so the margin of 7.5 keeps quads that still reach the shore.
                    draft.AddQuad(corner - columns - 1, corner - 1, corner, corner - columns);
                }
            }
        }

        return draft.ToMesh();
    }

    private static (float Out, float Y, Color Color)[] SurfAt(Coast.Spot spot)
    {
        // With a beach of 5 and the noise at 0.5, edge is 5.65 and ripple 6.7. Sections must all
        // have the same length, since Coast.Band joins each to the one before by index. The steps
        // of 0.08 give the foam its sharp edges, and the last point fades to nothing.
        var edge = spot.Beach + 0.35f + 0.6f * Noise.At(spot.Point, 3);
        var ripple = edge + 0.7f + 0.7f * Noise.At(spot.Point, 5);
        return
        [
            Foam(spot.Beach - 0.2f, 0.95f),
            Foam(edge, 0.85f),
            Foam(edge + 0.08f, 0.3f),
            Foam(ripple, 0.08f),
            Foam(ripple + 0.08f, 0.8f * Noise.At(spot.Point, 4)),
            Foam(ripple + 0.4f, 0),
        ];

        static (float, float, Color) Foam(float distance, float alpha) =>
            (distance, SurfLevel, Color.White with { A = alpha });
    }
}
