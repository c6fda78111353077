namespace Kestrix.Engine.Rendering;

using Kestrix.Engine.Cameras;

/// <summary>A component that puts something into the picture while it is live.</summary>
public abstract class Renderer : Component
{
    private static readonly Roster<Renderer> All = new();
    private static readonly Roster<Renderer> Watched = new();

    private Action<bool>? visibilityChanged;

    // What the watchers believe; unknown once a reader of IsVisible has been told otherwise.
    private bool? reportedVisible = false;

    /// <summary>Raised late in a frame that brings the renderer into the main camera's view, or out of it.</summary>
    public event Action<bool> VisibilityChanged
    {
        add
        {
            visibilityChanged += value;
            EnrolIfWatched();
        }
        remove => visibilityChanged -= value;
    }

    /// <summary>Whether the main camera has it in view at this moment, drawn or not.</summary>
    public bool IsVisible
    {
        get
        {
            var isVisible = IsLive && IsIn(MainView);
            reportedVisible = reportedVisible == isVisible ? isVisible : null;
            return isVisible;
        }
    }

    public abstract Bounds WorldBounds { get; }

    internal static ReadOnlySpan<Renderer> Live => All.Refresh();

    /// <summary>
    /// Whether it can be drawn a second time in a frame, for a <see cref="SeenThrough"/>, with the same result.
    /// </summary>
    internal virtual bool ShowsThrough => false;

    private static Frustum? MainView => Camera.Main is { } camera ? new Frustum(camera.ViewProjection) : null;

    internal static void ReportVisibility()
    {
        // Also when nothing draws, or the roster would keep every renderer that ever lived.
        All.RefreshIfCrowded();

        var view = MainView;
        foreach (var renderer in Watched.Refresh())
        {
            renderer.Report(renderer.IsLive && renderer.IsIn(view));
        }
    }

    internal abstract void AddTo(DrawList list);

    protected override void WhenEnabled()
    {
        All.Enrol(this);
        EnrolIfWatched();
    }

    protected override void WhenDisabled() => Report(false);

    /// <summary>What the view is tested against: the world bounds, or a copy of them known to be the same.</summary>
    private protected virtual Bounds BoundsInView => WorldBounds;

    private bool IsIn(in Frustum? view) => view is { } frustum && frustum.Touches(BoundsInView);

    private void EnrolIfWatched()
    {
        if (IsLive && visibilityChanged is not null)
        {
            Watched.Enrol(this);
        }
    }

    private void Report(bool isVisible)
    {
        if (reportedVisible != isVisible)
        {
            reportedVisible = isVisible;
            Guard.Raise(visibilityChanged, isVisible);
        }
    }
}
