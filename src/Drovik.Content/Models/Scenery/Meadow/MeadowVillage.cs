/*
 * Lays out a small meadow scene in the plan's callback, with a path, two oaks, a fence on the west
 * and south and scattered plants, and builds it as MeadowScenery through the template method.
 */
namespace Drovik.Content.Models.Scenery.Meadow;

public static class MeadowVillage
{
    private static readonly SceneryPlan Plan = new(plan =>
    {
        plan.Ground(District.Meadow, Color.Hex(0x62BC48), Color.Hex(0x7DCE50), Color.Hex(0x9CDA58));
        plan.Path(Materials.Dirt, 3, new(0, -15), new(1, -5), new(10, 0), new(46, 0));
        plan.Plant(Nature.Oak, new(-10, 4), new(10, 6));
        Barriers.RailFence.Run(plan, new(-40.3f, 35), new(-40.3f, -35.3f), new(40, -35.3f));
        plan.Scatter(District.Meadow.Land, 1.8f, Nature.Grass, Nature.Grass, Nature.Daisy);
    });

    [Template]
    public static SceneObject MeadowScenery() => Plan.Build("MeadowScenery");
}
