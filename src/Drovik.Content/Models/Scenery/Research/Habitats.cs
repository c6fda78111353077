/*
 * Builds the station's domes, observatory and labs with their fronts towards -z. The lambdas in
 * the fields bind a paint colour to a shared builder, so the two domes differ in colour alone, as
 * do the two labs. All of them call Airlock for the entrance, and a lab also carries a small copy
 * of the dish from Aerials.
 */
namespace Drovik.Content.Models.Scenery.Research;

using Kestrix.Engine.Rendering;
using static Materials;
using static StationColors;

/// <summary>Where the crew live and work.</summary>
internal static class Habitats
{
    public static readonly Prop TealDome = Prop.Round(4, m => Dome(m, Teal));
    public static readonly Prop OrangeDome = Prop.Round(4, m => Dome(m, Orange));
    public static readonly Prop Observatory = Prop.Round(4, ModelObservatory);
    public static readonly Prop TealLab = Prop.Block(7.4f, 4, m => Lab(m, Teal));
    public static readonly Prop OrangeLab = Prop.Block(7.4f, 4, m => Lab(m, Orange));

    private static void Dome(ModelBuilder m, Color paint)
    {
        m.Cylinder(paint, 4, 0.9f, 3.85f, sides: 16);
        m.Dome(Hull, 3.7f, sides: 16).Flat().Patched(PanelAt).Scaled(1, 0.85f, 1).At(0, 0.9f, 0).Glowing(0.15f);
        m.Cylinder(paint, 0.9f, 0.35f, 0.7f, sides: 8).At(0, 3.9f, 0);
        m.Sphere(Screen, 0.3f, sides: 6).At(0, 4.4f, 0).Glowing();
        m.Group(g => Airlock(g, paint)).At(0, 0, -3.3f);

        // Colours a band of the dome as windows. The cosine runs through four cycles around the
        // dome, and the limit of -0.8 leaves four windows of about 72 degrees with gaps of 18. The
        // blend depends on x, and within the radius of 3.7 it stays between 0.25 and 0.85.
        static Color PanelAt(Vector3 point) =>
            point.Y is > 1.45f and < 2.6f && MathF.Cos(4 * MathF.Atan2(point.Z, point.X) + 0.01f) > -0.8f
                ? Color.Lerp(Navy, Screen, 0.55f + 0.08f * point.X)
                : Hull;
    }

    /// <summary>
    /// Built around its own origin, so callers place it as a group. The door is drawn on the front
    /// at -0.9, half the depth of 1.8, with rising layers that keep the paint and the porthole
    /// before the iron frame.
    /// </summary>
    private static void Airlock(ModelBuilder m, Color paint)
    {
        m.RoundedBox(Hull, 2.3f, 2.3f, 1.8f, 0.3f).Flat().Glowing(0.15f);
        m.Box(paint, 1.6f, 0.12f, 1.1f).At(0, 2.3f, 0);
        m.Upright(face =>
            {
                face.Pane(Iron, 0, 1, 1.55f, 1.9f);
                face.Pane(paint, 0, 1, 1.25f, 1.65f, layer: 2).Glowing(0.4f);
                face.Spot(Screen, 0, 1.3f, 0.33f, layer: 3).Glowing();
            })
            .At(0, 0, -0.9f);
    }

    private static void ModelObservatory(ModelBuilder m)
    {
        m.Cylinder(Frost, 3.8f, 2.6f, sides: 16).FadingTo(Hull);
        m.Cylinder(Orange, 4, 0.4f, sides: 16).At(0, 2.5f, 0);
        m.Group(g => Airlock(g, Teal)).At(0, 0, -3.3f);
        m.Group(g =>
            {
                g.Dome(Teal, 3.6f, sides: 16).Flat().FadingTo(Ice);
                // A disc lying on its side, 1.7 thick and centred on x = 0. Its radius is 0.08
                // more than the dome's, so it shows as a dark slit over the top, and its lower
                // half is hidden in the drum.
                g.Cylinder(Navy, 3.68f, 1.7f, sides: 16).Turned(roll: -90).At(-0.85f, 0, 0);
                // Leans along the slit at x = 0. Dome, slit and telescope share one group, so the
                // yaw of -55 turns them without parting them.
                g.Group(Telescope).Turned(pitch: -50);
            })
            .Turned(yaw: -55)
            .At(0, 2.9f, 0);
    }

    private static void Telescope(ModelBuilder m)
    {
        m.Cylinder(Hull, 0.55f, 5.4f, 0.75f);
        m.Cylinder(Orange, 0.9f, 0.6f).At(0, 5.2f, 0);
        // Lies 0.02 beyond the end of the orange collar, at 5.2 + 0.6 = 5.8, so that the lens
        // isn't covered.
        m.Spot(Screen, 0, 0, 0.65f).At(0, 5.82f, 0).Glowing();
    }

    private static void Lab(ModelBuilder m, Color paint)
    {
        m.Box(Iron, 6.4f, 0.5f, 3);
        m.RoundedBox(paint, 7.4f, 2.6f, 3.6f, 0.4f).Flat().At(0, 0.4f, 0);
        // Bands at both ends, 0.12 larger than the body in height and depth, so they stand out by
        // 0.06 at front and back.
        m.Box(Hull, 0.4f, 2.72f, 3.72f).At(3, 0.35f, 0).Mirrored();
        m.RoundedBox(Snow, 5.4f, 0.3f, 2.7f, 0.15f).At(0, 2.9f, 0);
        m.Box(Steel, 1.3f, 0.5f, 1.1f).At(-1.5f, 3.1f, 0.2f);
        m.Spot(Iron, 0, 0, 0.42f).At(-1.5f, 3.62f, 0.2f);
        m.Add(Aerials.Reflector).Scaled(0.3f).Turned(yaw: 25).At(1.6f, 3.6f, 0);
        m.Cylinder(Steel, 0.1f, 0.6f, sides: 4).At(1.6f, 3.1f, 0);
        m.Group(g => Airlock(g, paint)).At(1.4f, 0, -1.3f);
        m.Upright(face =>
            {
                // Both windows lie left of the airlock, whose side is at 1.4 - 1.15 = 0.25; the
                // nearer one ends at -0.09.
                foreach (var x in (float[])[-2, -0.65f])
                {
                    face.Spot(Hull, x, 1.75f, 0.56f).Glowing(0.3f);
                    face.Spot(Lamplight, x, 1.75f, 0.4f, layer: 2).Glowing();
                }
            })
            .At(0, 0, -1.8f);
    }
}
