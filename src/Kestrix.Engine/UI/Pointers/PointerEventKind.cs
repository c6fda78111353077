namespace Kestrix.Engine.UI;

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
