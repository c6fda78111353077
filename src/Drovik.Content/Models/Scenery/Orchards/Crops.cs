/*
 * Models trees, ground plants and flowers for the orchards as static props. The plain plants are
 * shapes from Nature in other colours, while the rest are modelled here. FruitTree takes Nature's
 * tree, squashes it and strews fruit beneath it, so the four fruit trees differ by colour alone.
 */
namespace Drovik.Content.Models.Scenery.Orchards;

using Kestrix.Engine.Rendering;
using static Materials;
using static OrchardColors;

/// <summary>What grows in the orchards. Fruit trees are pruned low, so that little hides behind them.</summary>
internal static class Crops
{
    public static readonly Prop AppleTree = FruitTree(Leaf, YoungLeaf, Apple);
    public static readonly Prop OrangeTree = FruitTree(Yew, YewTips, Orange);
    public static readonly Prop PearTree = FruitTree(Color.Hex(0x4FA03A), Color.Hex(0x9CCF45), Pear);
    public static readonly Prop CherryTree = FruitTree(Color.Hex(0xF070A8), Color.Hex(0xFFCFE2), Whitewash);
    public static readonly Prop Maple = Nature.Tree(Color.Hex(0xDD4F2A), Color.Hex(0xFFA53C));
    public static readonly Prop Birch = Nature.Tree(Color.Hex(0xE89A22), Color.Hex(0xFFE060));
    public static readonly Prop Bramble = Nature.Shrub(Leaf, YoungLeaf, Apple);
    public static readonly Prop DryGrass = Nature.Tuft(Color.Hex(0xB0A838), Color.Hex(0xF6E582));
    public static readonly Prop Poppy = Nature.Flower(Apple);
    public static readonly Prop Clover = Nature.Flower(Blossom);

    public static readonly Prop FallenLeaves = Prop.Soft(m =>
    {
        Vector2[] leaf = [new(0, -0.24f), new(0.14f, 0), new(0, 0.24f), new(-0.14f, 0)];
        m.Polygon(Orange, leaf).Lying(GroundLevel.Field);
        // The second leaf lies at the same height as the first, but its centre is 0.56 away and
        // each reaches only 0.24, so the two can't overlap and flicker.
        m.Polygon(BarnRed, leaf).Turned(yaw: 70).At(0.5f, GroundLevel.Field, 0.25f).Shadowless();
    });

    public static readonly Prop Pumpkin = Prop.Soft(m =>
    {
        m.Sphere(Orange.Darker(0.1f), 0.42f, sides: 7).Flat().FadingTo(Orange).Scaled(1, 0.75f, 1).At(0, 0.32f, 0);
        m.Lathe(Leaf, [(0.1f, 0.6f), (0, 0.85f)], sides: 4).Shadowless();
        m.Disc(Leaf, 0.28f, sides: 5).At(0.5f, 0.2f, 0).Shadowless();
    });

    /// <summary>
    /// The test splits the dome by height: a point at 0.1 turns green, while one at 0.15 is already
    /// Lavender.
    /// </summary>
    public static readonly Prop LavenderBush = Prop.Soft(m =>
        m.Dome(Color.Hex(0x6FA860), 0.48f, sides: 6).Rough(0.07f, 2).Painted(point => point.Y < 0.15f ? Color.Hex(0x6FA860) : Lavender).Scaled(1, 1.25f, 1).Shadowless()
    );

    /// <summary>Always faces the camera, so it is placed and never scattered.</summary>
    public static readonly Prop Sunflower = Prop.Soft(m =>
    {
        m.Lathe(Leaf, [(0.09f, 0), (0.06f, 1.5f)], sides: 3);
        m.Disc(Leaf, 0.24f, sides: 4).Turned(roll: 25).At(0.24f, 0.7f, 0).Mirrored().Shadowless();
        m.Cylinder(Pear, 0.46f, 0.08f, sides: 9).Turned(pitch: -45).At(0, 1.5f, -0.08f).Glowing(0.4f);
        // Lying 0.08 higher and 0.08 further forward, it is 0.11 along the tilted axis, which
        // clears the 0.08 thick flower head. Both need the same pitch to stay parallel.
        m.Disc(DarkWood, 0.24f, sides: 7).Turned(pitch: -45).At(0, 1.58f, -0.16f).Shadowless();
    });

    private static Prop FruitTree(Color shade, Color light, Color fruit)
    {
        var tree = Nature.Tree(shade, light, fruit);
        return Prop.Round(
            0.5f,
            m =>
            {
                m.Add(tree.Model).Scaled(0.9f, 0.8f, 0.9f);
                // The dice are made inside the callback with a fixed 3, so no throw carries over
                // from one build to the next. Windfalls land up to 2 from the trunk, and so may
                // lie well beyond the 0.5 footprint.
                var dice = new Dice(3);
                for (var windfall = 0; windfall < 5; windfall++)
                {
                    m.Cone(fruit, 0.18f, 0.2f, sides: 5).At((dice.InsideUnitCircle() * 2).AtHeight(0.02f)).Shadowless();
                }
            }
        );
    }
}
