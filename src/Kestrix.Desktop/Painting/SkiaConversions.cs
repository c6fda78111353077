/*
 * Hands engine colours to Skia's paints, shaders and bitmaps.
 */
namespace Kestrix.Desktop.Painting;

using SkiaSharp;

internal static class SkiaConversions
{
    /// <summary>
    /// The cast narrows each float channel to eight bits: 1 becomes 255.
    /// </summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
