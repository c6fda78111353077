/*
 * Lays the northern row of cottages along a street, then the square, the vegetable gardens and two
 * houses further west. AddToRow keeps the row straight by giving each house the same z and its own
 * short path. The rest is placed directly on the shared plan, at points that meet the tracks laid
 * by MeadowPlan before this runs.
 */
namespace Drovik.Content.Models.Scenery.Meadow;

using static Materials;

/// <summary>The houses of the north and west, with their square and their gardens.</summary>
internal static class VillageStreet
{
    private const float RowZ = 33;

    public static void Lay(SceneryPlan plan)
    {
        plan.Path(Dirt, 2, new(-31, 29), new(-22, 29.6f), new(-10, 29.2f), new(0, 29), new(14, 29.2f), new(28, 28.8f));
        AddToRow(plan, Cottages.Thatched, -31);
        AddToRow(plan, Cottages.Red, -20.5f);
        AddToRow(plan, Cottages.Blue, -10);
        // No house stands between x = -10 and x = 10, which leaves room for the lane to the north
        // gate near x = 0.
        AddToRow(plan, Cottages.Red, 10);
        AddToRow(plan, Cottages.Thatched, 19);
        AddToRow(plan, Cottages.Blue, 28);
        plan.Plant(VillageProps.Cherry, new(-24f, 34), new(23.5f, 34.2f));
        plan.Plant(VillageProps.RoseBush, new(-13.6f, 33.6f), new(14.5f, 32.5f), new(-34.6f, 33));
        plan.Plant(Nature.Oak, new(-39.2f, 33.5f), new(31.5f, 33.8f), new(39.2f, 32.5f));

        // The narrow yards between houses are hedged off: a gap too narrow to pass reads as a way through.
        Barriers.GreenHedge.Run(plan, new(12.6f, 31), new(16.4f, 31));
        // A cottage's block is 5.5 wide, so the yard between the houses at 19 and 28 is open from
        // 21.75 to 25.25, and the hedge runs 0.15 past each end.
        Barriers.GreenHedge.Run(plan, new(21.6f, 31), new(25.4f, 31));

        plan.Plaza(
            new(14, 23.5f),
            4.6f,
            Color.Hex(0xB5A898),
            Color.Hex(0xE8E0D4),
            Color.Hex(0xDAD2C8),
            Color.Hex(0xF3DDC0)
        );
        plan.Place(Crops.FlowerBed, 14, 23.5f);
        plan.Place(VillageProps.Stall, 21.5f, 24.5f, yaw: 25);
        plan.Place(Furniture.Bench, 7.5f, 25.5f, yaw: -25);
        plan.Drift(new(24, 19), 2.4f, 0.7f, Crops.Buttercup, Crops.Clover);

        plan.Field(District.Area(-21, 20.5f, -14.5f, 27), Soil, Crops.Pumpkin, spacing: 1.7f);
        plan.Field(District.Area(-13.5f, 21.5f, -6.5f, 27), Soil, Crops.Cabbage, spacing: 1.3f);
        plan.Place(Farmyard.Scarecrow, -22, 24, yaw: -15);
        plan.Field(District.Area(-38.5f, 20, -29, 25.5f), Soil, Crops.Sunflower, spacing: 1.2f);

        // Stands by the end of the western track, which MeadowPlan lays to (-32, 8).
        plan.Place(Cottages.Blue, -32.5f, 11.5f, yaw: -8);
        plan.Plant(Nature.Oak, new Vector2(-39.2f, 15));
        plan.Place(Furniture.Stores, -36.2f, 10.5f, yaw: -8, scale: 0.85f);
        plan.Drift(new(-27.5f, 11), 1.8f, 0.6f, Crops.PinkTulip, Crops.YellowTulip);

        plan.Place(Cottages.Thatched, -30, -5, yaw: -14);
        // Meets the south-west track at its bend, (-21, -11).
        plan.Path(Dirt, 1.4f, new(-29.4f, -7.4f), new(-27, -9.6f), new(-21, -11));
        // Ends at x = -39.8, close to the border's rail fence at -40.3, so the two close off the
        // cabbage garden's south side.
        Barriers.PicketFence.Run(plan, new(-32f, -7.7f), new(-33, -9.5f), new(-39.8f, -9.5f));
        plan.Field(District.Area(-39.4f, -8.8f, -33.8f, -3.6f), Soil, Crops.Cabbage, spacing: 1.2f);
        plan.Drift(new(-24.5f, 16), 2.4f, 0.75f, Crops.Clover, Nature.Daisy);
        plan.Drift(new(-35, 3), 2.8f, 0.8f, Crops.Cornflower, Nature.Daisy);
    }

    /// <summary>
    /// Sets a house in the row and joins it to the street. The front wall is at 33 - 1.9 = 31.1, so
    /// the path starts at its foot, z = 31, and ends on the street at z = 29; RowZ and the street's
    /// points must move together.
    /// </summary>
    private static void AddToRow(SceneryPlan plan, Prop cottage, float x)
    {
        plan.Place(cottage, x, RowZ);
        plan.Path(Dirt, 1.2f, new(x, RowZ - 2), new(x, RowZ - 4));
    }
}
