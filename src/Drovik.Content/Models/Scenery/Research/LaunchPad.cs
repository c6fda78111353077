/*
 * Builds a single prop, a striped round pad carrying a rocket and a gantry. The prop's delegate
 * draws the pad, then sets the two groups on it at the height of the deck, so Rocket and Gantry
 * can both measure from their own feet at zero.
 */
namespace Drovik.Content.Models.Scenery.Research;

using Kestrix.Engine.Rendering;
using static Materials;
using static StationColors;

/// <summary>The rocket beside its gantry, stubby enough to be seen whole from the foot of the pad.</summary>
internal static class LaunchPad
{
    private const float Radius = 5;
    private const float Deck = 0.5f;

    public static readonly Prop WithRocket = Prop.Round(
        Radius,
        m =>
        {
            m.Cylinder(Warning, Radius, Deck, Radius - 0.6f, sides: 24).Flat().Hatched(Iron, Warning, gores: 24);
            // The outer radius equals the pad's tapered top, 4.4, and the lift of 0.02 keeps the
            // disc from flickering against the deck beneath it.
            m.Halo([(1.2f, Iron), (3, Steel), (Radius - 0.6f, Frost)], sides: 24).At(0, Deck + 0.02f, 0).Shadowless();
            m.Group(Rocket).At(0, Deck, -1.2f);
            m.Group(Gantry).At(3, Deck, 0);
        }
    );

    /// <summary>
    /// Lathe points are radius and height. Teal ends where the hull starts, at 1.35 and 2, while
    /// the nose begins at 5.9, just below the hull's top at 6 and slightly wider, so it covers the
    /// seam.
    /// </summary>
    private static void Rocket(ModelBuilder m)
    {
        m.Cylinder(Iron, 0.95f, 0.8f, 0.6f).At(0, 0.3f, 0);
        m.Lathe(Teal, [(0, 1), (1, 1), (1.35f, 2)], sides: 14);
        m.Lathe(Hull, [(1.35f, 2), (1.55f, 3.3f), (1.5f, 4.7f), (1.2f, 6)], sides: 14).Glowing(0.3f);
        m.Lathe(Orange, [(1.24f, 5.9f), (0.85f, 6.9f), (0.4f, 7.7f), (0, 8.2f)], sides: 14);
        m.Lathe(Orange, [(1.45f, 2.4f), (1.52f, 2.8f)], sides: 14);
        m.Cylinder(Teal, 0.75f, 0.4f, sides: 12).Turned(pitch: -90).At(0, 4.4f, -1.25f);
        m.Upright(port => port.Spot(Screen, 0, 4.4f, 0.52f).Glowing()).At(0, 0, -1.65f);
        Vector2[] fin = [new(1, 1.1f), new(2.1f, 0), new(2.6f, 0), new(2.5f, 1.8f), new(1.4f, 3.4f)];
        // The fins stand at 45, 135, 225 and 315 degrees, which leaves the porthole on the -z side
        // clear.
        for (var yaw = 45; yaw < 360; yaw += 90)
        {
            m.Extrusion(Orange, fin, 0.24f).Turned(pitch: -90, yaw: yaw);
        }
    }

    private static void Gantry(ModelBuilder m)
    {
        const float Storey = 1.6f;
        const int Storeys = 4;
        m.Box(Teal, 0.2f, Storeys * Storey, 0.2f).At(0.7f, 0, 0.7f).Mirrored();
        m.Box(Teal, 0.2f, Storeys * Storey, 0.2f).At(0.7f, 0, -0.7f).Mirrored();
        for (var storey = 0; storey < Storeys; storey++)
        {
            // Floors cap their storeys, at 1.6, 3.2, 4.8 and 6.4, so the last one rests on top of
            // the posts.
            m.Box(Hull, 1.8f, 0.15f, 1.8f).At(0, (storey + 1) * Storey, 0);
            m.Tube(Teal, [new(-0.7f, 0, -0.7f), new(0.7f, Storey, -0.7f)], 0.08f, sides: 3).At(0, storey * Storey, 0);
        }

        // The walkway leaves the third floor, at 4.8, and points towards the rocket on the
        // gantry's -x side.
        m.Box(Warning, 1.6f, 0.25f, 0.6f).Turned(yaw: -20).At(-1.3f, 3 * Storey, -0.6f);
    }
}
