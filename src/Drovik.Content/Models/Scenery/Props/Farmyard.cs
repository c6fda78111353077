/*
 * Builds the shapes of farm props from primitive pieces, with y up from the ground and the prop's
 * origin at its foot. The fields pair a Model method with a footprint: one radius for Round, two
 * sides for Block, and none for Soft. Those sizes are typed by hand and not measured from the
 * mesh, so change both together.
 */
namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;
using static Materials;

internal static class Farmyard
{
    public static readonly Prop Bale = Prop.Round(0.95f, ModelBale);
    public static readonly Prop Haystack = Prop.Round(1.4f, ModelHaystack);
    public static readonly Prop Cart = Prop.Block(3.2f, 2.1f, ModelCart);
    public static readonly Prop Scarecrow = Prop.Round(0.3f, ModelScarecrow);
    public static readonly Prop Sheep = Prop.Soft(ModelSheep);

    private static void ModelBale(ModelBuilder m) =>
        m.Group(roll =>
            {
                // The bale is built standing and then pitched by 90 degrees, so its 1.4 height
                // becomes its length along z, and the shift of -0.7 centres it. The 1.48 core
                // starts 0.04 lower and so shows 0.04 beyond both ends.
                roll.Cylinder(Straw, 0.75f, 1.4f).Glowing(0.2f);
                roll.Cylinder(Straw.Lighter(0.35f), 0.45f, 1.48f, sides: 7).At(0, -0.04f, 0).Glowing(0.2f);
                roll.Lathe(Wood, [(0.77f, 0.3f), (0.77f, 0.42f)], sides: 10);
                roll.Lathe(Wood, [(0.77f, 0.98f), (0.77f, 1.1f)], sides: 10);
            })
            .Turned(pitch: 90)
            .At(0, 0.72f, -0.7f);

    private static void ModelHaystack(ModelBuilder m)
    {
        m.Lathe(Straw.Darker(0.1f), [(1.45f, 0), (1.35f, 0.9f), (0.9f, 1.7f), (0, 2.2f)], sides: 9)
            .Rough(0.1f, 2)
            .FadingTo(Straw.Lighter(0.35f));
        m.Box(DarkWood, 0.12f, 2.8f, 0.12f);
    }

    private static void ModelCart(ModelBuilder m)
    {
        m.Box(Wood, 2.8f, 0.6f, 1.6f).At(0, 0.6f, 0);
        m.RoundedBox(Straw, 2.5f, 1, 1.45f, 0.4f).Rough(0.08f).FadingTo(Straw.Lighter(0.3f)).At(0, 0.85f, 0);
        foreach (var side in (float[])[-1, 1])
        {
            // Turning by 90 * side points each wheel's thickness away from the cart. The bed ends
            // at 0.8, so starting at 0.82 keeps the wheel clear of it, and the paler disc is 0.04
            // thicker so that it shows on the outside.
            m.Cylinder(DarkWood, 0.62f, 0.16f).Turned(pitch: 90 * side).At(0.2f, 0.62f, 0.82f * side);
            m.Cylinder(PaleWood, 0.42f, 0.2f, sides: 8).Turned(pitch: 90 * side).At(0.2f, 0.62f, 0.82f * side);
            m.Tube(DarkWood, [new(-1.3f, 0.75f, 0.55f * side), new(-2.5f, 0.1f, 0.45f * side)], 0.08f, sides: 4);
        }
    }

    private static void ModelScarecrow(ModelBuilder m)
    {
        m.Box(DarkWood, 0.14f, 1.8f, 0.14f);
        m.Box(Straw, 2.1f, 0.14f, 0.14f).At(0, 1.62f, 0);
        m.Box(Color.Hex(0x4A8FE0), 1.6f, 0.3f, 0.28f).At(0, 1.54f, 0);
        m.Cylinder(Color.Hex(0x4A8FE0), 0.45f, 0.9f, 0.28f, sides: 5).Flat().At(0, 0.9f, 0);
        m.Add(Crops.Pumpkin.Model).At(0, 1.78f, 0).Scaled(0.85f);
    }

    private static void ModelSheep(ModelBuilder m)
    {
        m.Sphere(Whitewash, 0.62f, sides: 8).Rough(0.06f).Scaled(0.9f, 0.85f, 1.2f).At(0, 0.8f, 0).Glowing(0.3f);
        m.Sphere(Iron, 0.28f, sides: 6).Scaled(0.9f, 1, 1.25f).At(0, 0.9f, -0.82f);
        m.Sphere(Whitewash, 0.2f, sides: 5).At(0, 1.14f, -0.72f);
        m.Box(Iron, 0.8f, 0.1f, 0.16f).At(0, 0.98f, -0.72f);
        m.Box(Iron, 0.14f, 0.5f, 0.14f).At(0.26f, 0, -0.36f).Mirrored();
        m.Box(Iron, 0.14f, 0.5f, 0.14f).At(0.26f, 0, 0.36f).Mirrored();
    }
}
