/*
 * Builds a round pond as a fixed basin with a group of ducks turning on it. Basin makes one uneven
 * outline and reuses it for the earth, the water and the reeds and stones on the edge, so they
 * follow the same shore. SwimmingDucks spins a single mesh about the pond's centre, which makes
 * the ducks swim in a circle.
 */
namespace Drovik.Content.Models.Scenery.Meadow;

using Kestrix.Engine.Rendering;
using static Materials;

/// <summary>Still water in a ring of stones, with lilies, reeds and circling ducks.</summary>
internal static class Pond
{
    private const float Radius = 3.1f;
    private const float SecondsPerLap = 24;

    private static readonly Color Shallow = Color.Hex(0x6FE3E6);
    private static readonly Color Deep = Color.Hex(0x27A5E6);

    /// <summary>
    /// The ducks sit about 1.4 from the centre at 0, 42 and 73 degrees, and each yaw matches that
    /// angle so that the beak points along the circle. With the positive spin below, the small ones
    /// trail the big one.
    /// </summary>
    private static readonly Model Ducks = new(m =>
    {
        m.Group(duck => Duck(duck, Color.White)).At(1.4f, 0, 0);
        m.Group(duck => Duck(duck, Lamplight)).At(1.05f, 0, 0.95f).Turned(yaw: -42).Scaled(0.6f);
        m.Group(duck => Duck(duck, Lamplight)).At(0.4f, 0, 1.35f).Turned(yaw: -73).Scaled(0.6f);
    });

    public static readonly Prop Prop = Prop.Round(Radius + 0.2f, Basin).Moving(SwimmingDucks);

    private static void Basin(ModelBuilder m)
    {
        var bank = Noise.Blob(Vector2.Zero, new Vector2(Radius), unevenness: 0.1f);
        m.Polygon(Dirt, bank).Scaled(1.16f).Lying(GroundLevel.Field);
        // Four copies of the outline shrink to 1, 0.85, 0.7 and 0.55 and rise by 0.01 a step, so
        // the deeper colour lies over the paler one and no two share a plane.
        for (var depth = 0; depth < 4; depth++)
        {
            m.Polygon(Color.Lerp(Shallow, Deep, depth / 3f), bank)
                .Scaled(1 - 0.15f * depth)
                .Lying(GroundLevel.PathEdge + 0.01f * depth);
        }

        foreach (var (i, point) in bank.Index())
        {
            // Reeds take five fixed points. Of the others, those where i % 5 is 2, such as 2 and
            // 7, stay bare, and the rest get a boulder.
            if (i is 3 or 4 or 9 or 10 or 11)
            {
                m.Group(Reeds).At(point.AtHeight()).Turned(yaw: 70 * i);
            }
            else if (i % 5 != 2)
            {
                m.Sprout(Nature.Boulder, point * 1.04f).Scaled(Noise.DiceAt(point).Range(0.24f, 0.45f));
            }
        }

        foreach (var pad in (Vector2[])[new(-1.9f, -1), new(-1.2f, -1.9f), new(2.1f, 0.7f)])
        {
            m.Disc(Color.Hex(0x58C858), 0.4f, sides: 7).At(pad.AtHeight(GroundLevel.Marking)).Shadowless();
            m.Add(Crops.Clover.Model).At(pad.AtHeight(-0.15f));
        }
    }

    private static void Reeds(ModelBuilder m)
    {
        m.Add(Nature.Grass.Model).Scaled(1.6f, 2.4f, 1.6f);
        m.Lathe(Leaf, [(0.07f, 0), (0.04f, 1.2f)], sides: 3);
        m.Capsule(DarkWood, 0.1f, 0.45f, sides: 4).At(0, 1.1f, 0);
    }

    private static void Duck(ModelBuilder m, Color down)
    {
        m.Sphere(down, 0.3f, sides: 7).Scaled(1, 0.8f, 1.4f).At(0, 0.18f, 0).Glowing(0.3f);
        m.Sphere(down, 0.19f, sides: 6).At(0, 0.52f, -0.28f).Glowing(0.3f);
        m.Box(Color.Hex(0xFF9020), 0.16f, 0.08f, 0.22f).At(0, 0.46f, -0.5f);
    }

    private static SceneObject SwimmingDucks() =>
        new SceneObject("Ducks")
            .With(new MeshRenderer(Ducks) { CastsShadow = false })
            .Spinning(new Vector3(0, 360, 0), SecondsPerLap);
}
