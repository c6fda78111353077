namespace Kestrix.Desktop.Painting;

using Silk.NET.OpenGL;
using SkiaSharp;
using Rectangle = System.Drawing.Rectangle;

/// <summary>Paints the engine's canvases over whatever is in the window, on its OpenGL context.</summary>
internal sealed class CanvasPainter : IDisposable
{
    private const int StencilBits = 8;
    private const uint TextureUnitsUsed = 4;

    private readonly GL gl;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly SkiaSurface surface = new();
    private readonly CanvasCover cover = new();
    private (GRBackendRenderTarget Target, SKSurface Surface)? window;

    public CanvasPainter(GL gl)
    {
        this.gl = gl;

        // Some drivers answer any name with an address, and Skia would call into an EGL that is not there.
        functions = GRGlInterface.CreateOpenGl(name =>
            !name.StartsWith("egl", StringComparison.Ordinal) && gl.Context.TryGetProcAddress(name, out var address)
                ? address
                : 0
        );
        context = GRContext.CreateGl(functions);
    }

    /// <summary>
    /// Where the next <see cref="Paint"/> will cover the window with opaque colour, in pixels from the bottom left:
    /// call both in one frame, with nothing changed between them.
    /// </summary>
    public IReadOnlyList<Rectangle> FindCovered(int width, int height) => cover.Find(width, height);

    /// <inheritdoc cref="SkiaSurface.Foresee"/>
    public int Foresee(int width, int height) => surface.Foresee(width, height);

    /// <summary>Changes the OpenGL state as it likes, so whoever draws next must set their own.</summary>
    public void Paint(int width, int height)
    {
        context.ResetContext();
        surface.Paint(CanvasOfSize(width, height), height);
        context.Flush();

        // These two would silently spoil the clearing and the textures of the next frame.
        gl.Disable(EnableCap.ScissorTest);
        for (var unit = 0u; unit < TextureUnitsUsed; unit++)
        {
            gl.BindSampler(unit, 0);
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        ReleaseWindow();
        context.Dispose();
        functions.Dispose();
    }

    private SKCanvas CanvasOfSize(int width, int height)
    {
        if (window is null || window.Value.Target.Size != new SKSizeI(width, height))
        {
            ReleaseWindow();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            window = (target, SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        return window.Value.Surface.Canvas;
    }

    private void ReleaseWindow()
    {
        window?.Surface.Dispose();
        window?.Target.Dispose();
    }
}
