/*
 * Makes plants and rocks from a few colours. The public methods wrap a builder lambda in a new
 * Prop on each call, and the static fields hold the ready-made variants. Crowns and boulders are
 * roughened spheres that fade from a shade to a light colour, overlapping so that their joins are
 * hidden. Tree and Shrub pass an optional colour on to Dot, which scatters fruit or berries over
 * the main sphere.
 */
namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;
using static Materials;

/// <summary>
/// What grows or lies about. Keep the result of a method in a static field, so that it is modelled once.
/// </summary>
public static class Nature
{
    public static readonly Prop Oak = Tree(Leaf, YoungLeaf);
    public static readonly Prop Pine = Conifer(Color.Hex(0x1C8A5C), Color.Hex(0x5FCB7C));
    public static readonly Prop Bush = Shrub(Leaf, YoungLeaf);
    public static readonly Prop Boulder = Rock(Stone, PaleStone);
    public static readonly Prop Grass = Tuft(Color.Hex(0x5CB540), Color.Hex(0xB4EC6E));
    public static readonly Prop Daisy = Flower(Color.White);

    public static readonly Prop Pebbles = Prop.Soft(m =>
    {
        m.Dome(PaleStone, 0.26f, sides: 5).Flat().Scaled(1.2f, 0.7f, 1).Shadowless();
        m.Cone(Stone.Lighter(0.3f), 0.17f, 0.13f, sides: 5).Flat().At(0.42f, 0, 0.15f).Shadowless();
    });

    /// <summary>A broad-leaved tree, about 4.5 tall, with fruit or blossom if it is given their colour.</summary>
    public static Prop Tree(Color shade, Color light, Color? fruit = null) =>
        Prop.Round(
            0.7f,
            m =>
            {
                m.Lathe(DarkWood, [(0.5f, 0), (0.3f, 0.4f), (0.24f, 2)], sides: 5).FadingTo(Wood);
                m.Sphere(shade, 1.6f, sides: 8).Rough(0.16f, 3).FadingTo(light).Scaled(1, 0.88f, 1).At(0, 3.05f, 0);
                m.Sphere(shade, 1.05f, sides: 6).Rough(0.1f, 5).FadingTo(light).At(1.1f, 2.3f, -0.45f);
                m.Sphere(shade, 0.95f, sides: 6).Rough(0.1f, 8).FadingTo(light).At(-1, 2.35f, 0.5f);
                // The radii lie just inside the crown, which measures 1.6 across and 1.6 * 0.88 =
                // 1.41 upwards, so the fruit is sunk a little into the leaves and doesn't float.
                // Change them together with the sphere above.
                Dot(m, fruit, count: 9, new Vector3(0, 3.05f, 0), new Vector3(1.55f, 1.38f, 1.55f), size: 0.22f);
            }
        );

    public static Prop Conifer(Color shade, Color light) =>
        Prop.Round(
            0.8f,
            m =>
            {
                m.Cylinder(DarkWood, 0.28f, 1, sides: 5);
                for (var tier = 0; tier < 4; tier++)
                {
                    // Each cone is 1.7 tall but sits only 0.85 above the last, so half of it
                    // overlaps. The radius shrinks from 1.55 to 0.65 and the base climbs from 0.7
                    // to 3.25, which puts the tip at 4.95. The yaw of 25 keeps the seven edges of
                    // neighbouring tiers from lining up.
                    m.Cone(Color.Lerp(shade, light, 0.12f * tier), 1.55f - 0.3f * tier, 1.7f, sides: 7)
                        .Flat()
                        .FadingTo(light)
                        .Turned(yaw: 25 * tier)
                        .At(0, 0.7f + 0.85f * tier, 0);
                }
            }
        );

