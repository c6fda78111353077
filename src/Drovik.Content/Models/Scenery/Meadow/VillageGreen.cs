/*
 * Lays the middle of the village on the plan it is given: the crossroads with its flower beds, the
 * picnic, then the cottage, well, pond and stall around them. MeadowPlan calls Lay after its
 * lanes, and positions here are matched to those lanes. LayPicnic fills the lawn north of the
 * crossroads.
 */
namespace Drovik.Content.Models.Scenery.Meadow;

using static Materials;

/// <summary>
/// What is in view from the spawn point: the crossroads, the picnic, the pond and the nearest cottage.
/// </summary>
internal static class VillageGreen
{
    public static void Lay(SceneryPlan plan)
    {
        plan.Plaza(
            new(0, -6.4f),
            3.4f,
            Color.Hex(0xAE9470),
            Color.Hex(0xE3CFB0),
            Color.Hex(0xD6C0A4),
            Color.Hex(0xEBDCC2)
        );
        plan.Place(Crops.FlowerBed, -4.6f, -1.8f);
        plan.Place(Crops.FlowerBed, 4.6f, -1.8f);
        // One plot spans both beds and the space between them, where the lane from the south runs
        // along x = 0.
        plan.Reserve(new Plot(new(0, -1.8f), new(12, 2.6f)));
        LayPicnic(plan);

        plan.Place(Cottages.Red, 12, 0.2f, yaw: 8);
        // Leads from the cottage's front to the eastern lane, which is at about z = -5.1 where x =
        // 11.4.
        plan.Path(Dirt, 1.2f, new(11.7f, -2), new(11.4f, -5));
        plan.Plant(VillageProps.RoseBush, new(8.4f, 0), new(15.6f, -0.6f));
        plan.Drift(new(9, -2.8f), 1.3f, 0.5f, Crops.RedTulip, Crops.YellowTulip);

        plan.Place(VillageProps.Well, 9.5f, -11.5f, yaw: -12);
        plan.Patch(Color.Hex(0xB4DE68), new(9.7f, -11.7f), new(2.8f, 2.4f));
        plan.Place(Furniture.Barrel, 11.3f, -12.6f, scale: 0.85f);
        plan.Drift(new(9.5f, -15.5f), 2, 0.7f, Crops.Cornflower, Nature.Daisy);

        plan.Place(Pond.Prop, -10.5f, -12.6f);
        plan.Drift(new(-15.5f, -10.5f), 2, 0.7f, Crops.Clover, Nature.Daisy);
        // The stall and the cherry are 3.7 apart in x and 3.6 in z, about 5.2 between centres;
        // moving either one changes the gap.
        plan.Place(VillageProps.Stall, -13, 0.2f, yaw: -10);
        // Far enough from the stall for the creature to pass between: nearer, the two make a pocket that it jams in.
        plan.Plant(VillageProps.Cherry, new Vector2(-9.3f, 3.8f));
    }

    private static void LayPicnic(SceneryPlan plan)
    {
        plan.Patch(Color.Hex(0xA9E065), new(0, 8), new(7.5f, 7));
        Spread(Outings.RedBlanket, -2.8f, 4.2f, yaw: 14);
        Spread(Outings.BlueBlanket, 3.3f, 5.8f, yaw: -20);
        Spread(Outings.YellowBlanket, -3.4f, 10.4f, yaw: -10);
        Spread(Outings.RedBlanket, 2.8f, 11.4f, yaw: 25);
        plan.Place(Outings.RedParasol, -7.2f, 7.5f);
        plan.Place(Outings.BlueParasol, 7.2f, 9.5f);
        plan.Bunting(new(-5.5f, 15), new(5.5f, 15));
        plan.Plant(VillageProps.Lime, new Vector2(-9, 13.5f));
        plan.Plant(VillageProps.Cherry, new Vector2(9.5f, 15));

        // Reserves a plot with the blanket's own centre and yaw, so that the kept space turns with
        // the blanket.
        void Spread(Prop blanket, float x, float z, float yaw)
        {
            plan.Place(blanket, x, z, yaw);
            plan.Reserve(new Plot(new(x, z), new(3, 2), yaw));
        }
    }
}
