namespace Drovik.Content.Models.Scenery.Meadow;

using static Materials;

/// <summary>The first district: a village around a green, with farmland to the south and beaches beyond.</summary>
public static class MeadowPlan
{
    private static readonly SceneryPlan Plan = new(plan =>
    {
        plan.Ground(District.Meadow, Color.Hex(0x5DB94A), Color.Hex(0x7ACC50), Color.Hex(0x9EDA5A));
        LayLanes(plan);
        VillageGreen.Lay(plan);
        VillageStreet.Lay(plan);
        Farmland.Lay(plan);
        Seaside.Lay(plan);
        MeadowBorders.Lay(plan);

        plan.Scatter(District.Meadow.Land, 1.7f, Nature.Grass);
        plan.Scatter(District.Meadow.Land, 3.6f, Nature.Daisy, Nature.Daisy, Crops.Buttercup, Nature.Pebbles);
    });

    [Template]
    public static SceneObject MeadowScenery() => Plan.Build("MeadowScenery");

    private static void LayLanes(SceneryPlan plan)
    {
        // From the nest to the green, and from the spawn point to both gates.
        plan.Path(Dirt, 3, new(0, -14), new(0, -7), new(0, 0.5f));
        plan.Path(Dirt, 3.2f, new(0, -6), new(10, -5.6f), new(20, -2), new(31, 0.3f), new(40, 0), new(53, 0));
        plan.Path(Dirt, 3.2f, new(0, 16), new(0, 22), new(0.5f, 30), new(0, 38), new(0, 48.6f));

        // The ring around the green, and the tracks that leave it.
        plan.Path(
            Dirt,
            2.4f,
            new(0, -6),
            new(-9, -6.8f),
            new(-17, -4),
            new(-19, 6),
            new(-15, 15),
            new(-7, 18.5f),
            new(0, 20)
        );
        plan.Path(Dirt, 2.4f, new(18, -2.8f), new(20, 3), new(19, 10), new(16, 18), new(9, 21.5f), new(0, 20));
        plan.Path(Dirt, 2, new(-17, -4), new(-21, -11), new(-22, -20), new(-27, -26), new(-32, -28));
        plan.Path(Dirt, 2, new(0, -14), new(7, -19), new(12, -25), new(22, -28), new(31, -26), new(35.5f, -20));
        plan.Path(Dirt, 2, new(-19, 6), new(-25, 7), new(-32, 8));

        plan.Clearing(Dirt, new(0, -14), 4.4f);
        plan.Clearing(Dirt, new(-19, 6), 3.6f);
        plan.Clearing(Dirt, new(19, 10), 3.4f);
        plan.Clearing(Dirt, new(-22, -20), 3.4f);
    }
}
