namespace Kestrix.Engine.UI;

/// <summary>Lets code elsewhere hear the pointer events of this element.</summary>
public sealed class PointerTrigger : UIComponent, IPointerListener
{
    private readonly Dictionary<PointerEventKind, Action<PointerEvent>?> handlers = [];

    public void On(PointerEventKind kind, Action<PointerEvent> handler) =>
        handlers[kind] = handlers.GetValueOrDefault(kind) + handler;

    void IPointerListener.OnPointer(PointerEvent pointer) =>
        Guard.Raise(handlers.GetValueOrDefault(pointer.Kind), pointer);
}
