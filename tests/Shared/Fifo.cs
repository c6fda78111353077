namespace Kestrix.Testing;

using System.Runtime.InteropServices;

/// <summary>A named pipe, for what must refuse to open one: reading it would wait for a writer for ever.</summary>
public static class Fifo
{
    public static void Make(string path) =>
        Assert.True(mkfifo(path, 0b110_000_000) == 0, $"mkfifo {path}: {Marshal.GetLastPInvokeError()}");

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
