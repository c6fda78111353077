namespace Kestrix.Systems.ScreenFlow;

/// <summary>A request to the navigation.</summary>
/// <param name="Object">The config to open, the popup view to close, or null for a move back.</param>
public readonly record struct ScreenFlowCommand(
    ScreenFlowCommandType Type,
    object? Object,
    object? Args,
    Action<ScreenBase>? OnShow,
    Action<ScreenBase>? OnHide
);

public enum ScreenFlowCommandType
{
    Trigger,
    MoveBack,
    ClosePopup,
}
