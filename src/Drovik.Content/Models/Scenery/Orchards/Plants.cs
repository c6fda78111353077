/*
 * Models the orchards' fruit trees, wild plants, fallen leaves and lavender as static props.
 * FruitTree builds trunk, crown and fruit in one model, where the crown's centre and radii shape
 * the foliage and also place the fruit on its surface. The fruit is the one white Fruit model,
 * coloured where it is added, and Harvest heaps the same model.
 */
namespace Drovik.Content.Models.Scenery.Orchards;

using Kestrix.Engine.Rendering;
using static Materials;
using static OrchardColors;

/// <summary>What grows in the orchards. Fruit trees are pruned low, so that little hides behind them.</summary>
internal static class Plants
{
    /// <summary>
    /// Stands first because static fields are set in textual order and the trees below add it to
    /// their models.
    /// </summary>
    public static readonly Model Fruit = new(m => m.Sphere(Color.White, 0.22f, sides: 6).Glowing(0.3f).Shadowless());

    public static readonly Prop AppleTree = FruitTree(Leaf, YoungLeaf, Apple);
    public static readonly Prop OrangeTree = FruitTree(Yew, YewTips, Orange);
    public static readonly Prop PearTree = FruitTree(Color.Hex(0x4FA03A), Color.Hex(0x9CCF45), Pear);
    public static readonly Prop CherryTree = FruitTree(Color.Hex(0xF070A8), Color.Hex(0xFFB8D6), Color.Hex(0xFFEEF4));
    public static readonly Prop Maple = Nature.Tree(Color.Hex(0xDD4F2A), Color.Hex(0xFFA53C));
    public static readonly Prop Birch = Nature.Tree(Color.Hex(0xE89A22), Color.Hex(0xFFE060));
    public static readonly Prop Bramble = Nature.Shrub(Leaf, YoungLeaf, Apple);
    public static readonly Prop DryGrass = Nature.Tuft(Color.Hex(0xB0A838), Color.Hex(0xF6E582));
    public static readonly Prop Poppy = Nature.Flower(Apple);

    public static readonly Prop FallenLeaves = Prop.Soft(m =>
    {
        Vector2[] leaf = [new(0, -0.24f), new(0.14f, 0), new(0, 0.24f), new(-0.14f, 0)];
        m.Polygon(Orange, leaf).Lying(GroundLevel.Field);
        m.Polygon(BarnRed, leaf).Turned(yaw: 70).At(0.5f, GroundLevel.Field, 0.25f).Shadowless();
    });

    public static readonly Prop LavenderBush = Prop.Soft(m =>
    {
        m.Cone(Color.Hex(0x5FA35A), 0.46f, 0.4f, sides: 5).Shadowless();
        for (var spike = 0; spike < 4; spike++)
        {
            m.Lathe(Lavender.Darker(0.25f), [(0.04f, 0.15f), (0.14f, 0.6f), (0, 1.05f)], sides: 3)
                .FadingTo(Lavender.Lighter(0.25f))
                .Turned(pitch: 24, yaw: 90 * spike)
                .Glowing(0.4f)
                .Shadowless();
        }
    });

    private static Prop FruitTree(Color shade, Color light, Color fruit) =>
        Prop.Round(
            0.5f,
            m =>
            {
                const int Fruits = 13;
                var (crown, radii) = (new Vector3(0, 2.4f, 0), new Vector3(1.6f, 1.2f, 1.6f));
                // The trunk runs up to 1.5, which is 0.3 into the crown, whose underside is near
                // 1.2, so the two join without a gap.
                m.Lathe(DarkWood, [(0.45f, 0), (0.26f, 0.35f), (0.22f, 1.5f)], sides: 5).FadingTo(Wood);
                m.Sphere(shade, 1, sides: 9)
                    .Rough(0.08f, 3)
                    .FadingTo(light)
                    .Scaled(radii.X, radii.Y, radii.Z)
                    .At(crown);
                for (var i = 0; i < Fruits; i++)
                {
                    // The arcsine turns equal steps of i into equal steps of height, and turns of
                    // 137.5 degrees keep fruit from lining up. Elevation runs from 0 to about 67
                    // degrees, so fruit hangs on the upper half only. Without the cast, integer
                    // division would give 0 for each i.
                    var way = SpherePlacing.Point(1, float.RadiansToDegrees(MathF.Asin((float)i / Fruits)), 137.5f * i);
                    // Multiplying the unit direction by the crown's radii puts fruit on its
                    // surface: i 0 hangs at height 2.4 and i 12 at about 3.5.
                    m.Add(Fruit).Tinted(fruit).At(crown + way * radii);
                }

                var dice = new Dice(3);
                for (var windfall = 0; windfall < 3; windfall++)
                {
                    // At 0.8 of 0.22 the radius is 0.176, so a windfall centred at 0.15 sits
                    // slightly sunk in the ground.
                    m.Add(Fruit).Tinted(fruit).Scaled(0.8f).At((dice.InsideUnitCircle() * 2).AtHeight(0.15f));
                }
            }
        );
}
