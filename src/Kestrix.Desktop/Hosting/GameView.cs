namespace Kestrix.Desktop.Hosting;

using Kestrix.Desktop.Painting;
using Kestrix.Desktop.Rendering;
using Kestrix.Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

/// <summary>Draws the running engine's picture into a window: the world, and the canvas over it.</summary>
public sealed class GameView(GameWindow window) : IDisposable
{
    // Parts of the scene that come to life later, as a gate opens, are looked for now and then.
    private const int FramesBetweenLooks = 60;

    // What a frame may spend on work put ahead: much while the world is hidden, and little once the player sees it.
    private static readonly TimeSpan PreparingWhileHidden = TimeSpan.FromMilliseconds(12);
    private static readonly TimeSpan PreparingWhileShown = TimeSpan.FromMilliseconds(1);

    private readonly CanvasPainter painter = new(window.Gl);

    private bool isWorldPrepared;
    private (int Width, int Height) rehearsedAt;
    private int framesSinceLook;

    public WorldRenderer World { get; } = new(window.Gl);

    /// <summary>
    /// Tells the engine the window's size. Call it before a step, so that the frame is laid out to fit.
    /// </summary>
    public void FitDisplay()
    {
        var (width, height) = window.PixelSize;
        Display.Resize(new Vector2(width, height));
    }

    /// <summary>Meant for <see cref="GameEngine.Drawing"/>. Nothing shows until the window presents it.</summary>
    public void Draw()
    {
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        var isHidden = Canvases.HideWorld;
        if (!isHidden)
        {
            World.Draw(width, height, painter.FindCovered(width, height));
        }
        else if (rehearsedAt != (width, height))
        {
            rehearsedAt = (width, height);
            World.Rehearse(width, height);
        }

        if (!isWorldPrepared || ++framesSinceLook >= FramesBetweenLooks)
        {
            framesSinceLook = 0;
            isWorldPrepared = World.PrepareAhead(isHidden ? PreparingWhileHidden : PreparingWhileShown);
        }

        painter.Paint(width, height);
    }

    /// <summary>Saves what has been drawn. Call it before presenting, which leaves the picture undefined.</summary>
    public unsafe void SavePng(string path)
    {
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        using var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        for (var y = 0; y < height; y++)
        {
            // OpenGL counts rows from the bottom.
            var row = (void*)picture.GetAddress(0, height - 1 - y);
            window.Gl.ReadPixels(0, y, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }

        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        painter.Dispose();
        World.Dispose();
    }
}
