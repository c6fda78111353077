/*
 * Holds the props that the village's other classes set about: a well, a market stall, two trees, a
 * shrub and toadstools. They are static fields, so one Prop object serves every place where it is
 * set. The trees and the shrub come from Nature's methods with colours given here, and the rest
 * are modelled below.
 */
namespace Drovik.Content.Models.Scenery.Meadow;

using Kestrix.Engine.Rendering;
using static Materials;

internal static class VillageProps
{
    public static readonly Prop Well = Prop.Round(1.3f, ModelWell);
    public static readonly Prop Stall = Prop.Block(3.2f, 1.9f, ModelStall);
    public static readonly Prop Cherry = Nature.Tree(Color.Hex(0xF07FAE), Color.Hex(0xFFD3E4));
    public static readonly Prop Lime = Nature.Tree(Color.Hex(0x62B23C), Color.Hex(0xD2EC62));
    public static readonly Prop RoseBush = Nature.Shrub(Leaf, YoungLeaf, Color.Hex(0xFF6F9C));

    public static readonly Prop Toadstools = Prop.Soft(m =>
    {
        m.Group(Toadstool);
        m.Group(Toadstool).At(0.42f, 0, -0.2f).Scaled(0.65f);
    });

    private static void Toadstool(ModelBuilder m)
    {
        m.Lathe(Whitewash, [(0.12f, 0), (0.09f, 0.32f)], sides: 4).Shadowless();
        m.Dome(Color.Hex(0xF0483C), 0.3f, sides: 6).Scaled(1, 0.7f, 1).At(0, 0.3f, 0);
    }

    private static void ModelWell(ModelBuilder m)
    {
        m.Lathe(Stone, [(1.25f, 0), (1.2f, 0.75f)], sides: 10).Rough(0.03f).FadingTo(PaleStone);
        m.Lathe(PaleStone, [(1.3f, 0.7f), (1.3f, 0.92f), (0.88f, 0.92f), (0.88f, 0.5f)], sides: 10).Flat();
        // The water lies at 0.62, within the rim's inner wall, which runs from 0.92 down to 0.5.
        // Its radius of 0.9 passes the wall's 0.88, so no gap shows.
        m.Disc(Color.Hex(0x35B6E8), 0.9f, sides: 10).At(0, 0.62f, 0).Glowing(0.5f);
        m.Box(DarkWood, 0.2f, 1.9f, 0.2f).At(1.08f, 0.9f, 0).Mirrored();
        m.Tube(PaleWood, [new(-1.35f, 1.8f, 0), new(1.35f, 1.8f, 0)], 0.12f);
        m.Cylinder(Wood, 0.2f, 0.36f, 0.26f, sides: 6).At(0.55f, 0.92f, -0.92f);
        // A rise of 0.6 over a run of 0.8 makes a slope of 1.0, which comes to a single row of two
        // tiles on each side.
        m.TiledRoof(Color.Hex(0x4A8FE0), 2.7f, 0.6f, 1.6f).At(0, 2.5f, 0);
    }

    private static void ModelStall(ModelBuilder m)
    {
        m.Box(Wood, 3, 0.85f, 1.5f).At(0, 0, -0.2f);
        // The back posts are 0.3 taller than the front ones over 1.1 of depth, about 15 degrees,
        // to follow the awning's 16.
        m.Box(DarkWood, 0.14f, 2.6f, 0.14f).At(1.45f, 0, 0.7f).Mirrored();
        m.Box(DarkWood, 0.14f, 2.3f, 0.14f).At(1.45f, 0, -0.4f).Mirrored();
        // Seven boards 0.48 wide lie edge to edge, centred by i - 3. The even ones are coloured,
        // so both ends are.
        for (var i = 0; i < 7; i++)
        {
            m.Box(i % 2 == 0 ? Color.Hex(0x2FB7A8) : Whitewash, 0.48f, 0.1f, 1.7f)
                .Turned(pitch: -16)
                .At(0.48f * (i - 3), 2.45f, 0.25f);
        }

        m.Add(Crops.Cabbage.Model).At(0.95f, 0.75f, -0.5f).Mirrored();
        m.Add(Crops.Pumpkin.Model).At(0, 0.8f, -0.5f).Scaled(0.9f);
    }
}
