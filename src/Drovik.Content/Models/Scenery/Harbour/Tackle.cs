/*
 * Models the fishing gear as placeable props and small reusable models. Fish and LifeRing are
 * meant to be added to other meshes, then turned and scaled there, as Waterfront does. The props
 * share their parts: the three stalls differ only in canvas colour, both racks stand on Frame, and
 * the rack net and the laid net draw the same flat Netting, which the caller tilts or stretches.
 */
namespace Drovik.Content.Models.Scenery.Harbour;

using Kestrix.Engine.Rendering;
using static HarbourColors;
using static Materials;

/// <summary>The fishers' gear and their catch.</summary>
internal static class Tackle
{
    /// <summary>
    /// White, so that Tinted decides the colour. The body reaches 0.17 * 2.1 = 0.36 along z and the
    /// tail starts at 0.25, so the two overlap; the nose points to -z.
    /// </summary>
    public static readonly Model Fish = new(m =>
    {
        m.Sphere(Color.White, 0.17f, sides: 5).Scaled(1, 0.7f, 2.1f).Shadowless();
        m.Extrusion(Color.White, [new(0, 0.25f), new(0.19f, 0.55f), new(-0.19f, 0.55f)], 0.06f).Shadowless();
    });

    public static readonly Model FishBox = new(m => ModelFishBox(m, Sky));

    /// <summary>
    /// Comparing x with z cuts the ring into four quarters, alternately coral and white.
    /// </summary>
    public static readonly Model LifeRing = new(m =>
        m.Torus(Coral, 0.4f, 0.14f, sides: 8, tubeSides: 4)
            .Patched(point => MathF.Abs(point.X) > MathF.Abs(point.Z) ? Coral : Whitewash)
    );

    public static readonly Prop RopeCoil = Prop.Soft(m =>
    {
        m.Torus(Rope, 0.5f, 0.12f, sides: 9, tubeSides: 4).At(0, 0.14f, 0);
        m.Torus(Rope.Darker(0.1f), 0.3f, 0.12f, sides: 7, tubeSides: 4).At(0, 0.22f, 0);
    });

    public static readonly Prop NetRack = Prop.Block(4.6f, 0.6f, ModelNetRack);
    public static readonly Prop DryingRack = Prop.Block(4.6f, 0.6f, ModelDryingRack);
    public static readonly Prop LobsterPots = Prop.Block(2.8f, 1.6f, ModelLobsterPots);
    public static readonly Prop RedStall = Stall(Coral);
    public static readonly Prop BlueStall = Stall(Navy.Lighter(0.15f));
    public static readonly Prop TealStall = Stall(Teal);

    /// <summary>Spread out on the ground for mending.</summary>
    public static readonly Prop LaidNet = Prop.Soft(m => m.Group(Netting).Scaled(1, 1, 1.7f).At(0, 0.08f, 0));

    private static Prop Stall(Color canvas) =>
        Prop.Block(
            4,
            2.6f,
            m =>
            {
                m.Box(canvas.Darker(0.1f), 3.7f, 0.8f, 1.3f).At(0, 0, -0.6f);
                m.Box(PaleWood, 4, 0.12f, 1.5f).At(0, 0.8f, -0.6f);
                m.Box(DarkWood, 0.16f, 2.7f, 0.16f).At(1.85f, 0, 1.2f).Mirrored();
                m.Box(DarkWood, 0.16f, 2.4f, 0.16f).At(1.85f, 0, 0.1f).Mirrored();
                m.Awning(canvas, 4.3f, 1.6f).At(0, 2.8f, 1.5f);
                // Boxes 1.2 wide stand at x = -1.28, 0 and 1.28, centred only while there are
                // three colours. Their height of 0.92 is the counter's 0.8 plus its 0.12 top.
                foreach (var (i, scales) in new[] { Sky, Terracotta, Slate }.Index())
                {
                    m.Group(box => ModelFishBox(box, scales)).At(1.28f * (i - 1), 0.92f, -0.7f);
                }
            }
        );

