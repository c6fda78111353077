namespace Kestrix.Engine.UI;

/// <summary>
/// A component that hears pointers. An event goes to the element that was hit or its nearest ancestor with a listener,
/// and there to every live listener.
/// </summary>
public interface IPointerListener
{
    void OnPointer(PointerEvent pointer);
}
