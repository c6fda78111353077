namespace Kestrix.Engine;

/// <summary>
/// Live components that vie for one role. The one enabled last has it, and hands it back when it is disabled.
/// </summary>
/// <remarks>Meant for a static field: it empties itself when the engine stops.</remarks>
internal sealed class Precedence<T>
    where T : Component
{
    private readonly List<T> rivals = [];

    public Precedence() => StaticState.ResetOnStop(rivals.Clear);

    public T? Holder => rivals is [.., var last] ? last : null;

    public void Enter(T component) => rivals.Add(component);

    public void Leave(T component) => rivals.Remove(component);
}
