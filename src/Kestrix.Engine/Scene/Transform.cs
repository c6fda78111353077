namespace Kestrix.Engine;

/// <summary>An object's pose and its place in the tree. Space is left-handed: x right, y up, z away.</summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = [];
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform() { }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            Change(ref field, value);
            Watcher?.Moved();
            Walker?.TransformMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down; exact unless an ancestor skews the object.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isStale = false;
            }

            return ref localToWorld;
        }
    }

    internal ITransformWatcher? Watcher { get; set; }

    /// <summary>Told of every write of the position and every new parent, so that it need not look for itself.</summary>
    internal Navigation.Agent? Walker { get; set; }

    /// <summary>Told whenever the pose in the world may have changed, so that it may keep its bounds till then.</summary>
    internal Rendering.MeshRenderer? Shown { get; set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The local form of a world point; the origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    /// <summary>Makes the object the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent is null && Parent is null)
        {
            return;
        }

        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new InvalidOperationException($"{SceneObject.Name} cannot be placed below itself.");
            }
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?.children.Remove(this);
        Parent?.Watcher?.ChildLeft();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        parent?.Watcher?.ChildJoined(this);
        Watcher?.Reparented();
        Walker?.TransformMoved();

        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var localScale = scale / (parent?.WorldScale ?? Vector3.One);
            LocalScale = localScale.IsFinite() ? localScale : LocalScale;
        }

        SceneObject.RefreshActivity();
    }

    /// <summary>The direct child of that name, active or not.</summary>
    public Transform? FindChild(string name) => children.Find(child => child.SceneObject.Name == name);

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            MarkStale();
        }
    }

    // Everything below a stale transform is stale already, which keeps repeated writes cheap.
    private void MarkStale()
    {
        if (isStale)
        {
            return;
        }

        isStale = true;
        Shown?.TransformMoved();
        foreach (var child in children)
        {
            child.MarkStale();
        }
    }
}
