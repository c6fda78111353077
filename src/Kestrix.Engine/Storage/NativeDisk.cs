namespace Kestrix.Engine.Storage;

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

/// <summary>
/// The platform's own calls for making bytes durable and for closing, whose errors the runtime's file streams do not
/// report. Every one throws an <see cref="IOException"/> naming the failed call and the system's reason.
/// </summary>
internal static class NativeDisk
{
    private const int Interrupted = 4;
    private const int NotSupported = 22;

    /// <summary>Writes the file's bytes through to the disk.</summary>
    public static void Flush(SafeFileHandle handle, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!FlushFileBuffers(handle))
            {
                throw Failure("FlushFileBuffers", path);
            }

            return;
        }

        Sync((int)handle.DangerousGetHandle(), path);
    }

    /// <summary>Closes the handle, reporting what the system says; the handle is closed either way.</summary>
    public static void Close(SafeFileHandle handle, string path)
    {
        var raw = handle.DangerousGetHandle();
        handle.SetHandleAsInvalid();
        if (OperatingSystem.IsWindows() ? !CloseHandle(raw) : close((int)raw) != 0)
        {
            throw Failure("close", path);
        }
    }

    /// <summary>
    /// Writes the folder's entries through to the disk, so that a rename in it outlasts a power cut. Windows keeps no
    /// such handle on folders; there a rename is journalled by the file system.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var descriptor = open(folder, 0);
        if (descriptor < 0)
        {
            throw Failure("open", folder);
        }

        try
        {
            Sync(descriptor, folder, allowUnsupported: true);
        }
        finally
        {
            close(descriptor);
        }
    }

    // A file system that cannot sync a folder answers EINVAL: the rename is then as durable as it can be made.
    private static void Sync(int descriptor, string path, bool allowUnsupported = false)
    {
        while (fsync(descriptor) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == NotSupported && allowUnsupported)
            {
                return;
            }

            if (error != Interrupted)
            {
                throw Failure("fsync", path, error);
            }
        }
    }

    private static IOException Failure(string call, string path) => Failure(call, path, Marshal.GetLastPInvokeError());

    private static IOException Failure(string call, string path, int error) =>
        new($"{call} failed for {path}: {Marshal.GetPInvokeErrorMessage(error)}");

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool FlushFileBuffers(SafeFileHandle handle);

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool CloseHandle(nint handle);
}
