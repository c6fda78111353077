/*
 * Models field crops and garden flowers as soft static props. The simple flowers come from Nature
 * in other colours, Tulip makes the three tulips from a petal colour, and the others are modelled
 * in place. FlowerBed adds the tulips' own models, so a change to Tulip shows in the bed as well.
 */
namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;
using static Materials;

/// <summary>What the islanders sow. All of it is low and soft, so that the hunt can run through it.</summary>
internal static class Crops
{
    public static readonly Prop Buttercup = Nature.Flower(Color.Hex(0xFFE14A));
    public static readonly Prop Clover = Nature.Flower(Color.Hex(0xFF8FBE));
    public static readonly Prop Cornflower = Nature.Flower(Color.Hex(0x7FB2FF));
    public static readonly Prop RedTulip = Tulip(Color.Hex(0xF5484A));
    public static readonly Prop YellowTulip = Tulip(Color.Hex(0xFFD83A));
    public static readonly Prop PinkTulip = Tulip(Color.Hex(0xFF8FC8));

    public static readonly Prop Wheat = Prop.Soft(m =>
    {
        // The four ears share one pitch and are turned by 0, 90, 180 and 270 degrees, so they lean
        // apart from a common foot.
        for (var ear = 0; ear < 4; ear++)
        {
            m.Lathe(Color.Hex(0xDDA132), [(0.05f, 0), (0.17f, 0.7f), (0, 1.1f)], sides: 3)
                .FadingTo(Color.Hex(0xFFEA86))
                .Turned(pitch: 26, yaw: 90 * ear)
                .Glowing(0.5f)
                .Shadowless();
        }
    });

    public static readonly Prop Cabbage = Prop.Soft(m =>
    {
        m.Lathe(Leaf, [(0.5f, 0.26f), (0, 0.15f)], sides: 6).Rough(0.06f).Shadowless();
        m.Dome(Color.Hex(0x7FD46A), 0.32f, sides: 6).FadingTo(Color.Hex(0xD4F5A0)).At(0, 0.18f, 0);
    });

    public static readonly Prop Pumpkin = Prop.Soft(m =>
    {
        // Flattened, the sphere measures 0.33 from middle to top, so it reaches 0.69 and hides the
        // stalk's foot at 0.62.
        m.Sphere(Color.Hex(0xF0701E), 0.44f, sides: 7)
            .Flat()
            .FadingTo(Color.Hex(0xFFA838))
            .Scaled(1, 0.75f, 1)
            .At(0, 0.36f, 0);
        m.Cone(Leaf, 0.11f, 0.3f, sides: 3).At(0, 0.62f, 0);
        m.Disc(Leaf, 0.3f, sides: 5).At(0.55f, 0.2f, 0).Shadowless();
    });

    public static readonly Prop Sunflower = Prop.Soft(m =>
    {
        m.Lathe(Leaf, [(0.12f, 0), (0.05f, 1.4f)], sides: 3);
        m.Disc(Leaf, 0.24f, sides: 4).At(0.24f, 0.7f, 0).Mirrored();
        // The head is built flat at the origin, with the disc 0.02 above the petals, then tilted
        // and raised to the stalk's top as one, which keeps both parts aligned.
        m.Group(head =>
            {
                head.Cylinder(Color.Hex(0xFFD028), 0.42f, 0.06f, sides: 8).Glowing(0.4f);
                head.Disc(DarkWood, 0.2f, sides: 6).At(0, 0.08f, 0);
            })
            .Turned(pitch: -22)
            .At(0, 1.4f, 0);
    });

    public static readonly Prop FlowerBed = Prop.Soft(m =>
    {
        m.Lathe(PaleStone, [(1.35f, 0), (1.3f, 0.18f), (1.1f, 0.18f), (1.08f, 0.1f)], sides: 10).Flat();
        m.Disc(Soil, 1.1f, sides: 10).At(0, 0.1f, 0).Shadowless();
        // Reads tulip fields declared above. Static fields are set in textual order, so the bed
        // has to stay below them.
        m.Add(YellowTulip.Model).Scaled(1.25f);
        for (var i = 0; i < 8; i++)
        {
            // Angles count in half turns, so i / 4f sets eight tulips 45 degrees apart on a circle
            // of 0.7: i 1 gives about (0.495, 0.495). Dividing by an integer 4 would bunch them in
            // two spots.
            m.Add((i % 2 == 0 ? RedTulip : PinkTulip).Model)
                .At(0.7f * float.CosPi(i / 4f), 0, 0.7f * float.SinPi(i / 4f));
        }
    });

    private static Prop Tulip(Color petals) =>
        Prop.Soft(m =>
        {
            m.Lathe(Leaf, [(0.24f, 0.08f), (0, 0.55f)], sides: 3).FadingTo(YoungLeaf).Shadowless();
            // The last point, at 0.7 on the axis, lies below the rim at 0.78, so the flower's top
            // dips in like a cup.
            m.Lathe(petals, [(0, 0.36f), (0.25f, 0.52f), (0.19f, 0.78f), (0, 0.7f)], sides: 5)
                .Glowing(0.35f)
                .Shadowless();
        });
}
