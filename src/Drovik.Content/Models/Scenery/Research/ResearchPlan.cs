/*
 * Lays out the whole research district in one static SceneryPlan, which ResearchScenery builds
 * into a scene object. The plan's callback works from the ground up: ground colour, lanes,
 * railings and pipeline, then buildings, equipment, and at last the wild pieces. All of them write
 * to the same plan in world coordinates. The fixed pieces are set down before the woods and the
 * scatter are sown over the same land.
 */
namespace Drovik.Content.Models.Scenery.Research;

using Drovik.Content.Models.Scenery.OldTown;
using static District;
using static Machinery;
using static StationColors;
using static Tundra;

/// <summary>
/// The station on the frozen headland: the tall things line the north cliffs, the low ones the lanes.
/// </summary>
public static class ResearchPlan
{
    private static readonly SceneryPlan Plan = new(plan =>
    {
        // GroundAt blends lawn into frost by how far a point lies inside x -47 and z 44.5, with
        // the lesser of the two deciding. Noise widens the band: 2 units inside x -47, well clear
        // of the z edge, the share is 2 / 2 = 1 where the noise is 0 but 2 / 6 where it is 1.
        plan.Ground(District.Research, GroundAt);
        Lanes.Lay(plan);
        Perimeter(plan);
        Skyline(plan);
        Works(plan);
        Wilds(plan);
    });

    [Template]
    public static SceneObject ResearchScenery() => Plan.Build("ResearchScenery");

    /// <summary>The neighbours' grass gives way to frost under the pines outside the town wall.</summary>
    private static Color GroundAt(Vector2 point) =>
        Color.Lerp(
            Noise.Mottle(point, OldTownPlan.Lawn),
            Noise.Mottle(point, PaleRock, Frost, Frost, Snow.Darker(0.03f)),
            MathF.Min(-47 - point.X, 2 * (point.Y - 44.5f)) / (2 + 4 * Noise.At(point, 4))
        );

    /// <summary>
    /// The two railings share x -51.7 and leave z 80.6 to 91.4 open. The middle of that gap is z
    /// 86, the centre line of the road that comes in there.
    /// </summary>
    private static void Perimeter(SceneryPlan plan)
    {
        Railing.Run(plan, new(-51.7f, 80.6f), new(-51.7f, 50.7f), new(-132.3f, 50.7f), new(-132.3f, 121));
        Railing.Run(plan, new(-51.7f, 91.4f), new(-51.7f, 121));

        // The pipeline joins the buildings of the skyline, and keeps walkers out from behind them.
        Pipeline.Run(plan, new(-132, 116), new(-52, 116));
        // The plot is centred at x -92, the middle of the pipeline, and 80 is the pipeline's
        // length from -132 to -52, so the two must be changed together.
        plan.Block(new Plot(new(-92, 119), new(80, 5)));
    }

    /// <summary>
    /// Runs from west to east, with neighbours set close. The paired silos are 3.4 apart in x,
    /// exactly twice their footprint radius of 1.7, so they cannot move closer without overlapping.
    /// </summary>
    private static void Skyline(SceneryPlan plan)
    {
        plan.Place(Habitats.Observatory, -126.5f, 116);
        plan.Place(Aerials.Mast, -121.4f, 115.5f);
        plan.Place(Silo, -115.5f, 115.5f);
        plan.Place(Silo, -112.1f, 116);
        plan.Place(LaunchPad.WithRocket, -103, 114);
        plan.Place(Habitats.OrangeLab, -92, 116);
        plan.Place(Aerials.Dish, -82, 114.5f);
        plan.Place(Habitats.TealDome, -73, 116.5f);
        plan.Place(Habitats.OrangeDome, -64.5f, 116, scale: 0.85f);
        plan.Place(Aerials.Mast, -60.1f, 115.5f);
        plan.Place(Silo, -55, 115.5f);
    }

