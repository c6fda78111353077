/*
 * Shapes the props for the market and the bakers' squares as static Props, each made of a
 * footprint and a callback that assembles simple solids. The four stalls go through Stall and
 * differ only in their cloth and wares. Tray lays out the goods on the stalls, beside the oven and
 * on the cart, so a change to it shows on them all. Boxes stand on their base, so a part's y is
 * normally the top of whatever carries it.
 */
namespace Drovik.Content.Models.Scenery.OldTown;

using Kestrix.Engine.Rendering;
using static Materials;
using static TownColors;

/// <summary>What the traders and bakers put out.</summary>
internal static class Market
{
    public static readonly Prop FruitStall = Stall(Crimson, Crimson, Gold, YoungLeaf);
    public static readonly Prop BreadStall = Stall(Gold, Crust, Butter, Crust);
    public static readonly Prop FlowerStall = Stall(Verdigris, Rose, Whitewash, Crimson);
    public static readonly Prop FishStall = Stall(Slate, Water, Terracotta, Water);

    public static readonly Prop CafeTable = Prop.Round(
        1.2f,
        m =>
        {
            m.Cylinder(Iron, 0.07f, 2.3f, sides: 4);
            m.Cylinder(Whitewash, 0.75f, 0.1f, sides: 8).At(0, 0.8f, 0);
            m.Cylinder(Wood, 0.25f, 0.5f, 0.34f, sides: 6).At(1.1f, 0, -0.5f).Mirrored();
            m.Cone(Crimson, 1.4f, 0.6f, sides: 12).Flat().Gored(Crimson, Whitewash, gores: 12).At(0, 2.1f, 0);
        }
    );

    public static readonly Prop Oven = Prop.Block(
        4.4f,
        3,
        m =>
        {
            // Set 0.7 off centre, so that the base spans -2.2 to 0.8 and leaves the rest of the
            // 4.4 wide footprint for the bench with its tray.
            m.Box(Sandstone, 3, 0.6f, 3).At(-0.7f, 0, 0);
            m.Dome(Terracotta, 1.4f, sides: 10).Flat().FadingTo(Crust).At(-0.7f, 0.6f, 0);
            m.Cylinder(Limestone, 0.32f, 1.2f, sides: 6).At(-0.7f, 1.5f, 0.5f);
            m.Box(Limestone, 1.4f, 1.05f, 0.8f).At(-0.7f, 0.6f, -1.05f);
            m.Box(Gold, 0.9f, 0.7f, 0.1f).FadingTo(Crimson).At(-0.7f, 0.65f, -1.45f).Glowing();
            m.Group(g => Tray(g, Crust)).At(1.55f, 0.5f, -0.7f);
            m.Box(Wood, 1, 0.5f, 1.1f).At(1.55f, 0, -0.7f);
            m.Capsule(Whitewash, 0.5f, 1.3f, sides: 6).At(1.5f, -0.15f, 0.7f);
        }
    );

    public static readonly Prop Cart = Prop.Block(
        3.4f,
        2,
        m =>
        {
            m.Box(Wood, 2.5f, 0.55f, 1.5f).At(0, 0.55f, 0);
            // The cart's bed tops out at 1.1, so a tray at 1 is sunk by 0.1 and only its rim and
            // wares stand proud.
            m.Group(g => Tray(g, Gold)).At(0.55f, 1, 0).Mirrored();
            foreach (var z in (float[])[-0.85f, 0.85f])
            {
                m.Torus(DarkWood, 0.5f, 0.12f, sides: 8, tubeSides: 4).Turned(pitch: 90).At(-0.2f, 0.6f, z);
                m.Box(DarkWood, 1.3f, 0.12f, 0.12f).Turned(roll: -30).At(1.6f, 0.3f, 0.7f * z);
            }
        }
    );

    private static Prop Stall(Color cloth, params Color[] wares) =>
        Prop.Block(
            3.8f,
            2.6f,
            m =>
            {
                m.Box(DarkWood, 3.6f, 0.8f, 1.4f).FadingTo(Wood).At(0, 0, -0.6f);
                m.Box(DarkWood, 0.14f, 2.4f, 0.14f).At(1.75f, 0, -0.1f).Mirrored();
                m.Box(DarkWood, 0.14f, 2.4f, 0.14f).At(1.75f, 0, 1.2f).Mirrored();
                m.Canopy(cloth, 3.9f, 1.8f).At(0, 2.35f, 0.6f);
                foreach (var (i, ware) in wares.Index())
                {
                    // Centred for three wares: i - 1 gives -1.15, 0 and 1.15, with 0.1 between
                    // trays 1.05 wide. A fourth would land at 2.3, beyond the counter's end at
                    // 1.8.
                    m.Group(g => Tray(g, ware)).At(1.15f * (i - 1), 0.8f, -0.75f);
                }
            }
        );

    private static void Tray(ModelBuilder m, Color ware)
    {
        m.Box(PaleWood, 1.05f, 0.15f, 1.05f);
        m.Dome(ware, 0.27f, sides: 5).At(0.25f, 0.15f, -0.25f).Mirrored().Shadowless().Glowing(0.3f);
        m.Dome(ware, 0.27f, sides: 5).At(0.25f, 0.15f, 0.25f).Mirrored().Shadowless().Glowing(0.3f);
    }
}
