/*
 * Models the gear of the harvest: fruit baskets, a ladder, a cart, a cider press and a stand of
 * hives. Heap piles the fruit for both Basket and ModelCart, adding the shared Plants.Fruit tinted
 * from the caller's colour. Hives joins two parts: ModelHives shapes the fixed stand, and
 * CirclingBees makes a separate scene object that spins the Bees model around it.
 */
namespace Drovik.Content.Models.Scenery.Orchards;

using Kestrix.Engine.Rendering;
using static Materials;
using static OrchardColors;

/// <summary>What pickers and beekeepers work with.</summary>
internal static class Harvest
{
    public static readonly Prop AppleBasket = Basket(Apple);
    public static readonly Prop OrangeBasket = Basket(Orange);
    public static readonly Prop PearBasket = Basket(Pear);

    /// <summary>Placed on a tree's own spot, it leans against the crown.</summary>
    public static readonly Prop Ladder = Prop.Soft(m => m.Group(Rungs).Turned(pitch: 22).At(0, 0, -2.45f));

    public static readonly Prop Cart = Prop.Block(4, 2.2f, ModelCart);
    public static readonly Prop CiderPress = Prop.Round(1.3f, ModelCiderPress);
    /// <summary>
    /// Static fields are set in textual order and Bees comes after this one, so CirclingBees is
    /// passed as a method and must run only once Bees is set.
    /// </summary>
    public static readonly Prop Hives = Prop.Block(5, 1.4f, ModelHives).Moving(CirclingBees);

    private static readonly Model Bees = new(m =>
    {
        for (var i = 0; i < 5; i++)
        {
            // Each bee is placed out along x and its group then turned about the centre, which
            // carries it round: bee 3 sits 2.1 out, and its 420 degrees leave it at 60. The
            // callback reads the loop's shared i, so it has to run before the next pass.
            m.Group(bee =>
                {
                    var place = new Vector3(1.2f + 0.3f * i, 1.9f + 0.2f * (i % 3), 0);
                    bee.Sphere(Pear, 0.14f, sides: 5).Scaled(1, 1, 1.5f).At(place).Glowing(0.5f);
                    bee.Box(Iron, 0.28f, 0.28f, 0.09f).At(place - 0.14f * Vector3.UnitY);
                    bee.Sheet(Color.White, 0.5f, 0.12f).At(place + new Vector3(0, 0.16f, 0.08f));
                })
                .Turned(yaw: 140 * i);
        }
    });

    private static Prop Basket(Color fruit) =>
        Prop.Soft(m =>
        {
            m.Cylinder(Wood, 0.4f, 0.5f, 0.55f, sides: 8).FadingTo(PaleWood);
            Heap(m, fruit, count: 5, spread: 0.3f).At(0, 0.55f, 0);
        });

    /// <summary>
    /// Lays fruit in a spiral: the square root spreads them evenly over the disc, and 2.4 radians
    /// between neighbours keeps them from lining up. With count 5 and spread 0.3, fruit 1 lies 0.15
    /// out and 0.06 up, and fruit 4 lies 0.3 out at height 0. Count must be at least 2, since 1
    /// would divide zero by zero.
    /// </summary>
    private static Piece Heap(ModelBuilder m, Color fruit, int count, float spread) =>
        m.Group(heap =>
        {
            for (var i = 0; i < count; i++)
            {
                var (outward, (sin, cos)) = (MathF.Sqrt(i / (count - 1f)), MathF.SinCos(2.4f * i));
                heap.Add(Plants.Fruit)
                    .Tinted(fruit.Lighter(0.1f * (i % 3)))
                    .At(new Vector3(sin * outward, 0.4f * (1 - outward), cos * outward) * spread);
            }
        });

    /// <summary>
    /// The ladder's field tilts these 2.9 long rails by 22 degrees, which brings the top to about
    /// 2.69 high and z -1.36, inside the 1.6 radius of the crown in Plants.
    /// </summary>
    private static void Rungs(ModelBuilder m)
    {
        m.Box(Whitewash, 0.12f, 2.9f, 0.12f).At(0.36f, 0, 0).Mirrored();
        foreach (var y in Spacing.Spread(0.1f, 2.8f, 0.55f))
        {
            m.Box(PaleWood, 0.72f, 0.1f, 0.1f).At(0, y, 0);
        }
    }

