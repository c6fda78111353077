namespace Kestrix.Engine.Animation;

/// <summary>
/// A component that poses objects once a frame: after the updates and routines, before the late updates.
/// </summary>
public abstract class Animated : Component
{
    private static readonly Roster<Animated> All = new();

    private protected Animated() { }

    internal static void AdvanceAll() => All.RefreshAndVisit(static animated => animated.Advance(Time.Delta));

    protected override void WhenEnabled() => All.Enrol(this);

    private protected abstract void Advance(float seconds);
}
