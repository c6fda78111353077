/*
 * Holds what the UI tests share to build a canvas and measure what is on it.
 */
namespace Kestrix.Engine.Tests.UI;

using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;

internal static class Staging
{
    public static readonly Box Plain = new(Color.White);

    /// <summary>
    /// Each call makes a canvas of its own, so elements that need different sorting orders go into
    /// separate calls.
    /// </summary>
    public static SceneObject Show(params SceneObject[] elements) => Element("Canvas", elements).With(new Canvas());

    public static SceneObject Block(float width, float height) => Element("Block").Sized(width, height);

    public static void AssertAt(SceneObject element, float left, float bottom, float width, float height)
    {
        // Reading the rectangle lays out what has changed, so no Step is needed first. The
        // tolerance absorbs rounding from the scale.
        var (min, size) = element.Layout.DisplayRect;
        Assert.Equal([left, bottom, width, height], [min.X, min.Y, size.X, size.Y], (a, b) => Math.Abs(a - b) < 0.01f);
    }
}
