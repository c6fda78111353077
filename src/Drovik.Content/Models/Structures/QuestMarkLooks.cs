namespace Drovik.Content.Models.Structures;

using Kestrix.Engine.Animation;
using Kestrix.Engine.Rendering;

/// <summary>A bouncing exclamation mark. It is round, so it reads the same whichever way its bearer turns.</summary>
public static class QuestMarkLooks
{
    private static readonly Model Mark = new(m =>
    {
        Outlined(m, [(0, -0.17f), (0.15f, -0.1f), (0.18f, 0), (0.15f, 0.1f), (0, 0.17f)], 1.35f).At(0, 0.2f, 0);
        Outlined(m, [(0, -0.55f), (0.1f, -0.5f), (0.25f, 0.36f), (0.18f, 0.5f), (0, 0.55f)], 1.26f).At(0, 1.35f, 0);
    });

    public static SceneObject QuestMarkModel() =>
        new SceneObject("QuestMarkModel")
            .With(new MeshRenderer(Mark) { CastsShadow = false })
            .With(
                new LoopingTween
                {
                    MoveBy = new Vector3(0, 0.5f, 0),
                    Seconds = 0.38f,
                    Easing = Ease.Out,
                }
            );

    // A profile spun from the top down is inside out, so only its far side shows: an outline.
    private static Piece Outlined(ModelBuilder m, (float Radius, float Y)[] profile, float outlineScale) =>
        m.Group(shape =>
        {
            shape.Lathe(Color.Hex(0xFFAE14), profile, sides: 8).FadingTo(Color.Hex(0xFFF04D)).Glowing(0.85f);
            shape
                .Lathe(Color.Hex(0x5A2A0A), [.. Enumerable.Reverse(profile)], sides: 8)
                .Scaled(outlineScale, 1 + 0.06f / profile[^1].Y, outlineScale)
                .Glowing();
        });
}
