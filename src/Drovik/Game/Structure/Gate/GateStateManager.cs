/*
 * Holds a gate's lock state, locked at first, and raises an event only when a call changes it, so
 * repeated calls do nothing.
 */
namespace Drovik.Structure.Gate;

public sealed class GateStateManager
{
    public event Action? OnGateUnlocked;

    public event Action? OnGateLocked;

    /// <summary>Writing it raises no event.</summary>
    public bool IsUnlocked { get; set; }

    public void UnlockGate() => Switch(isUnlocked: true, OnGateUnlocked);

    public void LockGate() => Switch(isUnlocked: false, OnGateLocked);

    private void Switch(bool isUnlocked, Action? listeners)
    {
        if (IsUnlocked != isUnlocked)
        {
            // Set before the event, so listeners already read the new state.
            IsUnlocked = isUnlocked;
            listeners?.Invoke();
        }
    }
}
