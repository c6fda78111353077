namespace Kestrix;

/// <summary>The engine's callbacks and routines, for plain objects.</summary>
public interface ILifecycleFacade
{
    /// <summary>Once a frame, after the queued actions and before the update of any component.</summary>
    event Action? OnUpdate;
    event Action? OnFixedUpdate;
    event Action? OnLateUpdate;
    event Action<bool>? OnApplicationPaused;
    event Action<bool>? OnApplicationFocused;

    /// <summary>Queues the action for the next update. The one member that any thread may call.</summary>
    void Execute(Action action);

    Routine StartRoutine(IEnumerator<Wait> routine);

    void StopRoutine(IEnumerator<Wait> routine);

    void StopRoutine(Routine? handle);
}
