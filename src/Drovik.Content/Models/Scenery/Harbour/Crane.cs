/*
 * Models a crane in two parts: a still body with its jib, and a load that swings from the jib's
 * tip. The prop takes ModelCrane for the first and SwingingLoad for the second, and both read
 * JibEnd, so the load stays attached when the tip is moved.
 */
namespace Drovik.Content.Models.Scenery.Harbour;

using Kestrix.Engine.Animation;
using Kestrix.Engine.Rendering;
using static HarbourColors;
using static Materials;

/// <summary>A quayside crane, whose jib reaches along +x.</summary>
internal static class Crane
{
    /// <summary>
    /// SwingingLoad is passed on, not called here. It reads Load, which is set after this field.
    /// </summary>
    public static readonly Prop Prop = Prop.Block(3, 3, ModelCrane).Moving(SwingingLoad);

    /// <summary>
    /// Hangs below its origin, so turning the object swings the load about the point where it is
    /// attached.
    /// </summary>
    private static readonly Model Load = new(m =>
    {
        m.Box(Iron, 0.09f, 2.2f, 0.09f).At(0, -2.2f, 0);
        m.Sphere(Coral, 0.25f, sides: 5).At(0, -2.1f, 0);
        m.Add(Furniture.Crate.Model).Turned(yaw: 25).At(0, -3.5f, 0);
    });

    private static Vector3 JibEnd => new(6, 7.2f, 0);

    private static void ModelCrane(ModelBuilder m)
    {
        m.RoundedBox(Stone, 3, 0.5f, 3, 0.15f);
        m.Cylinder(Iron, 1, 1.7f, 0.7f, sides: 8).At(0, 0.5f, 0);
        m.RoundedBox(Sunny, 2.6f, 1.7f, 2, 0.2f).At(0, 2.2f, 0).Glowing(0.2f);
        m.Box(Sky, 1.1f, 0.75f, 2.06f).At(0.4f, 2.85f, 0);
        m.RoundedBox(Coral, 2.8f, 0.25f, 2.2f).At(0, 3.85f, 0);
        m.RoundedBox(Iron, 0.9f, 1.1f, 1.7f).At(-1.6f, 2.3f, 0);
        var (near, far) = (new Vector3(1.2f, 2.8f, -0.7f), new Vector3(1.2f, 2.8f, 0.7f));
        m.Tube(Sunny, [near, JibEnd], 0.17f, sides: 4);
        m.Tube(Sunny, [far, JibEnd], 0.17f, sides: 4);
        // The brace zigzags between the two jib beams. Point i lies i / 9 of the way to the tip,
        // so the last, i = 7, stops at 7/9, where the beams have nearly met.
        m.Tube(
            Sunny,
            [.. Enumerable.Range(0, 8).Select(i => Vector3.Lerp(i % 2 == 0 ? near : far, JibEnd, i / 9f))],
            0.1f,
            sides: 4
        );
        m.Tube(Iron, [new(-1, 4, 0), new(-0.6f, 5.8f, 0), JibEnd], 0.07f, sides: 4);
        m.Sphere(Coral, 0.35f, sides: 6).At(JibEnd);
    }

    private static SceneObject SwingingLoad() =>
        new SceneObject("Load")
            .At(JibEnd)
            .Turned(roll: -5)
            .With(new MeshRenderer(Load))
            .With(new LoopingTween { TurnBy = new(0, 20, 10), Seconds = 1.8f });
}
