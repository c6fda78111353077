namespace Kestrix.Engine.UI;

/// <summary>An element that the player operates. Its whole rectangle takes pointers, drawn on or not.</summary>
public abstract class Control : UIComponent, IPointerListener
{
    private protected Control() { }

    /// <summary>When false, the control and its children are greyed, and presses on it do nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Live, interactable, and in no group that forbids it.</summary>
    public bool CanInteract => IsLive && IsInteractable && CanvasGroup.AllowsInteraction(Layout);

    void IPointerListener.OnPointer(PointerEvent pointer)
    {
        if (CanInteract || pointer.Kind == PointerEventKind.Up)
        {
            Handle(pointer);
        }
    }

    private protected abstract void Handle(PointerEvent pointer);
}
