namespace Drovik.Content.Models.Scenery.OldTown;

using static District;
using static StreetDressing;
using static TownColors;

/// <summary>The walled town: the high street runs from gate to gate, and the avenue up to the clock tower.</summary>
public static class OldTownPlan
{
    public static readonly Color[] Lawn = [Color.Hex(0x54B552), Color.Hex(0x6FC655), Color.Hex(0x92D45C)];

    private static readonly Color Joints = Color.Hex(0xA8927F);
    private static readonly Color[] Grey =
    [
        Color.Hex(0xB7AFB4),
        Color.Hex(0xC4BAB8),
        Color.Hex(0xADA7B3),
        Color.Hex(0xCBBFB4),
    ];
    private static readonly Color[] Honey = [Color.Hex(0xE0C090), Color.Hex(0xD9B485), Color.Hex(0xE6CBA0)];
    private static readonly Color[] Brick = [Color.Hex(0xD9967A), Color.Hex(0xE0A484), Color.Hex(0xD08C76)];
    private static readonly Paving Cobbles = new(new Vector2(1, 2 / 3f), Chipping: 0.08f, Joints, Kerb: Limestone);
    private static readonly Barrier GardenWall = Barriers.Wall(Sandstone, Limestone);

    private static readonly SceneryPlan Plan = new(plan =>
    {
        plan.Ground(District.OldTown, Lawn);
        Streets(plan);
        TownWalls.Lay(plan);
        Houses(plan);
        MarketPlace(plan);
        GuardsYard(plan);
        NorthSquares(plan);
        Greens(plan);
    });

    [Template]
    public static SceneObject OldTownScenery() => Plan.Build("OldTownScenery");

    private static void Streets(SceneryPlan plan)
    {
        Cobbles.Lay(
            plan,
            (Area(13, 56, 40, 74), Brick),
            (Area(-40, 58, -13, 74), Honey),
            (Area(-31, 98, -14, 112), Brick),
            (Area(14, 98, 31, 112), Honey),
            (Area(-52, 82, 52, 90), Grey),
            (Area(-4, 50, 4, 112), Grey),
            (Area(-13, 62, 13, 66), Grey),
            (Area(-19, 74, -14, 82), Grey),
            (Area(14, 74, 19, 82), Grey),
            (Area(-24, 90, -19, 98), Grey),
            (Area(19, 90, 40, 98), Grey),
            (Area(-40, 112, 40, 116), Grey),
            (Area(-14, 108, 14, 112), Grey)
        );
        plan.Plaza(new(0, 80), 9.5f, Joints, Honey);
        plan.Plaza(new(0, 62), 6.5f, Joints, Brick);
        plan.Plaza(new(0, 102), 7, Joints, Honey);
        plan.Place(Monuments.Fountain, 0, 62);
        plan.Bunting(new(-5, 54), new(5, 54));
        plan.Bunting(new(-18, 91), new(-6, 91));
        plan.Bunting(new(6, 91), new(18, 91));
    }

    private static void Houses(SceneryPlan plan)
    {
        plan.Place(ClockTower.TownHall, 0, 117);
        TownHouse.Terrace(plan, -39.6f, 116, count: 7, firstStyle: 0);
        TownHouse.Terrace(plan, 8.8f, 116, count: 7, firstStyle: 3);
        plan.Block(new Plot(new(0, 119), new(80, 5)));

        // A walled garden takes up the ground that each row hides from the camera.
        HousesWithGarden(plan, 22.4f, 74, count: 4, firstStyle: 1);
        HousesWithGarden(plan, -40, 74, count: 4, firstStyle: 4);
        HousesWithGarden(plan, -40, 90.4f, count: 3, firstStyle: 0);
    }

    private static void HousesWithGarden(SceneryPlan plan, float west, float south, int count, int firstStyle)
    {
        var (east, back, north) = (west + count * TownHouse.Width, south + TownHouse.Depth, south + 7.1f);
        var garden = Area(west, back, east, north + 0.4f);
        TownHouse.Terrace(plan, west, south, count, firstStyle);
        GardenWall.Run(
            plan,
            new(west + 0.4f, back),
            new(west + 0.4f, north),
            new(east - 0.4f, north),
            new(east - 0.4f, back)
        );
        plan.Block(new Plot(garden.Center, garden.Size));
    }

    private static void MarketPlace(SceneryPlan plan)
    {
        plan.Place(Market.FruitStall, 32, 67);
        plan.Place(Market.FishStall, 37.5f, 67);
        plan.Place(Market.BreadStall, 32, 59.5f);
        plan.Place(Market.FlowerStall, 37.5f, 59.5f);
        plan.Place(Market.FruitStall, 16, 57.6f);
        plan.Place(Market.Cart, 23, 56.8f, yaw: -12);
        plan.Place(Furniture.Stores, 38.4f, 72.6f);
        plan.Bunting(new(12.2f, 73), new(21.6f, 73.4f));
    }

    private static void GuardsYard(SceneryPlan plan)
    {
        plan.Place(Tent, -37.5f, 68);
        plan.Place(Tent, -36.5f, 60.5f);
        plan.Place(Target, -32.5f, 70.5f);
        plan.Place(Target, -31.5f, 60);
        plan.Place(Cannon, -25, 53, yaw: 20);
        plan.Place(Cannon, -19, 53, yaw: -20);
        plan.Place(Furniture.Stores, -14.8f, 59);
        plan.Bunting(new(-21.6f, 73.4f), new(-12.2f, 73));
    }

    private static void NorthSquares(SceneryPlan plan)
    {
        plan.Place(Market.Oven, -33.5f, 108);
        plan.Place(Market.BreadStall, -33.5f, 102);
        plan.Place(Market.Cart, -13, 110, yaw: 10);
        plan.Place(Market.BreadStall, 33.5f, 108.5f);
        plan.Plant(Market.CafeTable, new(37.5f, 95.5f), new(33.5f, 101.5f), new(37.8f, 103.5f));
        plan.Plant(Topiary, new(-3, 111.2f), new(3, 111.2f));
        plan.Bunting(new(-29, 112), new(-17, 112));
        plan.Bunting(new(17, 112), new(29, 112));
    }

    private static void Greens(SceneryPlan plan)
    {
        plan.Place(Monuments.Carousel, 12, 95);
        plan.Place(Monuments.Statue, -12, 95.5f);
        plan.FlowerBed(new(-12, 95.5f), 2.8f);
        foreach (var side in (int[])[-1, 1])
        {
            plan.FlowerBed(new(side * 9, 69.5f), 1.9f);
            plan.FlowerBed(new(side * 10.5f, 104), 1.7f);
            plan.FlowerBed(new(side * 11.6f, 77), 1.3f);
            plan.Place(Furniture.Bench, side * 9.5f, 59.5f);
            plan.Drift(new(side * 29, 53), 2.4f, 0.8f, Flowers);
        }

        plan.Plant(Blossom, new(-9.5f, 54.5f), new(9.5f, 54.5f), new(-38, 110));
        plan.Plant(Maple, new(38, 109.5f), new(-37, 53.5f), new(37, 53));
        plan.Plant(RoseBush, new(-38.8f, 100), new(-32, 52), new(20, 52));
        plan.Woods(Area(-44, 122, 46, 131), 4, Nature.Oak, Maple, Blossom);
        plan.Woods(Area(-47, 50, -44, 126), 3.6f, Nature.Pine);
        plan.Scatter(Area(-46, 51, 51, 124), 1.7f, Nature.Grass, Nature.Grass, Nature.Daisy);
    }
}
