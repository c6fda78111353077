namespace Kestrix.Desktop.Painting;

using SkiaSharp;

/// <summary>All that decides a picture's pixels. Equal sprites share one image.</summary>
internal interface ISprite
{
    SKSizeI Size { get; }

    void Paint(SKCanvas canvas);
}
