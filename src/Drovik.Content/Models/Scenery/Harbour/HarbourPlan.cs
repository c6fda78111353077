/*
 * Lays out the harbour district as a single SceneryPlan and exposes it as a template. The plan's
 * callback runs the layers in turn: the ground with its paths and dunes, the sea edge through
 * Quayside, then the buildings, the market and the beach. Positions are literal world x and z, so
 * pieces that belong together are tied only by matching numbers in different methods, and by the
 * walkable rectangles in District and Island.
 */
namespace Drovik.Content.Models.Scenery.Harbour;

using Kestrix.Engine.Rendering;
using static District;

/// <summary>
/// A sandy port: quays to the south and east, warehouses to the north, and a fish market between them.
/// </summary>
public static class HarbourPlan
{
    private static readonly Color[] Sand = [Color.Hex(0xEBCB88), Color.Hex(0xF3D999), Color.Hex(0xF8E5AE)];
    private static readonly Color[] Turf = [Color.Hex(0x62BC58), Color.Hex(0x7DCE5C), Color.Hex(0x9CDA68)];
    /// <summary>
    /// Each dune has one or two palms within about 3.6 units of its centre, planted in LayBeach, so
    /// moving a dune means moving its palms there too.
    /// </summary>
    private static readonly Vector2[] Dunes =
    [
        new(56.5f, 23.5f),
        new(77, 6),
        new(56, -13),
        new(103, -13),
        new(120, 22),
        new(77, -19),
    ];

    private static readonly SceneryPlan Plan = new(plan =>
    {
        LayGround(plan);
        Quayside.Lay(plan);
        LayWarehouseRow(plan);
        LayMarket(plan);
        LayBeach(plan);
    });

    [Template]
    public static SceneObject HarbourScenery() => Plan.Build("HarbourScenery");

    private static void LayGround(SceneryPlan plan)
    {
        plan.Ground(District.Harbour, GroundAt);
        // All five boardwalks have an end 5.7 to 6 units from (90, -4), within the 7 of the
        // roundel there, so the paths join it without a gap. The last also ends 4.5 from the
        // centre of the second roundel.
        plan.Boardwalk(3.6f, new(54, 0), new(61, -0.3f), new(72, -3), new(84, -4));
        plan.Boardwalk(3.6f, new(90, 2), new(91, 12), new(92, 22), new(92, 32));
        plan.Boardwalk(2.8f, new(96, -4), new(106, -5), new(117, -7), new(127, -6));
        plan.Boardwalk(2.8f, new(87, -9), new(84, -16), new(82, -24), new(82, -31));
        plan.Boardwalk(2.8f, new(94, 0), new(101, 6), new(105, 12), new(106, 17));
        plan.Roundel(new(90, -4), 7);
        plan.CompassRose(new(90, -4), 6.7f);
        plan.Roundel(new(106, 21.5f), 6.3f);
        plan.Quay(Area(52, 30.5f, 126, 36));
        plan.Quay(Area(46, -4.6f, 54.5f, 4.6f));
        plan.Quay(Area(87.5f, 36, 96.5f, 43));

        // Stops at the inner edges of the southern and eastern quays, z = -30 and x = 126, and
        // half a unit short of the northern one, which keeps the scattered pieces off those three.
        var sands = Area(50, -30, 126, 30);
        plan.Scatter(sands, 2.9f, Beach.Marram, Beach.Marram, Beach.Marram, Beach.Shell, Nature.Pebbles);
        plan.Scatter(sands, 5, Beach.Ripples);
        plan.Scatter(sands, 6.5f, Beach.Starfish, Beach.Starfish, Beach.Crab, Beach.Gull);
        Array.ForEach(Dunes, dune => LayDune(plan, dune));
    }

    private static void LayDune(SceneryPlan plan, Vector2 center)
    {
        // The pale patch is 0.6 larger than the turf on both axes and shows as a rim round it.
        // Tripling the coordinates makes the mottling a third the size of that in GroundAt.
        plan.Patch(Turf[2].Lighter(0.25f), center, new(4.7f, 3.7f));
        plan.Draw(m =>
            m.Polygon(Turf[1], Noise.Blob(center, new(4.1f, 3.1f)))
                .Painted(point => Noise.Mottle(3 * point.XZ(), Turf))
                .Lying(GroundLevel.Field)
        );
        plan.Drift(center, 3.6f, 1, Beach.Marram, Beach.Marram, Beach.Thrift);
    }

    /// <summary>Sand, which gives way to turf towards the neighbours.</summary>
    private static Color GroundAt(Vector2 point)
    {
        // Despite its name this grows towards the sand: it is the distance inside x = 51 or z =
        // 37, whichever is less, wavered by noise. With the noise at 0.5, x = 51 gives an even
        // blend, x = 52.25 gives 0.5 + 1.25 / 2.5 = 1, all sand, and x = 49.75 gives 0, all turf.
        var toTurf = MathF.Min(point.X - 51, 37 - point.Y) + 2 * (Noise.At(point, 4) - 0.5f);
        return Color.Lerp(Noise.Mottle(point, Turf), Noise.Mottle(point, Sand), 0.5f + toTurf / 2.5f);
    }