    private static void ModelCart(ModelBuilder m)
    {
        m.Box(Color.Hex(0x3F9BB8), 2.7f, 0.7f, 1.7f).At(-0.5f, 0.6f, 0);
        m.Sheet(DarkWood, 2.4f, 1.4f).At(-0.5f, 1.32f, 0);
        Heap(m, Apple, count: 18, spread: 0.7f).Scaled(1.45f, 1.2f, 1).At(-0.5f, 1.42f, 0);
        foreach (var side in (float[])[-1, 1])
        {
            // Pitching by 90 times side points each wheel's axis outwards, so the pale disc, 0.04
            // thicker, shows on the outer face at both sides. Radius and height are both 0.65,
            // which rests the wheel on the ground.
            m.Cylinder(DarkWood, 0.65f, 0.16f).Turned(pitch: 90 * side).At(-0.7f, 0.65f, 0.87f * side);
            m.Cylinder(PaleWood, 0.45f, 0.2f).Turned(pitch: 90 * side).At(-0.7f, 0.65f, 0.87f * side);
            m.Tube(Wood, [new(0.8f, 0.8f, 0.6f * side), new(2.1f, 0.1f, 0.5f * side)], 0.08f, sides: 4);
        }
    }

    private static void ModelCiderPress(ModelBuilder m)
    {
        m.Cylinder(PaleStone, 1.3f, 0.3f).Flat();
        m.Add(Furniture.Barrel.Model).Scaled(1.5f, 0.8f, 1.5f).At(0, 0.3f, 0);
        m.Box(DarkWood, 0.24f, 2, 0.3f).At(1, 0.3f, 0).Mirrored();
        m.Box(Wood, 2.6f, 0.3f, 0.4f).At(0, 2, 0);
        m.Cylinder(Iron, 0.1f, 1.5f, sides: 5).At(0, 1.2f, 0);
        m.Torus(BarnRed, 0.5f, 0.08f, sides: 10, tubeSides: 4).At(0, 2.65f, 0);
        m.Box(BarnRed, 1, 0.1f, 0.1f).At(0, 2.6f, 0);
    }

    private static void ModelHives(ModelBuilder m)
    {
        m.Box(DarkWood, 0.25f, 0.35f, 1.2f).At(2, 0, 0).Mirrored();
        m.Box(Wood, 5, 0.14f, 1.4f).At(0, 0.35f, 0);
        foreach (var (x, paint) in new[] { (-1.7f, Whitewash), (1.7f, Color.Hex(0x8FD8E8)) })
        {
            // Each part starts where the last one ends: the board at 0.49, the boxes at 0.95 and
            // 1.41. Changing one height means changing the offsets above it.
            m.Box(paint, 1.1f, 0.46f, 1).At(x, 0.49f, 0).Glowing(0.25f);
            m.Box(Pear, 1.04f, 0.46f, 0.94f).At(x, 0.95f, 0).Glowing(0.25f);
            m.Roof(Orange, 1.2f, 0.4f, 1.4f).Turned(yaw: 90).At(x, 1.41f, 0);
            m.Box(Iron, 0.5f, 0.12f, 0.1f).At(x, 0.58f, -0.48f);
        }

        for (var coil = 0; coil < 4; coil++)
        {
            // Squaring coil narrows the hive faster towards the top, with radii of 0.66, 0.62, 0.5
            // and 0.3.
            m.Sphere(Straw.Darker(0.08f), 0.66f - 0.04f * coil * coil, sides: 8)
                .FadingTo(Straw.Lighter(0.2f))
                .Scaled(1, 0.42f, 1)
                .At(0, 0.68f + 0.28f * coil, 0);
        }

        m.Box(Iron, 0.26f, 0.24f, 0.1f).At(0, 0.55f, -0.63f);
    }

    private static SceneObject CirclingBees() =>
        new SceneObject("Bees")
            .With(new MeshRenderer(Bees) { CastsShadow = false })
            .Spinning(new(0, -360, 0), seconds: 5);
}
