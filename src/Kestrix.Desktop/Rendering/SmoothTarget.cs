/*
 * Holds a framebuffer with multisampled colour and depth, whose storage is replaced only when the
 * picture's size changes. `Begin` binds and clears it, the caller draws, and `Finish` resolves the
 * colour into the default framebuffer. `Finish` reads from the framebuffer that `Begin` bound, so
 * that binding must still stand when it is called.
 */
namespace Kestrix.Desktop.Rendering;

using Silk.NET.OpenGL;

/// <summary>The multisampled picture that the world is drawn into, for smooth edges.</summary>
internal sealed class SmoothTarget(GL gl) : IDisposable
{
    private const uint Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    public void Begin(int width, int height, Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (width, height))
        {
            // Set before the calls below, since `Attach` takes the storage's size from this field.
            size = (width, height);
            Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(depth, InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
        }

        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(background.R, background.G, background.B, 1);
        // Clearing obeys the scissor test and the write masks, so these must let the whole picture
        // through.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Puts the picture into the window's framebuffer, and leaves that bound.</summary>
    public void Finish()
    {
        var (width, height) = size;
        // Rebinds only the drawing side, and reading stays with the multisampled picture. Both
        // rectangles are the same size, as resolving samples requires.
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
        gl.RenderbufferStorageMultisample(Target, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }
}
