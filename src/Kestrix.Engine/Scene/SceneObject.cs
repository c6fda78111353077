namespace Kestrix.Engine;

/// <summary>A named node of the scene that carries components.</summary>
public sealed class SceneObject : SceneElement
{
    private readonly List<Component> components = [];
    private bool isDormant = Template.IsBuilding;
    private bool isBeingDestroyed;

    /// <summary>Made while a template runs, the object lies dormant; otherwise it joins the scene at once.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform { SceneObject = this };
        components.Add(Transform);
        if (!isDormant)
        {
            Scene.Enter(this);
        }

        Transform.SetParent(parent, keepWorldPose: false);
        RefreshActivity();
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public Layer Layer { get; set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for its effect.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, and switched on together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Marked to outlast the scene. The engine runs one scene, so the mark only records the wish.</summary>
    public bool IsPersistent { get; set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The template whose prototype this object is the root of.</summary>
    internal Template? PrototypeOf { get; set; }

    /// <summary>Will be destroyed at the end of this frame.</summary>
    internal bool IsDoomed { get; private set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null)
        {
            throw new InvalidOperationException($"The {component.GetType().Name} is already on an object.");
        }

        component.SceneObject = this;
        components.Add(component);
        component.WhenAttached();
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Removes the object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Transform.Parent?.Watcher?.ChildLeft();
        Scene.DestroyAtEndOfFrame(this);
    }

    public override string ToString() => Name;

    /// <summary>Brings a finished template instance into the scene, which runs its creation hooks.</summary>
    internal void Wake()
    {
        EnterScene();
        RefreshActivity();
    }

    /// <summary>Wakes several trees as one: all are in the scene before the first creation hook runs.</summary>
    internal static void WakeTogether(IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.EnterScene();
            root.UpdateActivityFlags();
        }

        foreach (var root in roots)
        {
            root.RefreshComponents();
        }
    }

    internal void RefreshActivity()
    {
        if (!UpdateActivityFlags())
        {
            return;
        }

        RefreshComponents();
    }

    internal void DestroyNow()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        isBeingDestroyed = true;
        RefreshActivity();

        // Parents go first, so that a hook can still move a child, such as a pooled one, to safety.
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RunDestruction();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform)
            {
                child.SceneObject.DestroyNow();
            }
        }

        Transform.SetParent(null, keepWorldPose: true);
        MarkDestroyed();
        Scene.Leave(this);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = isBeingDestroyed = true;
        IsActiveInScene = false;
        components.ForEach(static component => component.IsDestroyed = true);
    }

    private void EnterScene()
    {
        isDormant = false;
        Scene.Enter(this);
        foreach (var child in Transform.Children)
        {
            child.SceneObject.EnterScene();
        }
    }

    // The whole subtree is flagged before any hook runs, so that a hook sees its descendants as they will be.
    private bool UpdateActivityFlags()
    {
        var isParentActive = Transform.Parent?.SceneObject.IsActiveInScene ?? true;
        var shouldBeActive = IsActive && isParentActive && !isDormant && !isBeingDestroyed;
        if (shouldBeActive == IsActiveInScene)
        {
            return false;
        }

        IsActiveInScene = shouldBeActive;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.UpdateActivityFlags();
        }

        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        if (Transform.Children.Count == 0)
        {
            return;
        }

        // A copy, because hooks may move children away.
        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.RefreshComponents();
        }
    }
}
