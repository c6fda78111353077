namespace Kestrix.Systems.ScreenFlow;

/// <summary>The way out of the view that a transition leaves, and its timing against the view that comes.</summary>
/// <param name="hide">Null when nothing has to hide.</param>
/// <param name="overlaps">Lets the hide run beside the next view's load and show, instead of before them.</param>
internal sealed class Departure(
    Component host,
    IEnumerator<Wait>? hide = null,
    bool overlaps = false,
    Action? whenHidden = null
)
{
    private Routine? parallelHide;

    public IEnumerator<Wait> Begin()
    {
        if (hide is null)
        {
            yield break;
        }

        var hiding = host.StartRoutine(hide);
        if (overlaps)
        {
            parallelHide = hiding;
            yield break;
        }

        yield return Wait.For(hiding);
        whenHidden?.Invoke();
    }

    /// <summary>Shows the next view, if there is one, and ends when both it and the hide have.</summary>
    public IEnumerator<Wait> GiveWayTo(ScreenBase? next, UIEntityBaseConfig timing, object? args)
    {
        var showing = next is null ? null : host.StartRoutine(next.RequestShow(args));
        if (showing is not null && !timing.Overlaps)
        {
            yield return Wait.For(showing);
        }

        if (parallelHide is not null)
        {
            yield return Wait.For(parallelHide);
            whenHidden?.Invoke();
        }

        if (showing is not null)
        {
            yield return Wait.For(showing);
        }
    }
}
