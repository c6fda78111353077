/*
 * Settings that TextBlock measures with; shrinking stops at MinFontSize.
 */
namespace Kestrix.Engine.UI;

internal readonly record struct TextStyle(float FontSize, float MinFontSize, bool IsBold, bool Wraps);
