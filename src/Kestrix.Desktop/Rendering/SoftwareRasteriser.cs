namespace Kestrix.Desktop.Rendering;

using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

/// <summary>What differs when OpenGL runs on the processor instead of a graphics card.</summary>
internal static class SoftwareRasteriser
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;

    private static readonly string[] Names = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static bool IsBehind(GL gl) => Names.Any(gl.GetStringS(StringName.Renderer).Contains);

    /// <summary>
    /// The rasteriser frees its triangle lists after every frame. Left to itself, the GNU C library hands that memory
    /// back to the system, and faulting it in again takes longer than all the drawing.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (
            NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var entry)
        )
        {
            var setOption = (delegate* unmanaged<int, int, int>)entry;
            setOption(TrimThresholdOption, 128 * Megabyte);
            setOption(MapThresholdOption, 32 * Megabyte);
        }
    }
}
