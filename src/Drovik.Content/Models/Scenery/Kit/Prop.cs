namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>
/// A piece of scenery and the ground that it blocks. Its front faces -z, which is towards the camera.
/// </summary>
public sealed class Prop
{
    private Prop(Vector2 size, bool isRound, Action<ModelBuilder> compose) =>
        (Size, IsRound, Model) = (size, isRound, new Model(compose));

    public Model Model { get; }

    /// <summary>The footprint along x and z; zero for what can be walked through.</summary>
    public Vector2 Size { get; }

    public bool IsRound { get; }

    /// <summary>Makes what cannot be baked in, such as a windmill's sails, in the prop's own space.</summary>
    public Func<SceneObject>? MovingPiece { get; private set; }

    public static Prop Round(float radius, Action<ModelBuilder> compose) => new(new(2 * radius), true, compose);

    public static Prop Block(float width, float depth, Action<ModelBuilder> compose) =>
        new(new(width, depth), false, compose);

    /// <summary>One that blocks nobody.</summary>
    public static Prop Soft(Action<ModelBuilder> compose) => Round(0, compose);

    public Prop Moving(Func<SceneObject> piece)
    {
        MovingPiece = piece;
        return this;
    }
}
