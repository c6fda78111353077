/*
 * Sets out the farms of the meadow plan in fixed district coordinates, where x grows eastwards and
 * z northwards. MeadowPlan calls Lay with the shared plan; Lay hands the mill and its paddock to
 * LayMill, then adds the fields, the barn and the planting. Several positions join up with lanes
 * and hedges that other classes lay, so moving one means checking its neighbour.
 */
namespace Drovik.Content.Models.Scenery.Meadow;

using static Materials;

/// <summary>The east and south: the mill and its paddock, the barn, and fields of wheat and tulips.</summary>
internal static class Farmland
{
    private static readonly Color Stubble = Color.Hex(0xD29A45);

    public static void Lay(SceneryPlan plan)
    {
        LayMill(plan);

        plan.Field(District.Area(15.5f, -17.6f, 29.5f, -11), Stubble, Crops.Wheat, spacing: 0.65f);
        plan.Field(District.Area(15.5f, -25, 29.5f, -18.4f), Stubble, Crops.Wheat, spacing: 0.65f);
        plan.Place(Farmyard.Scarecrow, 16.5f, -10.2f, yaw: 15);
        plan.Place(Barn.Prop, 36.5f, -14.5f);
        // Surrounds the end of the farm track, which MeadowPlan lays to (35.5, -20).
        plan.Clearing(Dirt, new(35.8f, -20), 3);
        plan.Drift(new(22.5f, -7), 2.3f, 0.7f, Crops.Buttercup, Crops.RedTulip);
        plan.Drift(new(36.5f, -4.5f), 2.2f, 0.7f, Crops.Cornflower, Nature.Daisy);
        plan.Place(Farmyard.Cart, 37, -25.5f, yaw: 25);
        plan.Patch(Color.Hex(0xC6D862), new(31, -31.5f), new(8, 3));
        plan.Plant(Farmyard.Haystack, new(37.8f, -32.5f), new(34.8f, -33));
        plan.Plant(Farmyard.Bale, new(28, -32.8f), new(26.3f, -33.3f), new(32.3f, -16.8f));

        Prop[] tulips = [Crops.RedTulip, Crops.YellowTulip, Crops.PinkTulip];
        foreach (var (i, tulip) in tulips.Index())
        {
            // Beds are 2.6 deep and step 3 southwards, which leaves 0.4 between them: z runs from
            // -26.4 to -23.8, then from -29.4 to -26.8.
            plan.Field(District.Area(-9, -26.4f - 3 * i, 7, -23.8f - 3 * i), Soil, tulip, spacing: 0.55f);
        }

        plan.Plant(VillageProps.Lime, new Vector2(-13.5f, -25));
        plan.Plant(Nature.Bush, new(-14.6f, -26.2f), new(13.5f, -33.6f));
        plan.Drift(new(15, -31), 2.4f, 0.8f, Crops.Buttercup, Nature.Daisy);
    }

    private static void LayMill(SceneryPlan plan)
    {
        plan.Place(Windmill.Prop, 32.5f, 7, yaw: 14);
        plan.Path(Dirt, 1.6f, new(32, 4.8f), new(31.2f, 0.5f));
        plan.Place(Furniture.Stores, 35.9f, 6, yaw: 10, scale: 0.85f);
        plan.Drift(new(26.5f, 4.5f), 2, 0.7f, Crops.RedTulip, Nature.Daisy, Nature.Daisy);

        // The mill hides the paddock's near end, so nobody may walk there.
        var paddock = District.Area(29, 9, 40, 21);
        plan.Block(Plot.Of(paddock));
        plan.Patch(Color.Hex(0xA9E065), paddock.Center, new(4.8f, 5));
        // Fences the south, west and north sides in turn. The east side, x = 40, gets no pickets,
        // as the border hedge runs past it at x = 40.7.
        Barriers.PicketFence.Run(plan, new(40, 9), paddock.Min, new(29, 21), paddock.Max);
        plan.Plant(Farmyard.Sheep, new(31.5f, 18.5f), new(35, 16.5f), new(38, 12), new(31, 14.6f), new(37.5f, 15));
        plan.Plant(Farmyard.Bale, new Vector2(38, 19.3f));
        plan.Drift(new(34, 25), 2.6f, 0.8f, Crops.Cornflower, Crops.Clover);
    }
}
