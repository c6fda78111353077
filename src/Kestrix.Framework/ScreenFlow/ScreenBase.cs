namespace Kestrix.Systems.ScreenFlow;

/// <summary>The view of a screen or a popup. Its routines run on the navigation's object, not on its own.</summary>
public abstract class ScreenBase : Component
{
    public BackKeyBehaviourOverride BackKeyBehaviourOverride;

    public event Action<ScreenBase>? OnHideRequest;

    public event Action<ScreenBase>? OnHideCompleted;

    public abstract IEnumerator<Wait> Show(object? args);

    public abstract IEnumerator<Wait> Hide(object? args);

    /// <summary>Runs <see cref="Hide"/> between the two hide events.</summary>
    public IEnumerator<Wait> RequestHide(object? args)
    {
        Guard.Raise(OnHideRequest, this);
        yield return Wait.For(Hide(args));
        Guard.Raise(OnHideCompleted, this);
    }

    /// <summary>Calls <see cref="Show"/> from inside a routine, which then takes whatever the call throws.</summary>
    internal IEnumerator<Wait> RequestShow(object? args)
    {
        yield return Wait.For(Show(args));
    }
}

/// <summary>A screen view's own answer to the back key.</summary>
public enum BackKeyBehaviourOverride
{
    /// <summary>Leaves it to <see cref="ScreenConfig.BackKeyBehaviour"/>.</summary>
    Inherit,
    NotAllowed,
    ScreenMoveBack,
    CloseFirstPopup,
}
