/*
 * Builds the farm as one still mesh with four animated pigs as its children. The barn, silo, pens
 * and straw are all drawn into the Farm model, while the pigs share the Pig model but have their
 * own transforms and looping clips. FarmModel puts them together and gives the whole plot a single
 * obstacle. The farm's front is at -z, where the pens are.
 */
namespace Drovik.Content.Models.Structures;

using Drovik.Content.Models.Scenery;
using Kestrix.Engine.Animation;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Rendering;
using static Drovik.Content.Models.Scenery.Materials;

/// <summary>A red barn and a silo, behind two pens of pigs.</summary>
public static class FarmLooks
{
    private const float PenWidth = 4;
    private const float PenDepth = 4.4f;

    /// <summary>
    /// This is the centre of the right pen, which spans x 1.1 to 5.1; the left one is its mirror
    /// image. The dirt path is 2.2 wide and just fills the space between them, so it depends on
    /// this and on PenWidth.
    /// </summary>
    private static readonly Vector3 RightPen = new(3.1f, 0, -2.1f);
    private static readonly Color BarnRed = Color.Hex(0xDB3F3A);

    private static readonly Model Farm = new(m =>
    {
        m.Group(Barn).At(0, 0, 2.5f);
        m.Group(Silo).At(4, 0, 2.6f);
        m.Group(Pen).At(RightPen).Mirrored();
        m.Box(Dirt, 2.2f, 0.09f, 5).Shadowless().At(0, 0, -2);
        m.RoundedBox(Straw, 1.7f, 0.9f, 1.1f, 0.15f).At(-3.9f, 0, 1.3f);
        m.RoundedBox(Straw, 1.7f, 0.9f, 1.1f, 0.15f).Turned(yaw: 8).At(-4, 0, 2.6f);
        m.RoundedBox(Straw.Lighter(0.2f), 1.7f, 0.9f, 1.1f, 0.15f).Turned(yaw: 70).At(-3.9f, 0.9f, 2);
    });

    /// <summary>
    /// The pig is modelled facing +z, so the yaws near 180 in FarmModel turn it towards the farm's
    /// front.
    /// </summary>
    private static readonly Model Pig = new(m =>
    {
        var (skin, snout) = (Color.Hex(0xFFA9BC), Color.Hex(0xF2708F));
        m.Sphere(skin, 0.5f).Scaled(1, 0.92f, 1.3f).At(0, 0.6f, 0);
        m.Cylinder(snout, 0.19f, 0.2f, sides: 6).Turned(pitch: 80).At(0, 0.62f, 0.56f);
        m.Cone(snout, 0.15f, 0.3f, sides: 4).Turned(pitch: 25, roll: -30).At(0.24f, 0.92f, 0.22f).Mirrored();
        m.Sphere(Iron.Darker(0.5f), 0.065f, sides: 4).At(0.19f, 0.84f, 0.47f).Mirrored();
        m.Box(snout, 0.18f, 0.3f, 0.18f).At(0.24f, 0, 0.3f).Mirrored();
        m.Box(snout, 0.18f, 0.3f, 0.18f).At(0.24f, 0, -0.3f).Mirrored();
        m.Cone(snout, 0.07f, 0.3f, sides: 4).Turned(pitch: -40).At(0, 0.75f, -0.58f);
    });

    /// <summary>
    /// The obstacle reaches 5.2 to the sides and 4.4 to front and back, taking in the pens, whose
    /// outer edges are at 5.1 and -4.3. Walkers are thus kept from the pigs, which have no
    /// obstacles of their own. Pig positions must stay inside the pens, as nothing here checks
    /// them.
    /// </summary>
    public static SceneObject FarmModel() =>
        new SceneObject("FarmModel")
            .With(new MeshRenderer(Farm))
            .With(new BoxObstacle { Size = new Vector2(10.4f, 8.8f) })
            .Holding(
                RootingPig(-3.8f, -2.9f, yaw: 140, size: 1.1f),
                RootingPig(-2.3f, -1.8f, yaw: 200, size: 0.75f),
                RootingPig(2.4f, -2.9f, yaw: 170, size: 0.9f),
                RootingPig(3.9f, -1.9f, yaw: 230, size: 1.2f)
            );

