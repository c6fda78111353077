/*
 * Lays out the orchards: ground, paths, boundaries, groves, fields, barnyard and walled garden.
 * OrchardsScenery builds the scene object from the static Plan, whose callback hands one
 * SceneryPlan to each laying method in turn. Positions are plan coordinates, with x running east
 * and y north, and are mostly literal numbers. Features that meet, such as path and gate or fence
 * and barn, agree only because their numbers do, so moving one means moving its neighbours.
 */
namespace Drovik.Content.Models.Scenery.Orchards;

using static District;
using static OrchardColors;

/// <summary>Fruit country in autumn: groves around the nest, hives to the east, and barns along the cliffs.</summary>
public static class OrchardsPlan
{
    private static readonly Color[] Grass = [Color.Hex(0x8FC94E), Color.Hex(0xBCD456), Color.Hex(0xE8D862)];
    private static readonly Color Shade = Color.Hex(0x80BF4A);
    private static readonly Color Green = Color.Hex(0x7DCE5C);
    private static readonly Barrier Hedge = Barriers.Hedge(Color.Hex(0x5E9A35), Color.Hex(0xB4CC48));

    /// <summary>
    /// Stands after the colours and the Hedge it reads, since static fields are set in textual
    /// order.
    /// </summary>
    private static readonly SceneryPlan Plan = new(plan =>
    {
        LayGround(plan);
        LayBounds(plan);
        LayGroves(plan);
        LayFields(plan);
        LayBarnyard(plan);
        WalledGarden.Lay(plan);
    });

    [Template]
    public static SceneObject OrchardsScenery() => Plan.Build("OrchardsScenery");

    private static void LayGround(SceneryPlan plan)
    {
        // Blends from plain Green at the southern edge into mottled grass: the amount is 0 at y
        // 44, 0.5 at 47 and 1 at 50. Further north it passes 1, such as 6 at y 80, and the blend
        // relies on Color.Lerp to hold it at the mottled colour.
        plan.Ground(District.Orchards, point => Color.Lerp(Green, Noise.Mottle(point, Grass), (point.Y - 44) / 6));
        plan.Path(Track, 3.4f, new(92, 44), new(92, 54), new(91, 66), new(90, 80));
        plan.Path(Track, 3.2f, new(90, 80), new(79, 87), new(66, 89), new(58, 86.8f), new(53.7f, 86));
        // Stops at y 96, just short of the garden's gate, which is centred on the same x of 118 in
        // the south wall at y 97.
        plan.Path(Track, 3, new(90, 80), new(101, 86), new(113, 90.5f), new(117.5f, 93), new(118, 96));
        plan.Path(Track, 2.6f, new(90, 80), new(87, 92), new(85, 104), new(86, 113), new(90, 119));
        plan.Path(Track, 2.4f, new(63, 119.5f), new(72, 117), new(82, 117.5f), new(90, 119));
        plan.Path(Track, 2.4f, new(91, 72), new(82, 75), new(74, 74), new(68, 73));
        plan.Clearing(Track, new(90, 80), 6);
        plan.Clearing(Track, new(66, 79), 7);
        plan.Clearing(Track, new(91, 119), 4.2f);
        // Repeating a prop gives it more of the list: DryGrass fills three of the five entries.
        plan.Scatter(
            Area(52.5f, 46, 138, 128),
            1.9f,
            Plants.DryGrass,
            Plants.DryGrass,
            Plants.DryGrass,
            Plants.FallenLeaves,
            Nature.Daisy
        );
        foreach (
            var center in (Vector2[])[new(98, 66), new(74, 94), new(107, 83), new(58, 70), new(97, 96), new(116, 55)]
        )
        {
            plan.Drift(center, 2.2f, 0.85f, Plants.Poppy, Plants.Poppy, Plants.DryGrass);
        }

        plan.Drift(new(123, 86), 4, 1, Crops.Clover, Nature.Daisy);
    }

    private static void LayBounds(SceneryPlan plan)
    {
        // The two hedges leave an entrance between x 86.9 and 97.1, centred on the path at 92.
        Hedge.Run(plan, new(86.9f, 44.4f), new(86.9f, 50.4f), new(51, 50.4f));
        Hedge.Run(plan, new(97.1f, 44.4f), new(97.1f, 50.4f), new(132.4f, 50.4f));
        Barriers.RailFence.Run(plan, new(132.3f, 51.2f), new(132.3f, 96.4f));
        // The gaps between these runs, 58.5 to 67.5 and 86.5 to 95.5, are centred on the barns at
        // x 63 and 91. The barns are 8.5 wide, so only 0.25 stays open at each end. The last run
        // stops just before the garden's west wall at 106.
        Barriers.RailFence.Run(plan, new(52, 121.3f), new(58.5f, 121.3f));
        Barriers.RailFence.Run(plan, new(67.5f, 121.3f), new(86.5f, 121.3f));
        Barriers.RailFence.Run(plan, new(95.5f, 121.3f), new(105.4f, 121.3f));
        plan.Woods(Area(52, 43.5f, 83, 46.5f), 3.6f, Plants.Maple, Plants.Birch, Nature.Oak);
        plan.Woods(Area(101, 43.5f, 135, 46.5f), 3.6f, Plants.Maple, Plants.Birch, Nature.Oak);
        plan.Woods(Area(52, 122.5f, 105, 127), 3.4f, Plants.Maple, Plants.Birch, Plants.Birch, Plants.Bramble);
        plan.Woods(Area(133.5f, 52, 136.5f, 122), 4.5f, Plants.Maple, Plants.Bramble, Plants.Bramble);
    }

