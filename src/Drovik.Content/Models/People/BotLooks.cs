/*
 * Builds the robot from one shell mesh, two legs borrowed from the toy figures, and a heap of hams
 * in the tub. BotModel puts them together, gives the load to its caller through an out parameter,
 * and adds an animator that idles until the IsWalking flag is set. The load is a child of the
 * body, so it bobs and leans with the tub that is part of the shell.
 */
namespace Drovik.Content.Models.People;

using Drovik.Content.Models.Creature;
using Kestrix.Engine.Animation;
using Kestrix.Engine.Rendering;

/// <summary>A little robot in the creature's colours, which scurries about with a tub on its back.</summary>
public static class BotLooks
{
    private const float Radius = 0.62f;

    private static readonly Color Glow = Color.Hex(0x5CF2FF);

    private static readonly Model Shell = new(m =>
    {
        m.Sphere(Color.Hex(0xC9CFEA), Radius, sides: 12).FadingTo(Color.White);
        m.Sphere(BodyParts.Ink, 0.3f).Scaled(1.55f, 0.6f, 1).OnSphere(0.49f, 28);
        m.Sphere(Glow, 0.09f, sides: 6).Scaled(1, 0.5f, 1.4f).Glowing().OnSphere(0.66f, 29, 18).Mirrored();
        m.Cylinder(Hide.Violet, 0.24f, 0.18f, topRadius: 0.17f, sides: 8).OnSphere(0.55f, 0, 90).Mirrored();
        // The aerial and its pink tip share the angles 70 and 60. The rod starts at 0.6, just
        // under the shell's surface, and ends near 1.0, inside the ball at 1.05.
        m.Cylinder(BodyParts.Ink, 0.04f, 0.4f, sides: 4).OnSphere(0.6f, 70, 60);
        m.Sphere(Hide.Pink, 0.12f, sides: 6).Glowing().OnSphere(1.05f, 70, 60);
        // The profile climbs the outside, crosses the rim and comes down inside to a floor at
        // 0.25, which makes the tub hollow. Lowered by 0.15, its rim is at 0.45, the height of the
        // gold ring.
        m.Lathe(Hide.Violet, [(0, 0), (0.36f, 0), (0.52f, 0.6f), (0.42f, 0.6f), (0.34f, 0.25f), (0, 0.25f)])
            .At(0, -0.15f, -0.72f);
        m.Torus(BodyParts.Gold, 0.48f, 0.07f, sides: 10, tubeSides: 4).At(0, 0.45f, -0.72f);
    });

    private static readonly Model Heap = new(m =>
    {
        m.Add(Groceries.Ham).Turned(yaw: 20, roll: 35).At(0.17f, 0, 0).Mirrored();
        m.Add(Groceries.Ham).Turned(yaw: 90, roll: 55).At(0, 0.38f, -0.05f);
    });

    public static SceneObject BotModel(out SceneObject load)
    {
        // Stands over the tub's middle, at the same z of -0.72, and 0.1 above its rim. A move of
        // the tub in the shell needs the same move here.
        load = new SceneObject("Load").At(0, 0.55f, -0.72f).With(new MeshRenderer(Heap));
        var model = new SceneObject("BotModel").Holding(
            new SceneObject("Body")
                .At(0, 1.05f, 0)
                .AsTransform(out var body)
                .With(new MeshRenderer(Shell), out var shell)
                .Holding(load),
            Leg().At(-0.28f, 0.62f, 0).AsTransform(out var left),
            Leg().At(0.28f, 0.62f, 0).AsTransform(out var right)
        );

        var idle = Clip.Looping("Idle", 2.4f)
            .Lift(body, t => 0.04f * Wave.Swing(2 * t))
            .Yaw(body, t => 20 * Wave.Swing(t));
        // The legs swing in opposite directions, and the body hops twice a loop, once for each
        // step.
        var walk = Clip.Looping("Walk", 0.28f)
            .Lift(body, t => 0.12f * Wave.Hop(2 * t))
            .Turn(body, t => new Vector3(12, 0, 6 * Wave.Swing(t)))
            .Pitch(left, t => 55 * Wave.Swing(t))
            .Pitch(right, t => -55 * Wave.Swing(t));
        // The name must match the flag set by whatever drives the bot, or it slides along in its
        // idle clip.
        return model.With(new Animator(idle) { ShownBy = shell }.When("IsWalking", walk));
    }

    /// <summary>
    /// The foot is set 0.52 below the hip, which the scale of 1.2 makes 0.624. That matches the
    /// hips' height of 0.62, so change the two together.
    /// </summary>
    private static SceneObject Leg() =>
        new SceneObject("Leg").Scaled(1.4f, 1.2f, 1.4f).With(new MeshRenderer(BodyParts.Leg) { Tint = Hide.Lilac });
}
