/*
 * Gives plain objects access to the engine's frame callbacks without being components themselves.
 * Each protected hook forwards to a matching public event, and the per-frame hook first drains a
 * thread-safe queue that Execute fills. The base class creates the one instance on first access,
 * with the flags given in the attribute.
 */
namespace Kestrix;

using System.Collections.Concurrent;

/// <summary>The component that passes the engine's callbacks on. A handler that throws ends that raise.</summary>
[SingletonBehaviour(forceSingleInstance: true, isPersistent: true, autoCreateIfNotExists: true)]
public sealed class LifecycleFacade : SingletonBehaviour<LifecycleFacade>, ILifecycleFacade
{
    private readonly ConcurrentQueue<Action> actionQueue = [];
    private readonly FrameEvent onUpdate = new();

    public event Action? OnUpdate
    {
        // FrameEvent walks a snapshot, so a handler added or removed during a raise counts only
        // from the next one.
        add => onUpdate.Add(value);
        remove => onUpdate.Remove(value);
    }

    public event Action? OnFixedUpdate;
    public event Action? OnLateUpdate;
    public event Action<bool>? OnApplicationPaused;
    public event Action<bool>? OnApplicationFocused;

    /// <summary>Never missing, since the facade is created on demand.</summary>
    public static new LifecycleFacade Instance => SingletonBehaviour<LifecycleFacade>.Instance!;

    protected override int HookOrder => int.MinValue;

    public void Execute(Action action) => actionQueue.Enqueue(action);

    public void StopRoutine(Routine? handle) => handle?.Stop();

    protected override void Update()
    {
        // Runs until the queue is empty, so an action queued by another action still runs in this
        // update, ahead of the OnUpdate subscribers.
        while (actionQueue.TryDequeue(out var action))
        {
            action();
        }

        onUpdate.Raise();
    }

    protected override void FixedUpdate() => OnFixedUpdate?.Invoke();

    protected override void LateUpdate() => OnLateUpdate?.Invoke();

    protected override void WhenPaused(bool isPaused) => OnApplicationPaused?.Invoke(isPaused);

    protected override void WhenFocused(bool hasFocus) => OnApplicationFocused?.Invoke(hasFocus);

    protected override void WhenDisabled() => Log.Error($"[{nameof(LifecycleFacade)}] -> It should not be disabled.");

    protected override void WhenDestroyed() => Log.Error($"[{nameof(LifecycleFacade)}] -> It should not be destroyed.");
}
