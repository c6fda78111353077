namespace Kestrix.Systems.ScreenFlow;

/// <summary>Navigation between screens, and the popups over them.</summary>
/// <remarks>
/// Requests are carried out one at a time. One that is made while another runs, from a callback or a listener too, is
/// silently dropped unless it asks to be enqueued.
/// </remarks>
public interface IScreenFlow
{
    bool IsTransiting { get; }

    bool IsPreloading { get; }

    ScreenConfig? CurrentScreenConfig { get; }

    ScreenBase? CurrentScreenInstance { get; }

    PopupConfig? CurrentPopupConfig { get; }

    PopupBase? CurrentPopupInstance { get; }

    /// <summary>A copy of the open popups, bottom first.</summary>
    List<PopupBase> CurrentPopupInstancesStack { get; }

    /// <summary>Raised when a screen has been shown, with the one before it and the new one.</summary>
    event Action<ScreenConfig?, ScreenConfig>? OnScreenChange;

    /// <summary>Raised when a popup has been shown, with the one that was on top before and the new one.</summary>
    event Action<PopupConfig?, PopupConfig>? OnPopupOpen;

    int PopupStackCount { get; }

    /// <summary>Opens the screen or popup of that name; an unknown name does nothing.</summary>
    void SendTrigger(
        string name,
        object? args = null,
        bool enqueue = false,
        Action<ScreenBase>? requestedScreenOnShow = null,
        Action<ScreenBase>? previousScreenOnHide = null
    );

    /// <summary>Opens a screen, or a popup if the current screen allows popups.</summary>
    void SendTrigger(
        UIEntityBaseConfig? uiEntity,
        object? args = null,
        bool enqueue = false,
        Action<ScreenBase>? requestedScreenOnShow = null,
        Action<ScreenBase>? previousScreenOnHide = null
    );

    /// <summary>Returns to the previous screen if both allow it, by default with the arguments that it had.</summary>
    void MoveBack(
        object? args = null,
        bool enqueue = false,
        Action<ScreenBase>? onShow = null,
        Action<ScreenBase>? onHide = null
    );

    /// <summary>Closes the popup that is on top at the time of the call, if there is one.</summary>
    void CloseForegroundPopup(
        object? args = null,
        bool enqueue = false,
        Action<ScreenBase?>? onShow = null,
        Action<ScreenBase>? onHide = null
    );

    /// <param name="onShow">Gets the popup below the closed one, or null.</param>
    void ClosePopup(
        PopupBase popupBase,
        object? args = null,
        bool enqueue = false,
        Action<ScreenBase?>? onShow = null,
        Action<ScreenBase>? onHide = null
    );
}
