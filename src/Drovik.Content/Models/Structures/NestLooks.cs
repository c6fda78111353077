/*
 * Builds the nest's look from four models, each described once in a static field and shared by
 * every nest. NestModel puts the weave on the root object and hangs the moving pieces below it as
 * children, so each can run its own tween while the ring stays still. Radius is the common
 * measure: pool, twigs, eggs, young and aura are all placed from it, so a change there moves them
 * together, while the ripple's stops are plain numbers.
 */
namespace Drovik.Content.Models.Structures;

using Drovik.Content.Models.Creature;
using Drovik.Content.Models.Effects;
using Kestrix.Engine.Animation;
using Kestrix.Engine.Rendering;
using static Drovik.Content.Models.Scenery.Materials;
using static SpherePlacing;

/// <summary>
/// A woven ring round a glowing pool, low enough to glide over, with hungry young along its far side.
/// </summary>
public static class NestLooks
{
    /// <summary>How far from the centre the woven ring reaches: where the creature's body meets the nest.</summary>
    public const float RimRadius = Radius + Weaving;

    /// <summary>
    /// The line through the middle of the woven ring. With Weaving added it gives the rim, 2.7 +
    /// 0.42 = 3.12, which the nest's detector also uses, so resizing the ring changes where the
    /// creature is noticed.
    /// </summary>
    private const float Radius = 2.7f;
    private const float Weaving = 0.42f;
    private const int Twigs = 22;

    /// <summary>
    /// The pool's last colour stop is at Radius, under the middle of the weave, so no gap shows
    /// between them.
    /// </summary>
    private static readonly Model Weave = new(m =>
    {
        m.Torus(DarkWood, Radius, Weaving, sides: 18, tubeSides: 5).Scaled(1, 0.75f, 1).At(0, 0.15f, 0);
        m.Halo([(0, Color.Hex(0xFFE3FA)), (0.9f, Hide.Pink), (1.8f, Hide.Violet), (Radius, Hide.Plum)], sides: 24)
            .Glowing()
            .Shadowless()
            .At(0, 0.085f, 0);

        // The fixed seed gives the same twigs on each build. Adding or reordering rolls changes
        // the twigs that follow.
        var dice = new Dice(4);
        for (var i = 0; i < Twigs; i++)
        {
            // Starts are 360 / 22, about 16 degrees, apart while a twig sweeps 45, so each crosses
            // the next two and the ring looks woven.
            var yaw = 360f * i / Twigs;
            Vector3[] twig =
            [
                Around(Radius - 0.45f, yaw, 0.12f),
                Around(Radius - 0.15f, yaw + 16, 0.48f),
                Around(Radius + 0.25f, yaw + 31, 0.44f),
                Around(Radius + dice.Range(0.55f, 0.95f), yaw + 45, dice.Range(0.1f, 0.4f)),
            ];
            m.Tube(dice.Pick([Wood, PaleWood, Straw]), twig, 0.15f, 0.07f, sides: 4);
        }

        // The eggs keep to both sides, leaving the arc from -58 to 68 degrees to the young, who
        // sit between -32 and 35.
        foreach (var (yaw, size) in new[] { (-78, 1.2f), (-58, 0.9f), (68, 1.3f), (89, 0.9f) })
        {
            m.Add(Groceries.Egg).Tinted(Color.Hex(0xFFF3FB)).Scaled(size).At(Around(Radius - 0.35f, yaw, 0.6f));
        }
    });

    private static readonly Model Youngling = new(m =>
    {
        m.Sphere(Hide.Shade, 0.5f).FadingTo(Hide.Lilac);
        m.Sphere(Color.White, 0.18f, sides: 8).Glowing(0.55f).OnSphere(0.45f, 50, 38).Mirrored();
        m.Sphere(Hide.Plum, 0.095f, sides: 6).At(0.18f, 0.44f, 0.33f).Mirrored();
        m.Dome(Hide.Plum, 0.19f, sides: 8).Scaled(1.2f, 0.3f, 0.8f).OnSphere(0.46f, 12);
        m.Cone(Hide.Pink, 0.1f, 0.35f, sides: 5).OnSphere(0.45f, 95);
    });

    /// <summary>
    /// Begins at the ring's middle and fades to nothing at 2.7 + 1.7 = 4.4.
    /// </summary>
    private static readonly Model Aura = new(m =>
        m.Halo([(Radius, Hide.Pink with { A = 0.75f }), (Radius + 1.7f, Hide.Pink with { A = 0 })], sides: 24)
    );

    private static readonly Model Ripple = new(m =>
        m.Halo(
            [
                (1.9f, Color.White with { A = 0 }),
                (2.4f, Color.White with { A = 0.55f }),
                (2.5f, Color.White with { A = 0 }),
            ],
            32
        )
    );

    /// <summary>
    /// The three hop times differ so that the young do not bounce in step.
    /// </summary>
    public static SceneObject NestModel() =>
        new SceneObject("NestModel")
            .With(new MeshRenderer(Weave))
            .Holding(
                Glow(Aura, new LoopingTween { ScaleBy = 0.88f, Seconds = 1.1f }),
                Glow(
                    Ripple,
                    new LoopingTween
                    {
                        ScaleBy = 0.05f,
                        Seconds = 1.6f,
                        Returns = false,
                        Easing = Ease.In,
                    }
                ),
                Bursts.Sparkles(2, Hide.Pink, Color.White, Hide.Lilac),
                Young(yaw: -32, size: 0.9f, hopSeconds: 0.31f),
                Young(yaw: 2, size: 1.1f, hopSeconds: 0.42f),
                Young(yaw: 35, size: 0.8f, hopSeconds: 0.26f)
            );

    /// <summary>
    /// Lifted to 0.11, just above the pool at 0.085, so that the two flat surfaces do not coincide.
    /// </summary>
    private static SceneObject Glow(Model model, LoopingTween tween) =>
        new SceneObject("Glow")
            .At(0, 0.11f, 0)
            .With(new MeshRenderer(model) { Surface = Surface.Translucent })
            .With(tween);

    private static SceneObject Young(float yaw, float size, float hopSeconds) =>
        new SceneObject("Youngling")
            .At(Around(Radius, yaw, 0.8f))
            .Turned(yaw: 180 + yaw / 2)
            .Scaled(size)
            .With(new MeshRenderer(Youngling))
            .With(
                new LoopingTween
                {
                    MoveBy = new Vector3(0, 0.3f, 0),
                    Seconds = hopSeconds,
                    Easing = Ease.Out,
                }
            );
}
