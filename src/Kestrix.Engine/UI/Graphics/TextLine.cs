/*
 * One line's range in its text, with its measured width.
 */
namespace Kestrix.Engine.UI;

public readonly record struct TextLine(int Start, int Length, float Width);
