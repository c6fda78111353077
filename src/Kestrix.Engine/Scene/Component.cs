namespace Kestrix.Engine;

/// <summary>A piece of behaviour or data on a <see cref="Engine.SceneObject"/>, driven through its hooks.</summary>
/// <remarks>An exception in a hook is logged, and the frame goes on.</remarks>
public abstract class Component : SceneElement
{
    private CancellationTokenSource? lifetime;
    private List<Routine>? routines;
    private bool isCreated;
    private Transform? transform;

    public SceneObject SceneObject { get; internal set; } = null!;

    // Kept here as well, since passes over many components reach for it and each hop to another object costs.
    public Transform Transform => transform ??= SceneObject.Transform;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled and on an active object: the state in which the per-frame hooks run.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    /// <summary>Lower values get each hook first; equal values get it in creation order.</summary>
    protected internal virtual int HookOrder => 0;

    internal bool IsStarted { get; set; }

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <summary>Runs the first step at once, and the rest until this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!SceneObject.IsActiveInScene)
        {
            Log.Error($"[{GetType().Name}] -> A routine cannot start on the inactive object {SceneObject.Name}.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        if (routines.Count == routines.Capacity)
        {
            routines.RemoveAll(static old => !old.IsRunning);
        }

        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops the routine that was started here with these steps, if there is one.</summary>
    public void StopRoutine(IEnumerator<Wait> steps) => routines?.Find(routine => routine.Steps == steps)?.Stop();

    /// <summary>Once: inside the call that brings the component onto an active object, or first activates it.</summary>
    protected virtual void WhenCreated() { }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void WhenEnabled() { }

    /// <summary>Once, in the frame after the component first became live and before its first update.</summary>
    protected internal virtual void WhenStarted() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void WhenPaused(bool isPaused) { }

    protected internal virtual void WhenFocused(bool hasFocus) { }

    /// <summary>Each time the component stops being live, but not when the engine stops.</summary>
    protected virtual void WhenDisabled() { }

    /// <summary>Once, if the creation hook has run, but not when the engine stops.</summary>
    protected virtual void WhenDestroyed() { }

    /// <summary>Once, when the component is put on an object, even a dormant one.</summary>
    internal virtual void WhenAttached() { }

    /// <summary>Brings the component in line with its own switch and its object's activity.</summary>
    internal void Refresh()
    {
        if (SceneObject is null || IsDestroyed)
        {
            return;
        }

        if (!SceneObject.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Guard.Run(this, static component => component.WhenCreated());
        }

        // Read after the creation hook, which may have switched either off.
        var shouldBeLive = IsEnabled && SceneObject.IsActiveInScene;
        if (shouldBeLive == IsLive)
        {
            return;
        }

        IsLive = shouldBeLive;
        if (IsLive)
        {
            Hooks.Enrol(this);
            Guard.Run(this, static component => component.WhenEnabled());
        }
        else
        {
            Guard.Run(this, static component => component.WhenDisabled());
        }
    }

    internal void RunDestruction()
    {
        if (isCreated)
        {
            Guard.Run(this, static component => component.WhenDestroyed());
        }

        Guard.Run(lifetime, static source => source?.Cancel());
    }

    private void StopRoutines()
    {
        var stopped = routines;
        routines = null;
        stopped?.ForEach(static routine => routine.Stop());
    }
}