    private static void LayGroves(SceneryPlan plan)
    {
        Grove(plan, Plants.AppleTree, Harvest.AppleBasket, new(78.5f, 55), columns: 2, rows: 3);
        Grove(plan, Plants.PearTree, Harvest.PearBasket, new(98, 72), columns: 2, rows: 2);
        Grove(plan, Plants.OrangeTree, Harvest.OrangeBasket, new(122, 55), columns: 2, rows: 4);
        Grove(plan, Plants.AppleTree, Harvest.AppleBasket, new(55.5f, 95), columns: 2, rows: 4);
        Grove(plan, Plants.CherryTree, Harvest.AppleBasket, new(80.5f, 93.5f), columns: 1, rows: 4);
        Grove(plan, Plants.CherryTree, Harvest.AppleBasket, new(102, 100), columns: 1, rows: 3);
        plan.Place(Harvest.Cart, 96.5f, 65.5f, yaw: 160);
        plan.Place(Harvest.CiderPress, 80, 80.5f);
        plan.Place(Furniture.Signpost, 88.5f, 54);
    }

    /// <summary>
    /// Rows far enough apart for the creature, with a picker's ladder and basket at every third tree.
    /// </summary>
    private static void Grove(SceneryPlan plan, Prop tree, Prop basket, Vector2 southWest, int columns, int rows)
    {
        const float Gap = 6;
        for (var i = 0; i < columns * rows; i++)
        {
            // Fills the grove row by row: with two columns, tree 3 gets column 1 and row 1, so
            // from (78.5, 55) it stands at (84.5, 61). Zero columns or rows gives no passes, so
            // the division by columns is not reached.
            var point = southWest + Gap * new Vector2(i % columns, i / columns);
            plan.Patch(Shade, point, new Vector2(2.1f));
            plan.Plant(tree, point);
            if (i % 3 == 0)
            {
                plan.Place(Harvest.Ladder, point.X, point.Y, yaw: -25);
                plan.Place(basket, point.X - 0.7f, point.Y - 1.2f);
            }
        }
    }

    private static void LayFields(SceneryPlan plan)
    {
        plan.Field(Area(53, 52, 61, 60), Materials.Soil, Crops.Pumpkin, spacing: 1.7f);
        plan.Place(Farmyard.Scarecrow, 57, 56.5f, yaw: -10);
        plan.Field(Area(105, 52, 114, 56), Materials.Soil, Crops.Pumpkin, spacing: 1.7f);
        plan.Field(Area(123.5f, 77.5f, 131.5f, 83), Materials.Soil, Plants.LavenderBush, spacing: 0.85f);
        plan.Field(Area(92, 90.5f, 101, 94.5f), Materials.Soil, Plants.LavenderBush, spacing: 0.85f);
        plan.Place(Harvest.Hives, 127.5f, 87.5f, yaw: 8);
        plan.Place(Harvest.Hives, 128, 93.5f, yaw: -5);
        plan.Place(Harvest.Hives, 107.5f, 93.8f, yaw: -8);
        plan.Field(Area(107, 71.5f, 118, 75.3f), Materials.Straw.Darker(0.15f), Crops.Wheat, spacing: 0.8f);
        plan.Place(Farmyard.Haystack, 55.7f, 72);
        plan.Place(Harvest.Hives, 94.5f, 112.8f, yaw: 6);
        plan.Place(Barns.Bales, 53.8f, 66, yaw: 15);
        plan.Place(Barns.Bales, 70.5f, 93.8f, yaw: -10);
        // The two spreads leave out x 86 to 99.5, where the red barn and the silo stand.
        foreach (var x in Spacing.Spread(68, 86, 1.1f).Concat(Spacing.Spread(99.5f, 105, 1.1f)))
        {
            // Sines of x vary the flowers without dice: yaw stays within 20 degrees either way and
            // scale between 1 and 1.3, and a given x gets the same values on each build.
            plan.Place(Crops.Sunflower, x, 121.9f, yaw: 20 * MathF.Sin(3 * x), scale: 1.15f + 0.15f * MathF.Sin(7 * x));
        }
    }

    private static void LayBarnyard(SceneryPlan plan)
    {
        // The front lies 2.7 south of the centre, at y 121.2, in line with the rail fence at
        // 121.3. The silo's footprint begins at x 95.8, clear of this barn's east end at 95.25.
        plan.Place(Barns.RedBarn, 91, 123.9f);
        plan.Place(Barns.Silo, 97.6f, 123.6f);
        plan.Place(Barns.CiderBarn, 63, 123.9f);
        plan.Drift(new(97, 117), 3, 2, Barns.WhiteHen, Barns.BrownHen);
        plan.Drift(new(66, 115.5f), 3, 2.2f, Barns.WhiteHen, Barns.BrownHen);
        plan.Place(Barns.Bales, 98, 120.2f);
        plan.Place(Furniture.Stores, 69, 120);
        plan.Place(Harvest.Cart, 74.5f, 113.3f, yaw: 12);
        plan.Place(Harvest.OrangeBasket, 59.4f, 120.5f);
        plan.Place(Harvest.AppleBasket, 87.5f, 120.6f);
    }
}