    private static void Works(SceneryPlan plan)
    {
        plan.Place(Habitats.TealLab, -56.2f, 75);
        plan.Place(Habitats.OrangeDome, -77.5f, 76, scale: 0.8f);
        plan.Place(Habitats.TealDome, -105, 76, scale: 0.9f);
        plan.Place(Habitats.OrangeLab, -128, 93);
        plan.Place(FuelTank, -104.5f, 95.5f);
        plan.Place(FuelTank, -104.5f, 92.3f);
        plan.Place(Aerials.Dish, -56, 103, scale: 0.6f);
        plan.Place(Rover, -123, 74.5f, yaw: -25);
        plan.Place(Rover, -80, 94.5f, yaw: 200);
        plan.Place(Supplies, -73, 93.5f, yaw: -10);
        plan.Place(Supplies, -123.75f, 110.95f, yaw: 15);
        plan.Place(Supplies, -57, 68, yaw: 20);
        // Side by side, the tanks read as one row rather than as slots to squeeze through.
        foreach (var z in (float[])[100.5f, 102.5f, 104.5f])
        {
            // The tanks land at z 102.5, 104.5 and 106.5. Steps of 2 equal twice the footprint
            // radius of 1, so they touch.
            plan.Place(SpecimenTank, -61.5f, z + 2);
        }

        // The rows are 2.2 deep and 3.2 apart, which leaves 1 between them.
        foreach (var z in (float[])[57, 60.2f])
        {
            plan.Place(SolarRow, -98.5f, z);
            plan.Place(SolarRow, -84, z);
        }
    }

    private static void Wilds(SceneryPlan plan)
    {
        plan.Crater(new(-125.5f, 82.5f), 4.2f);
        plan.FrozenPool(new(-124.5f, 56), new(5, 3));
        plan.FrozenPool(new(-66, 55), new(5, 2.4f));
        plan.FrozenPool(new(-126, 103), new(3.4f, 3.6f));
        plan.Place(Snowman, -97.5f, 95);
        plan.Place(Snowman, -74.5f, 54, yaw: -20);
        foreach (var x in (float[])[-114, -112.6f, -110.4f, -89, -87.6f, -70])
        {
            // The dice are seeded from the penguin's own x, and the draws are taken in written
            // order: z, yaw, then scale. Moving a penguin changes its look, and an extra draw
            // placed ahead of these would shift those after it.
            var dice = Noise.DiceAt(new Vector2(x));
            plan.Place(Penguin, x, dice.Range(48.6f, 49.6f), yaw: dice.Range(-50f, 50), scale: dice.Range(0.9f, 1.4f));
        }

        plan.Plant(
            TealCrystals,
            new(-130.5f, 66),
            new(-108, 54),
            new(-54f, 59.9f),
            new(-130.8f, 108.5f),
            new(-81, 101)
        );
        plan.Plant(PinkCrystals, new(-130.8f, 63.4f), new(-56.5f, 54), new(-130.5f, 76), new(-54, 109));
        plan.Plant(Boulder, new(-105, 52.5f), new(-130.6f, 68.45f), new(-53.5f, 62), new(-116, 52.5f));
        // These two strips stop at z 76 and resume at 94, which keeps trees away from the opening
        // in the railing.
        plan.Woods(Area(-51, 48, -47, 76), 3.4f, SnowyPine);
        plan.Woods(Area(-51, 94, -47, 128), 3.4f, SnowyPine);
        plan.Woods(Area(-138, 122, -51, 130), 3.6f, SnowyPine, SnowyPine, SnowyPine, Boulder, TealCrystals);
        plan.Woods(Area(-138, 54, -133, 122), 3.6f, SnowyPine, Boulder, Boulder, PinkCrystals);
        // The area spans the whole station, lanes and buildings included, and it is sown after
        // them.
        plan.Scatter(Area(-140, 46, -53, 130), 1.8f, Shard, Snowdrift, Gravel, FrozenGrass, FrozenGrass);
    }
}
