namespace Drovik.Content.Models.Structures;

using Kestrix.Engine.Animation;
using Kestrix.Engine.Rendering;

public static class GateLooks
{
    private static readonly Model Door = new(m => m.Box(Color.Hex(0xB9783F), 5, 2.4f, 0.4f).At(2.5f, 0, 0));

    /// <summary>Its root carries the player of the opening clip.</summary>
    public static SceneObject GateModel() =>
        new SceneObject("GateModel")
            .Holding(Leaf(out var left).At(-5, 0, 0), Leaf(out var right).At(5, 0, 0).Turned(yaw: 180))
            .With(new ClipPlayer(Clip.Once("Open", 1.2f).Yaw(left, t => -90 * t).Yaw(right, t => 90 * t)));

    private static SceneObject Leaf(out Transform hinge) =>
        new SceneObject("Door").With(new MeshRenderer(Door)).AsTransform(out hinge);
}
