/*
 * Builds the creature's tree of objects and the clips that move it. CreatureModel nests Belly
 * inside Sway, so the gulp's squash on Belly multiplies with the squash of idling or gliding on
 * Sway instead of overwriting it. The animator swaps idle for glide on the flag that
 * CreatureMotion sets each frame, while the gulp has a ClipPlayer of its own and can play over
 * either. The tentacles hang from the root, outside Sway, so the body's squashing and leaning
 * don't reach them.
 */
namespace Drovik.Content.Models.Creature;

using Kestrix.Engine.Animation;
using Kestrix.Engine.Rendering;

/// <summary>The creature put together. Each layer of it has one movement, so that they add up.</summary>
public static class CreatureLooks
{
    private const int IdleTentacles = 7;

    [Template]
    public static SceneObject CreatureModel()
    {
        var model = new SceneObject("CreatureModel")
            .Holding(Enumerable.Range(0, IdleTentacles).Select(IdleTentacle))
            .Holding(
                new SceneObject("Sway")
                    .AsTransform(out var sway)
                    .Holding(new SceneObject("Belly").As(out var belly).Holding(Body(out var feelers)))
            );

        var idle = Clip.Looping("Idle", 1.9f)
            .Stretch(sway, t => Squashed(0.035f * Wave.Swing(t)))
            .Roll(feelers, t => 7 * Wave.Swing(t));
        // Lift and stretch share one pulse, twice a loop: at 0 the body is low and 5% wider, at 1
        // it is 0.16 up and 5% narrower. Change their rates together, or the squash no longer
        // falls on the low point.
        var glide = Clip.Looping("Glide", 0.9f)
            .Lift(sway, t => 0.16f * Wave.Pulse(2 * t))
            .Stretch(sway, t => Squashed(0.05f - 0.1f * Wave.Pulse(2 * t)))
            .Turn(sway, t => new Vector3(9, 0, 4 * Wave.Swing(t)))
            .Pitch(feelers, t => -12 + 12 * Wave.Swing(2 * t));
        var gulp = Clip.Once("Gulp", 0.75f).Stretch(belly.Transform, t => Squashed(GulpSquash(t)));

        return model
            .With(new Animator(idle) { FadeSeconds = 0.22f }.When(CreatureMotion.Gliding, glide), out var animator)
            .With(new CreatureMotion(animator, belly.Add(new ClipPlayer(gulp))));
    }

    /// <summary>Reaches up while the catch is in the air, and wobbles once it has landed.</summary>
    private static float GulpSquash(float t)
    {
        // A share of the clip, not seconds: 0.38 of 0.75 s is about 0.29 s, close to the 0.3 s for
        // which a figure's Captured clip tumbles.
        const float Landing = 0.38f;
        var since = Ease.Between(Landing, 1, t);
        // A negative amount makes the belly tall and thin, at -0.13 to 0.87 wide and 1.13 high.
        // The factor 1 - since fades the wobble to nothing by the clip's end.
        return -0.13f * Wave.Hop(Ease.Between(0, Landing, t)) + 0.26f * (1 - since) * Wave.Swing(1.5f * since);
    }

    /// <summary>
    /// Widens x and z by what it takes from the height: 0.1 gives (1.1, 0.9, 1.1).
    /// </summary>
    private static Vector3 Squashed(float amount) => new(1 + amount, 1 - amount, 1 + amount);

    private static SceneObject Body(out Transform feelers) =>
        new SceneObject("Body")
            .At(0, 1.35f, 0)
            .Scaled(1.04f, 0.96f, 1)
            .With(new MeshRenderer(CreatureBody.Trunk))
            .Holding(
                BlinkingLids(),
                new SceneObject("Feelers")
                    .At(0, 1.2f, -0.2f)
                    .With(new MeshRenderer(CreatureBody.Feelers))
                    .AsTransform(out feelers)
            );

    private static SceneObject BlinkingLids()
    {
        // X is 0 because the mesh already sets one lid at each eye's x. The pivot then lies on the
        // line through both eyes, and a single pitch shuts both lids.
        var lids = new SceneObject("Lids")
            .At(CreatureBody.Eye with { X = 0 })
            .With(new MeshRenderer(CreatureBody.Lids));
        // The lids move only in the last 8% of the loop, about 0.3 s of 3.7 s.
        var blink = Clip.Looping("Blink", 3.7f).Pitch(lids.Transform, t => 160 * Wave.Pulse(Ease.Between(0.92f, 1, t)));
        return lids.With(new ClipPlayer(blink) { PlaysWhenEnabled = true });
    }

    private static SceneObject IdleTentacle(int index)
    {
        // The half step leaves a gap at the front: the yaws run from about 25.7 in steps of 51.4,
        // and index 3 lands on 180, straight behind.
        var yaw = 360 * (index + 0.5f) / IdleTentacles;
        return new SceneObject("IdleTentacle")
            .At(SpherePlacing.Around(0.6f, yaw, 0.5f))
            .Turned(pitch: 2, yaw)
            .With(
                new BendingChain
                {
                    RestLength = 1.6f,
                    Arch = -0.13f,
                    RootRadius = 0.42f,
                    TipRadius = 0.11f,
                    WaveHeight = 0.26f,
                    WaveLength = 1.9f,
                    WavesPerSecond = 0.9f,
                    RootColor = Hide.Shade,
                    TipColor = Hide.Pink,
                }
            );
    }
}
