namespace Drovik.Entities.Actor;

using Kestrix;

/// <summary>
/// The scene's side of something that lives in the world; its rules are in a plain model bound to it.
/// </summary>
public abstract class WorldActor : Component, ISimpleTransform
{
    public Vector3 LossyScale => Transform.WorldScale;

    public Transform? Parent
    {
        get => Transform.Parent;
        set => Transform.SetParent(value);
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>The component that the actor's template is known to hold, on the actor or below it.</summary>
    public T RequireInChildren<T>()
        where T : class =>
        SceneObject.GetInChildren<T>()
        ?? throw new InvalidOperationException($"{SceneObject.Name} holds no {typeof(T).Name}.");
}
