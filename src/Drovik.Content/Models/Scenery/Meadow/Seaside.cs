/*
 * Places the camp inside the south-west fence and the beach things outside it, at fixed spots on
 * the plan that MeadowPlan passes in. The camp's clearing covers the end of the track at (-32,
 * -28).
 */
namespace Drovik.Content.Models.Scenery.Meadow;

using static Materials;

/// <summary>The south-west corner: a camp under the pines, and the beaches behind the fence.</summary>
internal static class Seaside
{
    private const float OnSand = -0.14f;

    public static void Lay(SceneryPlan plan)
    {
        plan.Clearing(Dirt, new(-33, -28.5f), 3.8f);
        plan.Place(Outings.Campfire, -33.5f, -29);
        plan.Place(Outings.Log, -36.2f, -29.5f, yaw: 80);
        plan.Place(Outings.Tent, -36, -23.5f, yaw: -25);
        plan.Plant(Nature.Pine, new(-39.3f, -19.8f), new(-35.5f, -19.5f), new(-38.4f, -16.8f));
        plan.Plant(Nature.Boulder, new(-39.2f, -34.2f), new(-22, -33.8f));
        plan.Drift(new(-33.5f, -17), 2.4f, 1.5f, VillageProps.Toadstools);
        plan.Drift(new(-20, -29.5f), 2.6f, 0.75f, Crops.Clover, Nature.Daisy);

        // From here on the props lie beyond the rail fence, at x < -40.3 or z < -35.3, so they
        // need a y of their own: OnSand for what stands on the beach, half the sea level for the
        // boats.
        plan.Place(Outings.RedParasol, -45, -14, y: OnSand);
        plan.Place(Outings.BlueBlanket, -44.6f, -16.5f, yaw: 80, y: OnSand);
        plan.Place(Outings.Sandcastle, -45.4f, -7, yaw: -20, y: OnSand);
        plan.Place(Outings.RowingBoat, -47.5f, -26, yaw: -25, y: GroundLevel.Sea / 2);
        plan.Place(Outings.RowingBoat, -18, -39.5f, yaw: 35, y: GroundLevel.Sea / 2);
        plan.Place(Outings.BlueParasol, 6, -39.6f, y: OnSand);
        plan.Place(Outings.YellowBlanket, 3.5f, -39, yaw: 10, y: OnSand);
        plan.Place(Outings.Sandcastle, 11, -39.2f, yaw: 15, y: OnSand);
    }
}