    public static Prop Shrub(Color shade, Color light, Color? berries = null) =>
        Prop.Round(
            0.9f,
            m =>
            {
                m.Sphere(shade, 0.85f, sides: 7).Rough(0.09f, 2).FadingTo(light).Scaled(1, 0.85f, 1).At(0, 0.5f, 0);
                m.Sphere(shade, 0.58f, sides: 5).Rough(0.06f, 4).FadingTo(light).At(0.72f, 0.32f, -0.25f);
                Dot(m, berries, count: 6, new Vector3(0, 0.5f, 0), new Vector3(0.82f, 0.7f, 0.82f), size: 0.15f);
            }
        );

    public static Prop Rock(Color shade, Color light) =>
        Prop.Round(
            1,
            m =>
            {
                // The centre is at 0.35 while the upright radius is 0.8, so the lower part is
                // buried and the rock doesn't seem to balance on a point.
                m.Sphere(shade, 1, sides: 6).Rough(0.18f, 6).FadingTo(light).Scaled(1.1f, 0.8f, 0.9f).At(0, 0.35f, 0);
                m.Sphere(shade, 0.5f, sides: 5).Rough(0.1f, 1).FadingTo(light).At(0.95f, 0.15f, -0.45f);
            }
        );

    /// <summary>A stack of rock that rises out of the sea, capped with turf or snow.</summary>
    public static Prop Crag(Color cap) =>
        Prop.Round(
            2.2f,
            m =>
            {
                // Starts at -0.8 so that the foot stays under the surface, and ends at 1.8, which
                // is 0.1 inside the cap that begins at 1.7.
                m.Cylinder(Stone.Darker(0.15f), 2.5f, 2.6f, 2, sides: 6)
                    .Rough(0.25f, 2)
                    .FadingTo(PaleStone)
                    .At(0, -0.8f, 0);
                m.Cylinder(cap, 2.15f, 0.45f, 1.7f, sides: 6).Rough(0.12f, 2).At(0, 1.7f, 0);
            }
        );

    public static Prop Tuft(Color root, Color tip) =>
        Prop.Soft(m =>
        {
            for (var blade = 0; blade < 3; blade++)
            {
                // Three blades lean outwards a third of a turn apart, with heights of 0.55, 0.47
                // and 0.39 so that the tuft looks uneven.
                m.Lathe(root, [(0.11f, 0), (0, 0.55f - 0.08f * blade)], sides: 3)
                    .FadingTo(tip)
                    .Turned(pitch: 28, yaw: 120 * blade)
                    .Glowing(0.55f)
                    .Shadowless();
            }
        });

    public static Prop Flower(Color petals) =>
        Prop.Soft(m =>
        {
            m.Lathe(Leaf, [(0.14f, 0), (0, 0.3f)], sides: 3).Shadowless();
            // The petals lie at the tip of the stem, and the centre 0.02 above them so that it
            // isn't hidden.
            m.Disc(petals, 0.21f, sides: 6).At(0, 0.3f, 0).Glowing(0.3f).Shadowless();
            m.Disc(Color.Hex(0xFFB62E), 0.09f, sides: 4).At(0, 0.32f, 0).Shadowless();
        });

    /// <summary>Dots the upper side of a crown evenly, along a spiral.</summary>
    private static void Dot(ModelBuilder m, Color? color, int count, Vector3 center, Vector3 radii, float size)
    {
        // A null colour fails the pattern before the first pass, so callers can hand over their
        // optional colour unchecked and get no dots.
        for (var i = 0; color is { } paint && i < count; i++)
        {
            // The first angle grows in steps of 70 / count and stays below 70: nine dots run from
            // 0 to about 62 degrees. Turning by 137.5, the golden angle, keeps successive dots
            // from forming rows.
            var way = SpherePlacing.Point(1, 70f * i / count, 137.5f * i);
            // Multiplying component by component stretches the unit direction into the crown's
            // ellipsoid.
            m.Sphere(paint, size, sides: 4).At(center + way * radii).Glowing(0.3f).Shadowless();
        }
    }
}
