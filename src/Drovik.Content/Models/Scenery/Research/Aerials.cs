/*
 * Builds a turning dish and a lattice mast. The dish is in two parts: Pedestal is the fixed model
 * with the footprint, and Reflector hangs on a separate SceneObject that spins above it. Reflector
 * is a model of its own, so other scenery can reuse it without the motion.
 */
namespace Drovik.Content.Models.Scenery.Research;

using Kestrix.Engine.Rendering;
using static Materials;
using static StationColors;

/// <summary>What listens to the sky.</summary>
internal static class Aerials
{
    private const float MastHeight = 7;

    /// <summary>A dish that looks up towards -z, about its pivot.</summary>
    public static readonly Model Reflector = new(m => m.Group(Bowl).Turned(pitch: -35));

    /// <summary>
    /// The pivot at 3.7 lies inside the pedestal's ball, which reaches 3.9, so the joint stays
    /// covered through the turn of 15 degrees a second.
    /// </summary>
    public static readonly Prop Dish = Prop.Round(2.4f, Pedestal)
        .Moving(() =>
            new SceneObject("Dish")
                .At(0, 3.7f, 0)
                .With(new MeshRenderer(Reflector))
                .Spinning(new Vector3(0, 360, 0), seconds: 24)
        );

    public static readonly Prop Mast = Prop.Round(1.1f, ModelMast);

    private static void Bowl(ModelBuilder m)
    {
        // Back, rim and inside share the points (3.4, 1.2) and (3.1, 1.2); move them together to
        // keep the bowl closed.
        m.Lathe(Steel, [(0, -0.4f), (0.9f, -0.3f), (2.3f, 0.3f), (3.4f, 1.2f)], sides: 16).FadingTo(Hull);
        m.Lathe(Orange, [(3.4f, 1.2f), (3.4f, 1.35f), (3.1f, 1.2f)], sides: 16);
        m.Lathe(Frost, [(3.1f, 1.2f), (2.1f, 0.5f), (0.9f, 0.1f), (0, 0.05f)], sides: 16).Flat().FadingTo(Hull);
        m.Disc(Teal, 0.8f).At(0, 0.14f, 0);
        m.Capsule(Orange, 0.28f, 0.9f, sides: 6).At(0, 2.5f, 0);
        for (var yaw = 0; yaw < 360; yaw += 120)
        {
            // The three struts start at the inner surface and meet at 2.8, inside the capsule.
            m.Tube(Iron, [new(0, 0.9f, 2.7f), new(0, 2.8f, 0)], 0.07f, sides: 3).Turned(yaw: yaw);
        }
    }

    private static void Pedestal(ModelBuilder m)
    {
        m.Cylinder(Teal, 2.4f, 0.8f, 2.2f, sides: 8).Flat();
        m.Cylinder(Hull, 1.6f, 2.3f, 0.7f, sides: 8).Flat().At(0, 0.8f, 0);
        m.Sphere(Iron, 0.8f, sides: 8).At(0, 3.1f, 0);
    }

    private static void ModelMast(ModelBuilder m)
    {
        const int Tiers = 5;
        m.Box(Steel, 2, 0.3f, 2);
        for (var tier = 0; tier < Tiers; tier++)
        {
            var paint = tier % 2 == 0 ? Orange : Hull;
            var (foot, head) = (Leg(tier), Leg(tier + 1));
            for (var yaw = 0; yaw < 360; yaw += 120)
            {
                // The head of the neighbouring leg, a third of a turn on. The yaw loop repeats one
                // leg and one diagonal three times, which closes the triangle.
                var across = Vector3.Transform(head, Rotations.Euler(0, 120, 0));
                m.Tube(paint, [foot, head], 0.11f, sides: 3).Turned(yaw: yaw);
                m.Tube(paint, [foot, across], 0.07f, sides: 3).Turned(yaw: yaw);
            }
        }

        m.Cylinder(Hull, 0.55f, 0.4f, sides: 8).Turned(pitch: -80, yaw: 30).At(-0.2f, 4.8f, -0.3f);
        m.Sphere(Color.Hex(0xFF4B4B), 0.3f, sides: 6).At(0, MastHeight + 0.2f, 0).Glowing();

        // Taking tier as a float avoids integer division. Tier 0 gives (0, 0, 0.95), tier 1 (0,
        // 1.4, 0.79) and tier 5 (0, 7, 0.15), so each head is exactly the next tier's foot.
        static Vector3 Leg(float tier) => new(0, MastHeight * tier / Tiers, float.Lerp(0.95f, 0.15f, tier / Tiers));
    }
}
