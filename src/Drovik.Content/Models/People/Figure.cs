/*
 * Turns an outfit into a moving toy person. The private constructor builds the trunk and four
 * limbs and keeps their transforms, which the clip methods then animate. Prey and Greeter are the
 * ways in: each makes a Figure, hangs its body under a named object and adds an animator with the
 * clips for that role. Striding and Flailing hold the leg and arm movements that several clips
 * have in common.
 */
namespace Drovik.Content.Models.People;

using Drovik.Entities.Actor;
using Kestrix.Engine.Animation;
using Kestrix.Engine.Rendering;

/// <summary>A body with four limbs, and the ways in which it moves.</summary>
public sealed class Figure
{
    /// <summary>
    /// Kept for the animator's ShownBy, which both Prey and Greeter set to the trunk's renderer.
    /// </summary>
    private readonly MeshRenderer renderer;
    private readonly Transform body;
    private readonly Transform leftArm;
    private readonly Transform rightArm;
    private readonly Transform leftLeg;
    private readonly Transform rightLeg;

    /// <summary>
    /// The chain is run for its out parameters, which fill the fields. Its result needs no field,
    /// as body.SceneObject leads back to it.
    /// </summary>
    private Figure(Outfit outfit) =>
        new SceneObject("Body")
            .AsTransform(out body)
            .With(new MeshRenderer(outfit.Body), out renderer)
            .Holding(
                Limb(BodyParts.Arm, outfit.Arms).At(-0.34f, 0.95f, 0).Turned(roll: -22).AsTransform(out leftArm),
                Limb(BodyParts.Arm, outfit.Arms).At(0.34f, 0.95f, 0).Turned(roll: 22).AsTransform(out rightArm),
                Limb(BodyParts.Leg, outfit.Legs).At(-0.16f, 0.52f, 0).AsTransform(out leftLeg),
                Limb(BodyParts.Leg, outfit.Legs).At(0.16f, 0.52f, 0).AsTransform(out rightLeg)
            );

    /// <summary>Someone to be hunted, who answers to the flags of an NPC.</summary>
    public static SceneObject Prey(string name, Outfit outfit)
    {
        var figure = new Figure(outfit);
        // Goes on the body, beside the trunk's renderer, and not on the named root.
        figure.body.SceneObject.Add(new ActorCameraVisibilityDetector());
        // The flag names must match those that the NPC sets. With none of them set, the figure
        // stands.
        return new SceneObject(name)
            .Holding(figure.body.SceneObject)
            .With(
                new Animator(figure.Standing()) { ShownBy = figure.renderer, FadeSeconds = 0.12f }
                    .When("Captured", figure.Tumbling())
                    .When("Escaping", figure.Fleeing())
                    .When("Walking", figure.Walking())
            );
    }

    /// <summary>Someone who stays put and waves.</summary>
    public static SceneObject Greeter(string name, Outfit outfit)
    {
        var figure = new Figure(outfit);
        return new SceneObject(name)
            .Holding(figure.body.SceneObject)
            .With(new Animator(figure.Waving()) { ShownBy = figure.renderer });
    }

    private static SceneObject Limb(Model model, Color tint) =>
        new SceneObject("Limb").With(new MeshRenderer(model) { Tint = tint });

    /// <summary>
    /// Looping clips here multiply t by whole numbers, so that the end of a loop meets its start
    /// without a jerk. The arms roll by opposite signs because they hang on opposite sides: both
    /// lift outwards together.
    /// </summary>
    private Clip Standing() =>
        Clip.Looping("Idle", 3.4f)
            .Stretch(body, t => new Vector3(1, 1 + 0.035f * Wave.Swing(2 * t), 1))
            .Yaw(body, t => 16 * Wave.Swing(t))
            .Roll(leftArm, t => -8 * Wave.Pulse(2 * t))
            .Roll(rightArm, t => 8 * Wave.Pulse(2 * t));

    /// <summary>
    /// Each arm swings against the leg on its own side: the left leg has +38 where the left arm has
    /// -42.
    /// </summary>
    private Clip Walking() =>
        Striding("Walk", 0.56f, stride: 38, bounce: 0.09f)
            .Roll(body, t => 5 * Wave.Swing(t))
            .Pitch(leftArm, t => -42 * Wave.Swing(t))
            .Pitch(rightArm, t => 42 * Wave.Swing(t));

    /// <summary>
    /// The parts don't clash: Striding lifts the body and pitches the legs, Flailing rolls and
    /// scales the arms, and the turn here leans and rocks the body.
    /// </summary>
    private Clip Fleeing() =>
        Flailing(Striding("Flee", 0.3f, stride: 62, bounce: 0.16f)).Turn(body, t => new(6, 0, 8 * Wave.Swing(t)));

    /// <summary>Lasts as long as the flight into the creature's mouth, and shrinks to fit it.</summary>
    private Clip Tumbling() =>
        Flailing(Clip.Once("Captured", 0.3f))
            .Turn(body, t => new(-70 * t, 170 * t, 0))
            .Lift(body, t => 0.9f * t)
            .Scale(body, t => 1.1f - 0.8f * Ease.In(t));

    /// <summary>
    /// The cap at 1 holds the arm up for as long as the pulse is over a half, and lets it sink at
    /// both ends of the loop. Held up, it waves about 105 degrees, 22 to either side, seven times a
    /// loop.
    /// </summary>
    private Clip Waving() =>
        Clip.Looping("Wave", 3.2f)
            .Roll(body, t => 4 * Wave.Swing(2 * t))
            .Roll(rightArm, t => MathF.Min(1, 2 * Wave.Pulse(t)) * (105 + 22 * Wave.Swing(7 * t)));

    /// <summary>
    /// The stride is in degrees to either side, the bounce in units of height. There are two
    /// bounces a loop because each leg takes one step.
    /// </summary>
    private Clip Striding(string name, float seconds, float stride, float bounce) =>
        Clip.Looping(name, seconds)
            .Lift(body, t => bounce * Wave.Hop(2 * t))
            .Pitch(leftLeg, t => stride * Wave.Swing(t))
            .Pitch(rightLeg, t => -stride * Wave.Swing(t));

    // The arms grow as they go up, or the big head would hide them.
    private Clip Flailing(Clip clip) =>
        clip.Roll(leftArm, t => -100 + 28 * Wave.Swing(t))
            .Roll(rightArm, t => 100 + 28 * Wave.Swing(t))
            .Scale(leftArm, _ => 1.25f)
            .Scale(rightArm, _ => 1.25f);
}
