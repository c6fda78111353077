namespace Drovik.Content.Models.Scenery.Meadow;

/// <summary>
/// What closes the district: fences above the beach, and wooded strips that only the gates' lanes cross.
/// </summary>
internal static class MeadowBorders
{
    private static readonly Prop[] Trees = [Nature.Oak, Nature.Oak, Nature.Pine, VillageProps.Lime];
    private static readonly Prop[] Undergrowth = [Nature.Bush, Nature.Bush, VillageProps.RoseBush, Nature.Boulder];

    public static void Lay(SceneryPlan plan)
    {
        Barriers.RailFence.Run(plan, new(-40.3f, 35.4f), new(-40.3f, -35.3f), new(40.4f, -35.3f));
        Barriers.GreenHedge.Run(plan, new(40.7f, -35.4f), new(40.7f, -5.4f));
        Barriers.GreenHedge.Run(plan, new(40.7f, 5.4f), new(40.7f, 35.7f), new(5.4f, 35.7f));
        Barriers.GreenHedge.Run(plan, new(-5.4f, 35.7f), new(-40.3f, 35.7f));

        // The walls of each lane stop short of the gate's own posts.
        foreach (var side in (float[])[-5, 5])
        {
            Barriers.StoneWall.Run(plan, new(40.6f, side), new(44.6f, side));
            Barriers.StoneWall.Run(plan, new(47.4f, side), new(51.5f, side), new(51.5f, side < 0 ? -35.5f : 35.5f));
            Barriers.StoneWall.Run(plan, new(side, 35.6f), new(side, 41.6f));
            Barriers.StoneWall.Run(plan, new(side, 44.4f), new(side, 50.5f), new(8.1f * side, 50.5f));
        }

        plan.Place(Furniture.Lamp, 39.2f, 4.2f);
        plan.Place(Furniture.Signpost, 36.5f, 2.2f);
        plan.Place(Furniture.Lamp, -4.4f, 34.2f);
        plan.Place(Furniture.Lamp, 4.4f, 34.2f);

        // Only low things grow just south of where one walks, or they would hide it.
        plan.Woods(District.Area(42.5f, -35, 50, -12), 3.7f, Trees);
        plan.Woods(District.Area(42, -12, 50.5f, -6), 2.7f, Undergrowth);
        plan.Woods(District.Area(42.5f, 8, 50, 44), 3.7f, Trees);
        plan.Woods(District.Area(7.5f, 37, 42.5f, 45), 3.9f, Trees);
        plan.Woods(District.Area(-46, 37, -7.5f, 45), 3.9f, Trees);
        plan.Woods(District.Area(-42, 46, 42, 49.6f), 3.2f, Undergrowth);
        plan.Woods(District.Area(-46, 12, -41, 37), 4, Nature.Pine, Nature.Pine, Nature.Boulder);
    }
}
