/*
 * Pairs a texture with a framebuffer that draws into it, for either colours or depths. The
 * constructor sets up sampling and the attachment but gives no storage; BindForDrawing does that
 * on first use and whenever the size changes. After drawing, BindForSampling puts the texture on
 * the active unit for a shader to read.
 */
namespace Kestrix.Desktop.Rendering;

using Silk.NET.OpenGL;

/// <summary>A smoothly sampled texture that is drawn into, through a framebuffer of its own.</summary>
internal sealed class RenderTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint texture;
    private readonly uint framebuffer;
    private readonly bool isDepth;
    private (uint Width, uint Height) size;

    /// <param name="isDepth">Holds depths, which sampling compares with, instead of colours.</param>
    public RenderTexture(GL gl, bool isDepth)
    {
        (this.gl, this.isDepth) = (gl, isDepth);
        (texture, framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());

        // A generated name becomes a texture only once bound, so this comes before the settings
        // and the attachment.
        BindForSampling();
        // Only level 0 is ever given storage, and the default filter would expect smaller levels
        // too.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureCompareMode, isDepth ? GLEnum.CompareRefToTexture : GLEnum.None);

        var attachment = isDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
        // With depths alone there is no colour attachment to write to.
        gl.DrawBuffer(isDepth ? DrawBufferMode.None : DrawBufferMode.ColorAttachment0);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void BindForSampling() => gl.BindTexture(TextureTarget.Texture2D, texture);

    /// <returns>Whether it had to change its size.</returns>
    public unsafe bool BindForDrawing(uint width, uint height)
    {
        // True on first use as well, which lets FilteredTarget size and attach its own depth
        // buffer just when this texture changes.
        var isResized = size != (width, height);
        if (isResized)
        {
            size = (width, height);
            var (stored, given) = isDepth
                ? (InternalFormat.DepthComponent32f, PixelFormat.DepthComponent)
                : (InternalFormat.Rgba8, PixelFormat.Rgba);
            BindForSampling();
            // Passing null leaves the contents undefined until drawn. The attachment made in the
            // constructor still holds, as it names the texture and not its storage.
            gl.TexImage2D(TextureTarget.Texture2D, 0, stored, width, height, 0, given, PixelType.UnsignedByte, null);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, width, height);
        return isResized;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
