/*
 * Lays out the whole town on one SceneryPlan, which OldTownScenery builds into a scene object. The
 * plan's callback puts down the lawn, the paving and the walls, then the houses, and then
 * furnishes each square in a method of its own. Positions are town coordinates, with x running
 * east and the second number north; they are matched by hand to the areas in Streets and
 * TownWalls, so moving a square means changing both places. Props are placed one by one, while
 * HousesWithGarden works out its garden from the row of houses it belongs to.
 */
namespace Drovik.Content.Models.Scenery.OldTown;

using static District;
using static StreetDressing;
using static TownColors;

/// <summary>The walled town: a market, the guards' yard and two bakers' squares, between rows of houses.</summary>
public static class OldTownPlan
{
    public static readonly Color[] Lawn = [Color.Hex(0x54B552), Color.Hex(0x6FC655), Color.Hex(0x92D45C)];

    private static readonly Barrier GardenWall = Barriers.Wall(Sandstone, Limestone);

    /// <summary>
    /// Static fields are set in the order they are written, so Lawn and GardenWall must stay above
    /// Plan to be ready whenever its callback runs.
    /// </summary>
    private static readonly SceneryPlan Plan = new(plan =>
    {
        plan.Ground(District.OldTown, Lawn);
        Streets.Lay(plan);
        TownWalls.Lay(plan);
        Houses(plan);
        MarketPlace(plan);
        GuardsYard(plan);
        NorthSquares(plan);
        Greens(plan);
    });

    [Template]
    public static SceneObject OldTownScenery() => Plan.Build("OldTownScenery");

    private static void Houses(SceneryPlan plan)
    {
        plan.Place(ClockTower.TownHall, 0, 117);
        // Seven houses of 4.4 make 30.8, so this row ends at -8.8. The next starts at 8.8, which
        // leaves an even gap for the town hall at 0.
        TownHouse.Terrace(plan, -39.6f, 116, count: 7, firstStyle: 0);
        TownHouse.Terrace(plan, 8.8f, 116, count: 7, firstStyle: 3);
        // One obstacle from -40 to 40 across both rows and the town hall, so that no gap is left
        // between them.
        plan.Block(new Plot(new(0, 119), new(80, 5)));

        // A walled garden takes up the ground that each row hides from the camera.
        HousesWithGarden(plan, 22.4f, 72.6f, count: 4, firstStyle: 1);
        HousesWithGarden(plan, -40, 72.6f, count: 4, firstStyle: 4);
        HousesWithGarden(plan, -40, 90.4f, count: 3, firstStyle: 0);
    }

    /// <summary>
    /// Takes the south-west corner of the row and derives the rest. For west 22.4, south 72.6 and
    /// four houses, the row ends at 40 in the east and 77 at the back, and the garden's north wall
    /// runs at 81.1.
    /// </summary>
    private static void HousesWithGarden(SceneryPlan plan, float west, float south, int count, int firstStyle)
    {
        var (east, back, north) = (west + count * TownHouse.Width, south + TownHouse.Depth, south + 8.5f);
        // Past the wall's outer face, so that their sides do not coincide: the ground between two such sides is baked
        // into slivers that a body sliding along the wall catches on.
        var garden = Area(west, back, east, north + 0.5f);
        TownHouse.Terrace(plan, west, south, count, firstStyle);
        // Three sides only, from the back of the houses round to the back again: the houses
        // themselves close the south side. The wall's line is drawn in by 0.4 at either end, to
        // stay within the width of the row.
        GardenWall.Run(
            plan,
            new(west + 0.4f, back),
            new(west + 0.4f, north),
            new(east - 0.4f, north),
            new(east - 0.4f, back)
        );
        // The garden is blocked as a whole, so nobody walks in it and the bushes can be drawn
        // without obstacles of their own.
        plan.Block(Plot.Of(garden));
        plan.Draw(m =>
        {
            foreach (var x in Spacing.Spread(west + 0.6f, east - 0.6f, TownHouse.Width))
            {
                m.Sprout(RoseBush, new Vector2(x, north - 1.5f));
            }
        });
    }

