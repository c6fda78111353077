namespace Drovik.Content.Models.Scenery.Orchards;

using Kestrix.Engine.Rendering;
using static Materials;
using static OrchardColors;

/// <summary>What grows in the orchards. Fruit trees are pruned low, so that little hides behind them.</summary>
internal static class Plants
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

    public static readonly Prop FallenLeaves = Prop.Soft(m =>
    {
        Vector2[] leaf = [new(0, -0.24f), new(0.14f, 0), new(0, 0.24f), new(-0.14f, 0)];
        m.Polygon(Orange, leaf).Lying(GroundLevel.Field);
        m.Polygon(BarnRed, leaf).Turned(yaw: 70).At(0.5f, GroundLevel.Field, 0.25f).Shadowless();
    });

    public static readonly Prop LavenderBush = Prop.Soft(m =>
        m.Dome(Color.Hex(0x6FA860), 0.48f, sides: 6)
            .Rough(0.07f, 2)
            .Painted(point => point.Y < 0.15f ? Color.Hex(0x6FA860) : Lavender)
            .Scaled(1, 1.25f, 1)
            .Shadowless()
    );

    private static Prop FruitTree(Color shade, Color light, Color fruit)
    {
        var tree = Nature.Tree(shade, light, fruit);
        return Prop.Round(
            0.5f,
            m =>
            {
                m.Add(tree.Model).Scaled(0.9f, 0.8f, 0.9f);
                var dice = new Dice(3);
                for (var windfall = 0; windfall < 5; windfall++)
                {
                    m.Cone(fruit, 0.18f, 0.2f, sides: 5).At((dice.InsideUnitCircle() * 2).AtHeight(0.02f)).Shadowless();
                }
            }
        );
    }
}
