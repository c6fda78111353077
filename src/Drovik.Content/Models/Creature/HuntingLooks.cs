namespace Drovik.Content.Models.Creature;

using Kestrix.Engine.Animation;
using Kestrix.Engine.Rendering;

/// <summary>What goes about with the creature: its grip, its reach and its way home.</summary>
public static class HuntingLooks
{
    /// <summary>A person's waist, from the pivot of the NPC.</summary>
    public static readonly Vector3 Waist = new(0, -0.2f, 0);

    private static readonly Model Coil = new(m =>
    {
        Vector3[] turns =
        [
            .. Enumerable.Range(0, 21).Select(i => SpherePlacing.Around(0.46f, 40 * i, 0.02f * i - 0.22f)),
        ];
        m.Tube(Hide.Shade, turns, 0.16f, 0.09f, sides: 5).FadingTo(Hide.Lilac);
    });

    // The dark outer edge keeps the ring clear on sand and paving.
    private static readonly Model Ring = new(m =>
        m.Halo(
                [
                    (0.55f, Color.White with { A = 0 }),
                    (0.85f, Color.White with { A = 0.1f }),
                    (0.955f, Color.White with { A = 0.32f }),
                    (0.968f, Color.White with { A = 0.9f }),
                    (0.984f, Color.White with { A = 0.9f }),
                    (0.996f, Hide.Violet with { A = 0.8f }),
                    (1.025f, Hide.Shade with { A = 0 }),
                ],
                sides: 56
            )
            .At(0, 0.1f, 0)
    );

    private static readonly Model Arrow = new(m =>
    {
        m.Extrusion(Hide.Plum, [new(0, 0.72f), new(0.68f, -0.42f), new(0, -0.14f), new(-0.68f, -0.42f)], 0.12f);
        m.Extrusion(Hide.Pink, [new(0, 0.53f), new(0.46f, -0.23f), new(0, -0.04f), new(-0.46f, -0.23f)], 0.16f)
            .Glowing(0.8f);
    });

    /// <summary>Winds round the waist of a held NPC, and squeezes.</summary>
    public static SceneObject Grip() =>
        new SceneObject("Grip").Holding(
            new SceneObject("Coil")
                .At(Waist)
                .With(new MeshRenderer(Coil))
                .With(new LoopingTween { ScaleBy = 1.14f, Seconds = 0.15f })
        );

    /// <summary>Of radius 1.</summary>
    public static SceneObject CatchingRing() =>
        new SceneObject("CatchingRing").With(new MeshRenderer(Ring) { Surface = Surface.Translucent });

    /// <summary>Holds the arrow's head wherever its tween carries it.</summary>
    public static readonly Bounds GuideArrowBox = new(new(0, 0.3f, 0.15f), new(0.7f, 0.1f, 0.9f));

    /// <summary>Points along z.</summary>
    public static SceneObject GuideArrow() =>
        new SceneObject("GuideArrow").Holding(
            new SceneObject("Head")
                .At(0, 0.3f, 0)
                .With(new MeshRenderer(Arrow) { CastsShadow = false })
                .With(new LoopingTween { MoveBy = new Vector3(0, 0, 0.3f), Seconds = 0.55f })
        );
}
