/*
 * Models the harbour's buildings. Warehouse and House turn a few colours into a Prop whose front
 * is on the -z side, which faces the quay when HarbourPlan sets them in a row. The lighthouse has
 * a moving part: ModelLighthouse makes the still tower, while TurningBeam makes a separate object
 * that spins the Beam model at LanternHeight.
 */
namespace Drovik.Content.Models.Scenery.Harbour;

using Kestrix.Engine.Rendering;
using static HarbourColors;
using static Materials;

/// <summary>The harbour's buildings.</summary>
internal static class Waterfront
{
    /// <summary>
    /// The lantern runs from 7.4 to 8.9 in ModelLighthouse, so this is close to its middle; move
    /// the two together.
    /// </summary>
    private const float LanternHeight = 8.1f;

    public static readonly Prop RedWarehouse = Warehouse(Coral.Darker(0.08f), Slate);
    public static readonly Prop BlueWarehouse = Warehouse(Navy.Lighter(0.15f), Terracotta);
    public static readonly Prop YellowHouse = House(Sunny, Slate, Navy);
    public static readonly Prop TealHouse = House(Teal, Terracotta, Coral);
    public static readonly Prop WhiteHouse = House(Whitewash, Navy.Lighter(0.1f), Teal);
    /// <summary>
    /// TurningBeam has to be handed over as a method, since Beam is initialised after this field
    /// and is still null here.
    /// </summary>
    public static readonly Prop Lighthouse = Prop.Round(3.4f, ModelLighthouse).Moving(TurningBeam);

    /// <summary>
    /// The beam widens from 0.3 to 1.3 over a length of 7 and fades from alpha 0.7 to 0.7 - 7 / 10
    /// = 0. The paint follows y, the beam's length before the roll lays it flat; the mirroring adds
    /// a second beam opposite.
    /// </summary>
    private static readonly Model Beam = new(m =>
        m.Lathe(Lamplight, [(0.3f, 0), (1.3f, 7)], sides: 8)
            .Painted(point => Lamplight.Lighter(0.4f) with { A = 0.7f - point.Y / 10 })
            .Turned(roll: 90)
            .Mirrored()
    );

    private static Prop Warehouse(Color wall, Color roof) =>
        Prop.Block(
            8,
            6,
            m =>
            {
                m.BoardedHouse(wall, roof, new Vector3(8, 3.3f, 6), rise: 2.2f);
                m.BracedDoors(DarkWood, 3.2f, 2.4f).At(0, 0, -3);
                m.Add(Timberwork.Pane).At(2.85f, 1.3f, -3).Mirrored();
                m.Add(Tackle.Fish)
                    .Tinted(Sunny)
                    .Scaled(2.4f)
                    .Turned(yaw: 90, roll: 90)
                    .At(-0.2f, 3.9f, -3.15f)
                    .Glowing(0.4f);
            }
        );

    private static Prop House(Color wall, Color roof, Color door) =>
        Prop.Block(
            5,
            6,
            m =>
            {
                m.BoardedHouse(wall, roof, new Vector3(4.8f, 3.3f, 6), rise: 2.1f);
                m.Box(door, 1.15f, 2.1f, 0.2f).At(-1.1f, 0, -3);
                m.Add(Tackle.LifeRing).Scaled(0.7f).Turned(pitch: -90).At(-1.1f, 1.4f, -3.15f);
                m.Add(Timberwork.Pane).At(1, 1, -3);
                m.Awning(door, 1.8f, 0.6f).At(1, 2.6f, -3);
                m.Add(Timberwork.Porthole).At(0, 3.9f, -3);
                // The chimney ends at 4.1 + 1.6 = 5.7, above the ridge at 3.3 + 2.1 = 5.4, and the
                // cap sits at that height.
                m.Box(PaleStone, 0.7f, 1.6f, 0.7f).At(1.2f, 4.1f, 1);
                m.Box(Iron, 0.45f, 0.2f, 0.45f).At(1.2f, 5.7f, 1);
            }
        );

    private static void ModelLighthouse(ModelBuilder m)
    {
        m.Cylinder(Stone, 3.7f, 1.4f, 3.4f, sides: 14).Flat().At(0, -0.8f, 0);
        m.Cylinder(PaleStone, 2.6f, 0.3f, sides: 14).Flat().At(0, 0.6f, 0);
        for (var band = 0; band < 5; band++)
        {
            // Each band starts at the width and height where the last one ended, so the uses of
            // 0.16 and of 1.24 must agree. The five climb from 0.9 to 7.1, and the gallery at 7
            // covers the top joint.
            m.Cylinder(band % 2 == 0 ? Whitewash : Coral, 2 - 0.16f * band, 1.24f, 1.84f - 0.16f * band, sides: 14)
                .At(0, 0.9f + 1.24f * band, 0)
                .Glowing(0.2f);
        }

        m.Box(Navy, 0.9f, 1.5f, 0.4f).At(0, 0.9f, -1.85f);
        m.Add(Timberwork.Porthole).Scaled(0.8f).At(0, 4, -1.6f);
        m.Add(Timberwork.Porthole).Scaled(0.7f).At(0, 6.2f, -1.33f);
        m.Cylinder(Navy, 1.3f, 0.4f, 1.9f, sides: 14).At(0, 7, 0);
        m.Torus(Whitewash, 1.8f, 0.08f, sides: 14, tubeSides: 4).At(0, 7.9f, 0);
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            // The offset lies inside the group and the turn outside it, so the post swings round
            // the tower's axis instead of turning in place.
            m.Group(post => post.Box(Whitewash, 0.1f, 0.5f, 0.1f).At(1.8f, 7.4f, 0)).Turned(yaw: yaw);
        }

        m.Cylinder(Lamplight, 0.9f, 1.5f, sides: 8).At(0, 7.4f, 0).Glowing();
        m.Cone(Coral, 1.15f, 1, sides: 8).Flat().At(0, 8.9f, 0);
        m.Sphere(Sunny, 0.2f, sides: 6).At(0, 10, 0);
    }

    private static SceneObject TurningBeam() =>
        new SceneObject("Beam")
            .At(0, LanternHeight, 0)
            .With(new MeshRenderer(Beam) { Surface = Surface.Translucent, CastsShadow = false })
            .Spinning(new(0, 360, 0), seconds: 9);
}
