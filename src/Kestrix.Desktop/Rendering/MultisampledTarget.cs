/*
 * Draws the world into multisampled colour and depth buffers, and averages the samples while
 * copying the colours to the window. Begin binds the framebuffer and sizes its buffers, the world
 * is then drawn, and Finish copies the result. Finish reads from the framebuffer that Begin bound,
 * so that must still be bound for reading.
 */
namespace Kestrix.Desktop.Rendering;

using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

/// <summary>Smooths edges with several samples a pixel, which a graphics card does almost for nothing.</summary>
internal sealed class MultisampledTarget(GL gl) : IWorldTarget
{
    private const uint Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (uint Width, uint Height) size;

    public int Reach => 0;

    public void Begin(uint width, uint height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The size starts at zero by zero, so the first frame allocates too. It is stored before
        // Attach, which reads it.
        if (size != (width, height))
        {
            size = (width, height);
            Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(depth, InternalFormat.Depth32fStencil8, FramebufferAttachment.DepthStencilAttachment);
        }

        gl.Viewport(0, 0, width, height);
    }

    /// <remarks>A graphics card copies the whole picture faster than it would cut it up.</remarks>
    public void Finish(IReadOnlyList<Rectangle> covered)
    {
        var (width, height) = ((int)size.Width, (int)size.Height);
        // Only the drawing side moves to the window. Both rectangles are the same size, as a
        // multisampled copy may not stretch.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        // Moves the reading side to the window as well.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, Samples, format, size.Width, size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }
}
