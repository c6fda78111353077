namespace Kestrix.Desktop.Hosting;

using Kestrix.Desktop.Painting;
using Kestrix.Desktop.Rendering;
using Kestrix.Engine.Content;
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

    // Work put ahead, none of it until the host asks for it, and each ended with its count once it has done what the
    // loading screen is there for.
    private TaskCompletionSource<int>? rehearsing;
    private TaskCompletionSource<int>? preparing;
    private TaskCompletionSource<int>? foreseeing;
    private TaskCompletionSource<int>? drawingUnseen;

    private bool isWorldPrepared;
    private (int Width, int Height) rehearsedAt;
    private int framesSinceLook;

    public WorldRenderer World { get; } = new(window.Gl);

    /// <summary>
    /// Reads every icon of the content on another thread, so that no popup has to as it first opens. One that cannot
    /// be read is left to the paint, which logs it.
    /// </summary>
    /// <returns>What ends with the count of the icons read.</returns>
    public static Task<int> ReadIcons() => IconSprite.ReadAhead(ContentLibrary.All<Icon>());

    /// <summary>
    /// From the next frame that hides the world, and again at each new size behind it, goes once through every pass
    /// of a frame with a triangle that fills no pixel (<see cref="WorldRenderer.Rehearse"/>).
    /// </summary>
    /// <returns>What ends after the first rehearsal, with the count of its draws.</returns>
    public Task<int> RehearsePasses() => Asked(ref rehearsing);

    /// <summary>
    /// From the next frame, puts the meshes that have never been drawn on the graphics card, much of them in each
    /// frame while the world is hidden and a little after, and looks for new ones now and then for the rest of the
    /// run (<see cref="WorldRenderer.PrepareAhead"/>).
    /// </summary>
    /// <returns>What ends once every mesh that the scene held has been put there, with their count.</returns>
    public Task<int> PrepareMeshes() => Asked(ref preparing);

    /// <summary>
    /// From the next frame, before the world is drawn, hands the sprites that the paint will show for the first time
    /// to other threads (<see cref="CanvasPainter.Foresee"/>), for the rest of the run.
    /// </summary>
    /// <returns>What ends with the first frame that shows the world, with the count of the sprites handed over.</returns>
    public Task<int> ForeseeSprites() => Asked(ref foreseeing);

    /// <summary>
    /// In the next frame that hides the world, draws all of it as the player would see it, so that the first frame
    /// that shows it is not the first that draws it: that one would pay alone for what a first draw of the scene sets
    /// up. The picture is painted over.
    /// </summary>
    /// <returns>What ends after that frame with a count of 1, or with 0 if the next frame shows the world.</returns>
    public Task<int> DrawWorldUnseen() => Asked(ref drawingUnseen);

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
            if (foreseeing is not null)
            {
                foreseeing.TrySetResult(painter.Foresee(width, height));
            }

            drawingUnseen?.TrySetResult(0);
            World.Draw(width, height, painter.FindCovered(width, height));
        }
        else if (drawingUnseen is { Task.IsCompleted: false })
        {
            World.Draw(width, height, []);
            drawingUnseen.TrySetResult(1);
        }
        else if (rehearsing is not null && rehearsedAt != (width, height))
        {
            rehearsedAt = (width, height);
            rehearsing.TrySetResult(World.Rehearse(width, height));
        }

        if (preparing is not null && (!isWorldPrepared || ++framesSinceLook >= FramesBetweenLooks))
        {
            framesSinceLook = 0;
            isWorldPrepared = World.PrepareAhead(isHidden ? PreparingWhileHidden : PreparingWhileShown);
            if (isWorldPrepared)
            {
                preparing.TrySetResult(World.PreparedAhead);
            }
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

    private static Task<int> Asked(ref TaskCompletionSource<int>? work) =>
        (work ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
}