    private static void MarketPlace(SceneryPlan plan)
    {
        plan.Place(Market.FruitStall, 34.15f, 67);
        plan.Place(Market.FishStall, 38, 67);
        plan.Place(Market.BreadStall, 34.15f, 59.5f);
        plan.Place(Market.FlowerStall, 38, 59.5f);
        plan.Place(Market.FruitStall, 17, 57.4f);
        plan.Place(Market.Cart, 24, 57, yaw: -12);
        plan.Place(Furniture.Stores, 38.6f, 71.6f, scale: 0.85f);
        plan.LampBunting(new(14, 77), new(19.6f, 77));
    }

    private static void GuardsYard(SceneryPlan plan)
    {
        plan.Place(Tent, -37.8f, 68.5f);
        plan.Place(Tent, -37.5f, 60.5f);
        plan.Place(Target, -32.9f, 69.4f);
        plan.Place(Target, -31.3f, 69.5f);
        plan.Place(PikeRack, -31.7f, 59.4f);
        // The cannons stand either side of x = -22.5 with opposite yaws, so keep them as a pair.
        plan.Place(Cannon, -26, 52.6f, yaw: 50);
        plan.Place(Cannon, -19, 52.6f, yaw: -50);
        plan.Place(Furniture.Stores, -15.8f, 58.4f);
        plan.LampBunting(new(-19.6f, 77), new(-14, 77));
    }

    private static void NorthSquares(SceneryPlan plan)
    {
        plan.Place(Market.Oven, -37.7f, 107.5f);
        plan.Place(Market.BreadStall, -33.55f, 107.7f);
        plan.Place(Market.Cart, -13, 115.4f, yaw: 10);
        plan.Place(Market.BreadStall, 37.8f, 108.5f);
        plan.Plant(Market.CafeTable, new(38.4f, 99.6f), new(33.5f, 102.5f), new(38.2f, 103.5f));
        plan.Plant(Topiary, new(-3, 111.4f), new(3, 111.4f));
        plan.LampBunting(new(-29, 115.65f), new(-17, 115.65f));
        plan.LampBunting(new(11, 115.65f), new(22, 115.65f), new(33, 115.65f));
    }

    private static void Greens(SceneryPlan plan)
    {
        plan.Place(Monuments.Fountain, 0, 62);
        plan.Place(Monuments.Carousel, 12, 94.6f);
        plan.Place(Monuments.Statue, -12, 94.6f);
        // Shares the statue's centre. The bed's radius of 2.8 reaches well past the statue's 1.3,
        // so the flowers show as a ring around it.
        plan.FlowerBed(new(-12, 94.6f), 2.8f);
        plan.LampBunting(new(-5, 55), new(5, 55));
        plan.LampBunting(new(-5, 92), new(5, 92));
        plan.Plant(Furniture.Lamp, new(-36, 81.6f), new(-27, 81.6f), new(27, 81.6f), new(36, 81.6f));
        // Mirrors beds, benches and drifts across the avenue, which runs along x = 0.
        foreach (var side in (int[])[-1, 1])
        {
            plan.FlowerBed(new(side * 9, 69), 2.2f);
            plan.FlowerBed(new(side * 10.8f, 105), 2.2f);
            plan.Place(Furniture.Bench, side * 9.5f, 65);
            plan.Drift(new(side * 30, 54), 2.4f, 0.8f, Flowers);
        }

        plan.Plant(Blossom, new(-9.5f, 53), new(9.5f, 53), new(-39f, 102.5f));
        plan.Plant(Maple, new(37.5f, 93), new(-38, 52.5f), new(38, 52.5f));
        plan.Plant(RoseBush, new(-33, 51.8f), new(20, 51.8f));
        plan.Plant(Nature.Bush, new(45.6f, 50), new(46.6f, 47.6f), new(45.8f, 45), new(48.6f, 49.6f));
        plan.Woods(Area(-44, 122, 46, 131), 4, Nature.Oak, Maple, Blossom);
        plan.Woods(Area(-47, 50, -44, 76), 3.6f, Nature.Pine);
        plan.Woods(Area(-47, 95, -44, 126), 3.6f, Nature.Pine);
        // Spans nearly the whole town, paving included. Naming grass twice gives it two of the
        // three entries, against one for daisies.
        plan.Scatter(Area(-46, 51, 51, 124), 1.4f, Nature.Grass, Nature.Grass, Nature.Daisy);
    }
}
