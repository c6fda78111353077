namespace Kestrix.Systems.ScreenFlow;

public abstract class PopupBase : ScreenBase
{
    public event Action<PopupBase>? OnClosePopupRequest;

    /// <summary>The screen view that the popup is open over.</summary>
    public ScreenBase? ParentScreen { get; set; }

    /// <summary>Called when another popup is about to be stacked over this one, with that one's arguments.</summary>
    public virtual void OnGoToBackground(object? args) { }

    /// <summary>
    /// Asks to be closed, which a busy navigation ignores. A close that must not be lost is queued through
    /// <see cref="IScreenFlow.ClosePopup"/> instead.
    /// </summary>
    public virtual void ClosePopup() => OnClosePopupRequest?.Invoke(this);
}