    private static void ModelFishBox(ModelBuilder m, Color scales)
    {
        m.Box(Wood, 1.2f, 0.22f, 1.15f);
        m.Sheet(Color.Hex(0xE9FAFF), 1.04f, 1).At(0, 0.24f, 0);
        m.Add(Fish).Tinted(scales).At(0.25f, 0.3f, -0.1f).Turned(yaw: 8);
        m.Add(Fish).Tinted(scales).At(-0.25f, 0.3f, 0.1f).Turned(yaw: 185);
    }

    private static void Frame(ModelBuilder m)
    {
        m.Cylinder(DarkWood, 0.14f, 2.3f, sides: 5).At(2.15f, 0, 0).Mirrored();
        m.Box(Wood, 4.8f, 0.14f, 0.14f).At(0, 2, 0);
    }

    private static void Netting(ModelBuilder m)
    {
        foreach (var x in Spacing.Spread(-2.2f, 2.2f, 0.45f))
        {
            m.Tube(Teal.Darker(0.12f), [Knot(x, -0.85f), Knot(x, 0), Knot(x, 0.85f)], 0.045f, sides: 3).Shadowless();
        }

        foreach (var z in Spacing.Spread(-1, 1, 0.33f))
        {
            m.Tube(Teal, [.. Spacing.Spread(-2.5f, 2.5f, 1).Select(x => Knot(x, z))], 0.04f, sides: 3).Shadowless();
        }

        foreach (var x in Spacing.Spread(-2.4f, 2.4f, 1))
        {
            m.Sphere(Terracotta, 0.15f, sides: 5).At(Knot(x, -0.88f)).Glowing(0.3f).Shadowless();
        }

        // Strands and floats alike go through this one distortion, so they still meet where they
        // cross. The square of x bows the net: Knot(0, 0) lies at z = -0.1 and Knot(2, 0) at z =
        // 0.1.
        static Vector3 Knot(float x, float z) => new(x + 0.08f * MathF.Sin(3 * z), 0, z + 0.05f * x * x - 0.1f);
    }

    private static void ModelNetRack(ModelBuilder m)
    {
        Frame(m);
        // The tilt brings the net's upper edge to about 1.2 + 0.94 = 2.14, over the bar at 2.
        m.Group(Netting).Turned(pitch: -70).At(0, 1.2f, -0.35f);
    }

    private static void ModelDryingRack(ModelBuilder m)
    {
        Frame(m);
        foreach (var (i, x) in Spacing.Spread(-1.9f, 1.9f, 0.65f).Index())
        {
            // Scaled, the tail's end is 0.77 from the fish's origin, and the pitch lifts it by
            // about 0.74 to 1.99, so the fish hangs by its tail from the bar at 2.
            m.Add(Fish)
                .Tinted(i % 3 == 1 ? Terracotta : Sky)
                .Scaled(1.4f)
                .Turned(pitch: -75)
                .At(x, 1.25f, -0.25f)
                .Glowing(0.3f);
        }
    }

    private static void ModelLobsterPots(ModelBuilder m)
    {
        // The third pot sits at 0.7, slightly into the 0.75 tall hoops of the two below.
        foreach (var place in (Vector3[])[new(-0.6f, 0, 0), new(0.6f, 0, 0.1f), new(0, 0.7f, 0.1f)])
        {
            m.Group(Pot).At(place);
        }

        m.Sphere(Coral, 0.3f, sides: 6).At(1.3f, 0.3f, -0.7f);
        m.Sphere(Sunny, 0.26f, sides: 6).At(0.7f, 0.26f, -0.95f);

        static void Pot(ModelBuilder pot)
        {
            pot.RoundedBox(Teal.Darker(0.25f), 1, 0.68f, 1.35f, 0.25f);
            foreach (var z in Spacing.Spread(-0.85f, 0.85f, 0.55f))
            {
                pot.RoundedBox(PaleWood, 1.1f, 0.75f, 0.14f, 0.25f).At(0, 0, z);
            }
        }
    }
}
