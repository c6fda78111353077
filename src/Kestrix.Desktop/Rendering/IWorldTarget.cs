namespace Kestrix.Desktop.Rendering;

/// <summary>The picture that the world is drawn into, which smooths its edges on the way to the window.</summary>
internal interface IWorldTarget : IDisposable
{
    void Begin(uint width, uint height);

    /// <summary>Puts the picture into the window's framebuffer, and leaves that bound.</summary>
    void Finish();
}
