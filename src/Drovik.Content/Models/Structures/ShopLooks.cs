/*
 * Builds the potion shop as one static model and pairs it with an obstacle of the same footprint.
 * The Shop recipe lays a base, then calls Hut and Counter for the larger parts, and Hut passes
 * UpArrow to RoundSign as the emblem. Things that stand on the base are raised by 0.16, its
 * thickness. The front is towards -z, where the counter is.
 */
namespace Drovik.Content.Models.Structures;

using Drovik.Content.Models.Creature;
using Drovik.Content.Models.Scenery;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Rendering;
using static Drovik.Content.Models.Scenery.Materials;

/// <summary>A potion seller's hut, with a striped awning and a counter that face the camera.</summary>
public static class ShopLooks
{
    private const float Width = 7;

    private static readonly uint[] Potions = [0xFF4F7B, 0x3DDCFF, 0x7CF05A, 0xFFD23F, 0xC77DFF];

    private static readonly Model Shop = new(m =>
    {
        m.Box(PaleWood, Width + 0.8f, 0.16f, 6.2f);
        Hut(m);
        m.Awning(Color.Hex(0xFF4768), Width, 1.8f).At(0, 3.2f, 0.3f);
        m.Cylinder(Whitewash, 0.1f, 2.75f, sides: 6).At(Width / 2 - 0.15f, 0, -1.2f).Mirrored();
        m.Group(Counter).At(0, 0.16f, -2.3f);
        m.Add(Furniture.Barrel.Model).At(3.3f, 0.16f, -2.4f);
        m.Add(Furniture.Crate.Model).Turned(yaw: 12).At(-3.25f, 0.16f, -2.4f);
    });

    /// <summary>
    /// The obstacle repeats the base's 7.8 by 6.2, so change both together.
    /// </summary>
    public static SceneObject ShopModel() =>
        new SceneObject("ShopModel")
            .With(new MeshRenderer(Shop))
            .With(new BoxObstacle { Size = new Vector2(Width + 0.8f, 6.2f) });

    private static void Hut(ModelBuilder m)
    {
        // The quarter turn lays the house's long side, 6.4, along x and its 2.5 along z. Its front
        // wall is then at 1.6 - 1.25 = 0.35, and the dark panel at 0.33 stands just proud of it.
        m.Group(hut => hut.BoardedHouse(Whitewash, Color.Hex(0x1FA5B8), new Vector3(2.5f, 3.5f, Width - 0.6f), 1.2f))
            .Turned(yaw: 90)
            .At(0, 0, 1.6f);
        m.Box(Hide.Plum, Width - 2, 1.9f, 0.1f).At(0, 0.7f, 0.33f);
        m.RoundSign(Hide.Shade, 1.05f, UpArrow).At(0, 4.9f, 0.6f);
    }

    private static void UpArrow(ModelBuilder m) =>
        m.Extrusion(
                Color.Hex(0x7CF05A),
                [
                    new(0, 0.75f),
                    new(0.62f, 0),
                    new(0.26f, 0),
                    new(0.26f, -0.62f),
                    new(-0.26f, -0.62f),
                    new(-0.26f, 0),
                    new(-0.62f, 0),
                ],
                0.14f
            )
            .Glowing(0.6f);

    private static void Counter(ModelBuilder m)
    {
        m.Box(Wood, 5, 0.9f, 1.1f);
        m.Box(DarkWood, 0.25f, 0.9f, 1.2f).At(2.45f, 0, 0).Mirrored();
        m.Box(Hide.Shade, 5.3f, 0.14f, 1.3f).At(0, 0.9f, 0);
        for (var i = 0; i < Potions.Length; i++)
        {
            // Five potions sit at x from -2 to 2, so another one needs a new offset. Odd ones
            // stand 0.2 further back, and 1.04 is the counter's top, 0.9 + 0.14.
            var at = new Vector3(i - 2, 1.04f, i % 2 * 0.2f - 0.25f);
            m.Sphere(Color.Hex(Potions[i]), 0.33f, sides: 8).Glowing(0.5f).At(at + Vector3.UnitY * 0.3f);
            m.Cylinder(Whitewash, 0.1f, 0.28f, topRadius: 0.14f, sides: 6).At(at + Vector3.UnitY * 0.56f);
        }
    }
}
