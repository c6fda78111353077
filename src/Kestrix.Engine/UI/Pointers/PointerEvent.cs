namespace Kestrix.Engine.UI;

/// <summary>Something that a pointer, or the submit key, did to a UI element.</summary>
/// <param name="Position">In pixels of the display.</param>
/// <param name="Delta">The pixels of a drag, or in y the notches of the wheel.</param>
public readonly record struct PointerEvent(
    PointerEventKind Kind,
    int PointerId = 0,
    Vector2 Position = default,
    Vector2 Delta = default
);

public enum PointerEventKind
{
    Entered,
    Exited,
    Down,

    /// <summary>The press that began here is over, wherever and however it ended.</summary>
    Up,
    Clicked,
    DragStarted,
    Dragged,
    DragEnded,

    /// <summary>A drag ended over this element.</summary>
    Dropped,
    Scrolled,

    /// <summary>This is now the element that was pressed last, which the keyboard talks to.</summary>
    Selected,
    Submitted,
}
