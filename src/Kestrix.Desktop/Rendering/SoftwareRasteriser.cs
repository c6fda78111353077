namespace Kestrix.Desktop.Rendering;

using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Silk.NET.OpenGL;

/// <summary>What differs when OpenGL runs on the processor instead of a graphics card.</summary>
internal static class SoftwareRasteriser
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;
    private const string ThreadsSetting = "LP_NUM_THREADS";

    private static readonly string[] Names = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static bool IsBehind(GL gl) => Names.Any(gl.GetStringS(StringName.Renderer).Contains);

    /// <summary>
    /// Left to itself, the rasteriser starts a thread for every processor, and they then contend with each other and
    /// with the threads that feed them: the game's and the display's. With two thirds of the processors a frame came
    /// as soon and cost far less processor time. Call it before the first window opens; a count that the player set
    /// is kept. A graphics card's driver ignores it.
    /// </summary>
    public static unsafe void ShareProcessors()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "setenv", out var entry)
        )
        {
            var threads = ((Environment.ProcessorCount * 2 + 2) / 3).ToString(CultureInfo.InvariantCulture);
            var setIfUnset = (delegate* unmanaged<byte*, byte*, int, int>)entry;
            fixed (byte* name = Encoding.ASCII.GetBytes(ThreadsSetting + "\0"))
            fixed (byte* value = Encoding.ASCII.GetBytes(threads + "\0"))
            {
                setIfUnset(name, value, 0);
            }
        }
    }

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
