namespace Kestrix.Desktop.Rendering;

using Rectangle = System.Drawing.Rectangle;

/// <summary>The picture that the world is drawn into, which smooths its edges on the way to the window.</summary>
internal interface IWorldTarget : IDisposable
{
    /// <summary>How far from a pixel of the window the picture is read to make that pixel.</summary>
    int Reach { get; }

    void Begin(uint width, uint height);

    /// <summary>Puts the picture into the window's framebuffer, and leaves that bound.</summary>
    /// <param name="covered">Pixels of the window that may be left undefined, as they will be painted over.</param>
    void Finish(IReadOnlyList<Rectangle> covered);
}
