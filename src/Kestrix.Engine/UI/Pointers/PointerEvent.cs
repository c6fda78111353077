namespace Kestrix.Engine.UI;

/// <summary>Something that a pointer, or the submit key, did to a UI element.</summary>
/// <param name="Position">In pixels of the display.</param>
/// <param name="Delta">The pixels of a drag, or in y the notches of the wheel.</param>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position = default, Vector2 Delta = default);
