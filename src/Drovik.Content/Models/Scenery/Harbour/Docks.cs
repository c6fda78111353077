/*
 * Defines the quayside props: a rope railing, a pier, an anchor, a buoy and stacked freight.
 * Simple ones are composed in their field and the rest in Model methods. Container is a method, so
 * each call makes a new prop in the given paint; the freight stack here and the freighter's deck
 * use its Model. Several pieces rest on others by matching heights, so a change to one size
 * usually means moving what stands on it.
 */
namespace Drovik.Content.Models.Scenery.Harbour;

using Kestrix.Engine.Rendering;
using static HarbourColors;
using static Materials;

/// <summary>What stands on the quays.</summary>
internal static class Docks
{
    /// <summary>
    /// The rope ends at x -1.5 and 1.5, half the section length each way and at the same height, so
    /// neighbouring sections join up. Change the length and the end points together.
    /// </summary>
    public static readonly Barrier RopeRail = new(
        SectionLength: 3,
        Thickness: 0.3f,
        new Model(m =>
            m.Tube(
                Rope,
                [new(-1.5f, 0.8f, 0), new(-0.6f, 0.5f, 0), new(0.6f, 0.5f, 0), new(1.5f, 0.8f, 0)],
                0.09f,
                sides: 4
            )
        ),
        new Model(m =>
        {
            m.Cylinder(DarkWood, 0.24f, 0.9f, sides: 6).FadingTo(Wood);
            m.Cylinder(Whitewash, 0.27f, 0.2f, 0.2f, sides: 6).At(0, 0.9f, 0);
        })
    );

    /// <summary>Runs out towards -z from its origin.</summary>
    public static readonly Prop Pier = Prop.Soft(ModelPier);

    public static readonly Prop Anchor = Prop.Round(1.7f, ModelAnchor);
    public static readonly Prop Buoy = Prop.Round(0.8f, ModelBuoy);

    public static readonly Prop Freight = Prop.Block(
        4.4f,
        4.2f,
        m =>
        {
            m.Add(Container(Coral).Model).At(-0.15f, 0, -1.05f);
            m.Add(Container(Teal).Model).At(0.15f, 0, 1.05f);
            // Stands on the teal container, whose rim tops out at 1.56 + 0.14 = 1.7.
            m.Add(Furniture.Crate.Model).At(0.8f, 1.7f, 1).Turned(yaw: 15);
        }
    );

    public static Prop Container(Color paint) =>
        Prop.Block(
            4,
            2,
            m =>
            {
                m.Box(paint.Darker(0.12f), 3.9f, 1.6f, 1.85f).Glowing(0.15f);
                m.Box(paint.Lighter(0.15f), 4.05f, 0.14f, 2.05f).At(0, 1.56f, 0);
                m.Box(Whitewash, 1.3f, 0.5f, 2.06f).At(-0.9f, 0.75f, 0).Glowing(0.3f);
                // Lies 0.02 above the rim's top at 1.7, which would otherwise cover it.
                m.Sheet(paint, 3.6f, 1.6f).At(0, 1.72f, 0);
                foreach (var x in Spacing.Spread(-2.15f, 2.15f, 0.6f))
                {
                    // The ribs are 2 deep against the body's 1.85, so they stand out 0.075 on each
                    // side. The white panel, at 2.06, still lies in front of them.
                    m.Box(paint, 0.32f, 1.6f, 2).At(x, 0, 0).Glowing(0.15f);
                }
            }
        );

    private static void ModelPier(ModelBuilder m)
    {
        const float Length = 8;
        // A fixed seed gives the same planks each time the pier is built.
        var dice = new Dice(4);
        foreach (var z in Spacing.Spread(-Length, 0, 0.6f))
        {
            m.Box(dice.Pick(Planks), 2.8f, 0.16f, 0.53f).At(dice.Range(-0.08f, 0.08f), 0, z);
        }

        foreach (var z in Spacing.Spread(-Length - 1, 0, 3))
        {
            // Posts go from -0.8 to 0.7, so they reach below the deck and stand above it. The
            // mirror image makes the second row.
            m.Cylinder(DarkWood, 0.24f, 1.5f, sides: 6).FadingTo(Wood).At(1.45f, -0.8f, z).Mirrored();
        }

        m.Add(Furniture.Barrel.Model).Scaled(0.8f).At(0.7f, 0.16f, -2.6f);
        m.Add(Tackle.RopeCoil.Model).At(-0.5f, 0.12f, -5);
        // Perched on a post: x -1.45 is the mirrored row and 0.7 the post's top.
        m.Add(Beach.Gull.Model).Turned(yaw: 70).At(-1.45f, 0.7f, -4.5f);
    }

    private static void ModelAnchor(ModelBuilder m)
    {
        m.Cylinder(Stone, 1.7f, 0.3f, sides: 8).Flat();
        m.Cylinder(PaleStone, 1.3f, 0.3f, sides: 8).Flat().At(0, 0.3f, 0);
        // Modelled upright and then tilted as one piece. The plinth's top is at 0.6, and the arms,
        // 0.18 thick around 0.75, reach just into it.
        m.Group(iron =>
            {
                iron.Cylinder(Navy, 0.18f, 2.3f, sides: 6);
                iron.Box(Navy, 1.4f, 0.26f, 0.26f).At(0, 1.75f, 0);
                iron.Torus(Sunny, 0.3f, 0.1f, sides: 8, tubeSides: 4).Turned(pitch: 90).At(0, 2.5f, 0);
                iron.Tube(Navy, Spline.Through([Vector3.Zero, new(0.7f, 0.2f, 0), new(1.1f, 0.8f, 0)], 2), 0.18f)
                    .Mirrored();
                iron.Cone(Navy, 0.34f, 0.55f, sides: 4).Turned(roll: -18).At(1.08f, 0.7f, 0).Mirrored();
            })
            .Turned(pitch: 18)
            .At(0, 0.75f, -0.3f)
            .Glowing(0.25f);
    }

    private static void ModelBuoy(ModelBuilder m)
    {
        // The sections are stacked with matching radii: 0.4 at height 0.9, then 0.28 at 1.35, and
        // the top ends at 1.75. The lamp reaches down to 1.7, so it sits slightly sunk.
        m.Lathe(Coral, [(0.6f, 0), (0.85f, 0.3f), (0.5f, 0.6f), (0.4f, 0.9f)], sides: 8);
        m.Cylinder(Whitewash, 0.4f, 0.45f, 0.28f, sides: 8).At(0, 0.9f, 0);
        m.Cylinder(Coral, 0.28f, 0.4f, 0.16f, sides: 8).At(0, 1.35f, 0);
        m.Sphere(Lamplight, 0.2f, sides: 5).At(0, 1.9f, 0).Glowing();
    }
}
