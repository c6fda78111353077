namespace Kestrix.Engine.UI;

/// <param name="Rect">In the element's own space.</param>
/// <param name="ToDisplay">From that space to pixels of the display, y up.</param>
/// <param name="Tint">Multiplies every colour; a graphic's own colour is part of it.</param>
/// <param name="Density">Pixels to a unit while no animation scales the element.</param>
public readonly record struct Placement(Rect Rect, Matrix3x2 ToDisplay, Color Tint, float Density);