    private static SceneObject RootingPig(float x, float z, float yaw, float size)
    {
        var pig = new SceneObject("Pig")
            .At(x, 0.08f, z)
            .Turned(yaw: yaw)
            .Scaled(size)
            .With(new MeshRenderer(Pig), out var hide);
        // The loop lasts 4 seconds times the size, so the pig of 0.75 takes 3 seconds and the one
        // of 1.2 takes 4.8. Larger pigs move more slowly, and the four drift out of step.
        var rooting = Clip.Looping("Root", 4 * size)
            .Turn(pig.Transform, t => new Vector3(10 * Wave.Pulse(4 * t), 30 * Wave.Swing(t), 0))
            .Lift(pig.Transform, t => 0.25f * Wave.Hop(2 * Ease.Between(0.8f, 1, t)));
        return pig.With(new Animator(rooting) { ShownBy = hide });
    }

    private static void Barn(ModelBuilder m)
    {
        m.BoardedHouse(BarnRed, Color.Hex(0x58669E), new Vector3(5.2f, 2.8f, 3.6f), rise: 1.9f);
        // The barn is 3.6 deep, so its front wall is at -1.8 and the doors stand 0.02 in front of
        // it.
        m.BracedDoors(BarnRed.Darker(0.3f), 2.3f, 2).At(0, 0, -1.82f);
        m.RoundSign(
                Color.Hex(0xFFE9A8),
                0.9f,
                sign => sign.Add(Groceries.Ham).Scaled(1.3f).Turned(yaw: -35).At(-0.13f, 0.05f, -0.1f)
            )
            .At(0, 3.75f, -2.8f);
    }

    private static void Silo(ModelBuilder m)
    {
        m.Cylinder(PaleStone, 1.1f, 3.8f, sides: 12);
        // The dome is 0.1 wider than the wall, which makes a small eave.
        m.Dome(BarnRed, 1.2f).At(0, 3.8f, 0);
        m.Cylinder(Stone, 1.15f, 0.16f, sides: 12).At(0, 1.2f, 0);
        m.Cylinder(Stone, 1.15f, 0.16f, sides: 12).At(0, 2.5f, 0);
    }

    private static void Pen(ModelBuilder m)
    {
        m.Box(Soil, PenWidth, 0.09f, PenDepth).Shadowless();
        // The mud lies at 0.1, just above the soil's top at 0.09.
        m.Disc(Soil.Darker(0.22f), 1.1f, sides: 9).Scaled(1.3f, 1, 1).At(0, 0.1f, -0.6f);
        m.Box(DarkWood, 2.2f, 0.45f, 0.7f).At(0, 0, 1.55f);
        // The feed is narrower than the trough but 0.05 taller, so it shows above the rim.
        m.Box(Straw, 1.95f, 0.5f, 0.45f).At(0, 0, 1.55f);
        m.Group(side => Fence(side, PenWidth)).At(0, 0, PenDepth / 2);
        m.Group(side => Fence(side, PenWidth)).At(0, 0, -PenDepth / 2);
        // Turning the fence by 90 degrees runs it along z. Its end posts fall exactly on those of
        // the front and back fences, so each corner looks like a single post.
        m.Group(side => Fence(side, PenDepth)).Turned(yaw: 90).At(PenWidth / 2, 0, 0).Mirrored();
    }

    /// <summary>
    /// Draws a fence along x, centred on the origin, with posts in the middle and at both ends.
    /// </summary>
    private static void Fence(ModelBuilder m, float length)
    {
        m.Box(Whitewash, 0.24f, 1.05f, 0.24f);
        m.Box(Whitewash, 0.24f, 1.05f, 0.24f).At(length / 2, 0, 0).Mirrored();
        m.Box(Whitewash, length, 0.15f, 0.12f).At(0, 0.3f, 0);
        m.Box(Whitewash, length, 0.15f, 0.12f).At(0, 0.72f, 0);
    }
}
