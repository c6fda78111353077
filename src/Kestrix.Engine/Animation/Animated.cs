namespace Kestrix.Engine.Animation;

/// <summary>
/// A component that poses objects once a frame: after the updates and routines, before the late updates.
/// </summary>
public abstract class Animated : Component
{
    private static readonly Roster<Animated> All = new(static animated => animated.IsPosing);

    private protected Animated() { }

    internal static void AdvanceAll() => All.RefreshAndVisit(static animated => animated.Advance(Time.Delta));

    /// <summary>
    /// False while it has nothing to pose: it is then left out of the frames until it calls <see cref="Resume"/>.
    /// </summary>
    private protected virtual bool IsPosing => true;

    protected override void WhenEnabled() => All.Enrol(this);

    private protected void Resume()
    {
        if (IsLive)
        {
            All.Enrol(this);
        }
    }

    private protected abstract void Advance(float seconds);
}
