namespace Kestrix.Desktop.Rendering;

using Silk.NET.OpenGL;

/// <summary>
/// Makes a frame's draw calls and counts them. A software rasteriser sets triangles up on the calling thread, and its
/// other threads fill none of them until a flush. So it is fed in portions, and fills one while the next is set up.
/// </summary>
internal sealed unsafe class DrawQueue(GL gl)
{
    private const int SoftwarePortion = 3000;

    private readonly int portion = SoftwareRasteriser.IsBehind(gl) ? SoftwarePortion : int.MaxValue;
    private int flushed;

    public int Calls { get; private set; }

    public int Triangles { get; private set; }

    public void BeginFrame() => (Calls, Triangles, flushed) = (0, 0, 0);

    /// <summary>Draws the bound geometry.</summary>
    public void Draw(int triangles, int instances)
    {
        // Cutting up many copies would change the order in which they cover each other.
        var perCall = instances == 1 ? Math.Min(portion, triangles) : triangles;
        for (var first = 0; first < triangles; first += perCall)
        {
            var count = Math.Min(perCall, triangles - first);
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles,
                (uint)count * 3,
                DrawElementsType.UnsignedInt,
                (void*)(first * 3 * sizeof(int)),
                (uint)instances
            );

            (Calls, Triangles) = (Calls + 1, Triangles + count * instances);
            if (Triangles - flushed >= portion)
            {
                gl.Flush();
                flushed = Triangles;
            }
        }
    }
}
