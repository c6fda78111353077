/*
 * Turns a click on the sibling button into one of three requests to the screen flow, chosen by
 * Mode. The fields are read at each click, so a change to them takes effect with the next one.
 */
namespace Kestrix.Systems.ScreenFlow;

using Kestrix.Engine.UI;

/// <summary>Makes the button on its object send a request to the navigation.</summary>
public sealed class UIScreenFlowTrigger : Component
{
    public ScreenFlowTriggerMode Mode;
    /// <summary>
    /// Read only in Trigger mode; the other two requests name no entity.
    /// </summary>
    public UIEntityBaseConfig? UiEntity;
    public bool Enqueue;

    private Button? button;

    public void ProcessTrigger()
    {
        switch (Mode)
        {
            case ScreenFlowTriggerMode.Trigger:
                ScreenFlow.Instance?.SendTrigger(UiEntity, enqueue: Enqueue);
                break;
            case ScreenFlowTriggerMode.MoveBack:
                ScreenFlow.Instance?.MoveBack(enqueue: Enqueue);
                break;
            case ScreenFlowTriggerMode.ClosePopup:
                ScreenFlow.Instance?.CloseForegroundPopup(enqueue: Enqueue);
                break;
        }
    }

    protected override void WhenStarted()
    {
        // Kept in the field so that destruction detaches the handler from the same button it was
        // attached to.
        button = Get<Button>();
        button?.Clicked += ProcessTrigger;
    }

    protected override void WhenDestroyed() => button?.Clicked -= ProcessTrigger;
}

public enum ScreenFlowTriggerMode
{
    Trigger,
    MoveBack,
    ClosePopup,
}
