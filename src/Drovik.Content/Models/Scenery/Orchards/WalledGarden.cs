/*
 * Lays the walled garden: the wall, then a chequered lawn, gravel paths, plazas and the ornaments.
 * Lay is the entry point and passes LayLawn the rectangle that the wall encloses. The constants
 * place wall, lawn, gate and main path, but many ornaments use literal positions fitted to them,
 * so changing a constant means checking those as well.
 */
namespace Drovik.Content.Models.Scenery.Orchards;

using Kestrix.Engine.Rendering;
using static OrchardColors;

/// <summary>The garden behind the timed gate. Its walls leave no way in but the gate's opening.</summary>
internal static class WalledGarden
{
    private const float West = 106;
    private const float East = 132.4f;
    private const float South = 97;
    private const float North = 121.4f;
    private const float GateX = 118;
    private const float GateWidth = 10;

    private static readonly Barrier Wall = Barriers.Wall(Color.Hex(0xE08A62), Marble, height: 1.1f);
    private static readonly Color Gravel = Color.Hex(0xF6E7C8);

    public static void Lay(SceneryPlan plan)
    {
        // The run starts at the gate's west side and goes round to its east side without closing,
        // which keeps x 113 to 123 open.
        Wall.Run(
            plan,
            new(GateX - GateWidth / 2, South),
            new(West, South),
            new(West, North),
            new(East, North),
            new(East, South),
            new(GateX + GateWidth / 2, South)
        );
        LayLawn(plan, District.Area(West, South, East, North));
        plan.Path(Gravel, 4, new(GateX, South + 2), new(GateX, 116));
        plan.Path(Gravel, 2.4f, new(West + 3, 105), new(East - 3, 105));
        plan.Plaza(new(GateX, 117.2f), 3.6f, Track, Marble, Gravel);
        plan.Plaza(new(GateX, 105), 3.2f, Track, Marble, Blossom.Lighter(0.45f));
        plan.Place(Ornaments.Fountain, GateX, 118.2f);
        // What stands in the corners stands against the walls, leaving no slot beside it to look like a way.
        foreach (var x in (float[])[108.5f, 129.9f])
        {
            // Gives -1 in the west and 1 in the east, so one offset pushes towards the nearer wall
            // on both sides: these topiaries land at x 107 and 131.4.
            var outwards = MathF.Sign(x - GateX);
            // Half its 4.2 width reaches x 106.4 and 132, the inner faces of walls 0.8 thick.
            plan.Place(Ornaments.RoseBed, x, 98.8f);
            plan.Place(Ornaments.BallTopiary, x + outwards * 1.5f, 100.8f);
            plan.Place(Ornaments.RoseArch, x + outwards * 0.4f, 120.2f);
            plan.Place(Crops.FlowerBed, x, 117.6f);
            plan.Place(Crops.FlowerBed, GateX + MathF.Sign(x - GateX) * 4.2f, 101);
        }

        foreach (var x in (float[])[112.8f, 123.2f])
        {
            plan.Place(Ornaments.BallTopiary, x, 119.9f);
        }

        plan.Place(Ornaments.ConeTopiary, 107.2f, 115);
        plan.Place(Ornaments.ConeTopiary, 131.2f, 115);
        plan.Place(Furniture.Bench, 131.3f, 110, yaw: 90);
        // Planted 1.8 beyond the north wall, outside the garden.
        plan.Plant(Ornaments.Cypress, Spacing.Spread(West, East, 3.3f).Select(x => new Vector2(x, North + 1.8f)));
    }

    /// <summary>Mown in squares, and kept free of weeds.</summary>
    private static void LayLawn(SceneryPlan plan, Rect lawn)
    {
        const int Squares = 12;
        var square = lawn.Size / Squares;
        plan.Reserve(Plot.Of(lawn));
        plan.Draw(m =>
        {
            for (var i = 0; i < Squares * Squares; i++)
            {
                // Index 13 becomes row 1, column 1: an even sum, so it takes the first green,
                // centred at (109.3, 100.05) in squares of 2.2 by about 2.03.
                var (row, column) = Math.DivRem(i, Squares);
                m.Sheet(Color.Hex((row + column) % 2 == 0 ? 0x62C25Au : 0x72CE62u), square.X, square.Y)
                    .At((lawn.Min + square * new Vector2(column + 0.5f, row + 0.5f)).AtHeight(GroundLevel.Field))
                    .Shadowless();
            }
        });
    }
}