    /// <summary>
    /// Warehouses are 8 wide and houses 5, and neighbours stand 7.4 apart, so the two kinds must
    /// alternate: a mixed pair takes 4 + 2.5 = 6.5, but two warehouses would overlap. The gap from
    /// 77.2 to 107 leaves the northern gate open. Being 6 deep, the buildings at z = 38.3 have
    /// their fronts at 35.3, just past the walkable edge at 35.
    /// </summary>
    private static void LayWarehouseRow(SceneryPlan plan)
    {
        (Prop Building, float X)[] row =
        [
            (Waterfront.TealHouse, 55),
            (Waterfront.RedWarehouse, 62.4f),
            (Waterfront.WhiteHouse, 69.8f),
            (Waterfront.BlueWarehouse, 77.2f),
            (Waterfront.RedWarehouse, 107),
            (Waterfront.YellowHouse, 114.4f),
            (Waterfront.BlueWarehouse, 121.8f),
            (Waterfront.WhiteHouse, 129.2f),
        ];
        foreach (var (building, x) in row)
        {
            plan.Place(building, x, 38.3f);
        }

        plan.Place(Furniture.Stores, 66.6f, 33.9f);
        plan.Place(Tackle.LobsterPots, 73.5f, 34.3f);
        plan.Place(Furniture.Stores, 111.3f, 33.9f, yaw: -8);
        plan.Place(Furniture.Barrel, 117.6f, 34.6f);
        plan.Place(Beach.RedParasol, 56, 31.5f);
        plan.Place(Beach.BlueParasol, 124.5f, 32.6f);
        // From the warehouse's side to the gate, then north beside its corridor. That corridor
        // spans x = 87.5 to 96.5, and both rails stay 0.3 outside it.
        Docks.RopeRail.Run(plan, new(81.6f, 35.3f), new(87.2f, 35.3f), new(87.2f, 41.5f));
        Docks.RopeRail.Run(plan, new(102.6f, 35.3f), new(96.8f, 35.3f), new(96.8f, 41.5f));
        plan.Plant(Beach.Palm, new(83.3f, 38), new(101, 37.6f));
        plan.Plant(Beach.Gorse, new(85.6f, 37.2f), new(84.8f, 40.6f), new(98.5f, 37.2f), new(99.6f, 40.6f));
    }

    private static void LayMarket(SceneryPlan plan)
    {
        // The western stalls shift 0.5 in x for every 7 in z, which keeps them about 5.5 units
        // from the boardwalk as it drifts from x = 90 to 92.
        plan.Place(Tackle.RedStall, 85.5f, 10.5f, yaw: -10);
        plan.Place(Tackle.BlueStall, 86, 17.5f, yaw: -10);
        plan.Place(Tackle.TealStall, 86.5f, 24.5f, yaw: -10);
        plan.Place(Tackle.TealStall, 96.8f, 11.5f, yaw: 10);
        plan.Place(Furniture.Barrel, 82.8f, 10.6f);
        plan.Place(Furniture.Crate, 83.2f, 17.6f, yaw: 20);
        plan.Place(Docks.Anchor, 105, 1);
        plan.Place(Tackle.DryingRack, 113, 13.5f, yaw: -6);
        plan.Place(Tackle.NetRack, 121.5f, 12, yaw: 10);
        plan.Place(Tackle.LobsterPots, 123.5f, -2, yaw: 12);
        plan.Place(Furniture.Lamp, 82.2f, -0.8f);
        plan.Place(Furniture.Lamp, 98, -7.2f);
        plan.Place(Furniture.Signpost, 55.5f, 3.2f);
    }

    private static void LayBeach(SceneryPlan plan)
    {
        plan.Plant(
            Beach.Palm,
            new(54.5f, 25.5f),
            new(57.5f, 22.5f),
            new(77, 7),
            new(54.5f, -12),
            new(77.5f, -18.5f),
            new(102.5f, -13),
            new(120.5f, 21.5f),
            new(118, 25)
        );
        // None beside the palms in the open, where a bush and a trunk would make a pocket that the creature jams in; by
        // the beach's edge each grows against a palm's trunk, leaving no slot between them.
        plan.Plant(Beach.Gorse, new(54.3f, 24.2f), new(54.2f, -13.25f), new(121.5f, 20));
        plan.Place(Beach.RockPool, 62.5f, -7.2f, scale: 0.9f);
        plan.Place(Beach.RockPool, 78, 25.5f, yaw: 140);
        plan.Place(Outings.Sandcastle, 69.5f, 4.5f, yaw: 15, scale: 1.3f);
        plan.Place(Outings.BlueBlanket, 56.5f, 11, yaw: -12);
        plan.Place(Outings.RedParasol, 54.5f, 13);
        plan.Place(Boats.BeachedRed, 63, 26.5f, yaw: -20);
        plan.Place(Boats.BeachedBlue, 77.5f, -10.5f, yaw: 20);
        plan.Place(Boats.BeachedRed, 102.5f, -26.5f, yaw: 200);
        plan.Place(Shipyard.Keel, 58, -25.5f, yaw: -12);
        plan.Place(Shipyard.Timber, 55, -19.5f, yaw: 8);
        plan.Place(Tackle.NetRack, 77.5f, -25, yaw: -8);
        plan.Place(Tackle.NetRack, 93.5f, -15, yaw: 5);
        plan.Place(Tackle.LaidNet, 72, -27, yaw: 10);
        plan.Place(Tackle.LaidNet, 117, -12, yaw: -14);
        plan.Place(Docks.Buoy, 110, -10);
    }
}
