namespace Kestrix.Desktop.Hosting;

using System.Runtime.InteropServices;
using Kestrix.Engine.Storage;
using Microsoft.Win32.SafeHandles;

/// <summary>
/// Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.
/// </summary>
/// <remarks>
/// On Linux and macOS the folder itself is locked, with the system's own call, so that no setting of the runtime can
/// turn the lock off, and deleting or replacing <c>game.lock</c> lets no second copy in. A folder deleted or moved
/// away while the game runs is found at the next write, which is refused from then on (see
/// <see cref="DataFolderClaim"/>): a second copy may be starting afresh in the new folder at that path. The lock file
/// is locked too, for a copy that knows no other lock. On Windows the lock file is held open for this process alone,
/// and it cannot be deleted while it is.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    internal const string FileName = "game.lock";

    private const int Exclusive = 2;
    private const int NoWait = 4;
    private const int Interrupted = 4;
    private const int DevOffset = 88;
    private const int InodeOffset = 104;

    private readonly int folderDescriptor;
    private readonly SafeFileHandle? file;
    private readonly IDisposable? claim;
    private bool isDisposed;

    private DataFolderLock(int folderDescriptor, SafeFileHandle? file, string? complaint, IDisposable? claim) =>
        (this.folderDescriptor, this.file, Complaint, this.claim) = (folderDescriptor, file, complaint, claim);

    /// <summary>
    /// Why the lock file was left alone, or null. For the log, once it is kept: the folder is locked all the same.
    /// </summary>
    public string? Complaint { get; }

    private static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

    // Read only; closed in a program that the game starts, which must not hold the lock on after the game has quit.
    private static int ReadOnlyClosedOnExec => OperatingSystem.IsMacOS() ? 0x100_0000 : 0x8_0000;

    /// <summary>Creates the folder when it is missing.</summary>
    /// <exception cref="StartupException">The folder cannot be written, or is in use.</exception>
    public static DataFolderLock Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // Tried first, so that a plain I/O failure of the lock can only mean that someone holds it.
            using (File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose)) { }

            return OperatingSystem.IsWindows() ? new DataFolderLock(-1, OpenAlone(folder), null, null) : Lock(folder);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            throw new StartupException($"The data folder {folder} cannot be written: {exception.Message}");
        }
    }

    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        claim?.Dispose();
        file?.Dispose();
        if (folderDescriptor >= 0)
        {
            close(folderDescriptor);
        }
    }

    private static DataFolderLock Lock(string folder)
    {
        var full = Path.GetFullPath(folder);
        var descriptor = open(full, ReadOnlyClosedOnExec);
        if (descriptor < 0)
        {
            throw new IOException(
                $"{full} cannot be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}"
            );
        }

        try
        {
            TakeLock(descriptor, folder);
            var (file, complaint) = LockFile(folder);
            var claim = DataFolderClaim.Hold(full, () => WhyLost(full, descriptor));
            return new DataFolderLock(descriptor, file, complaint, claim);
        }
        catch
        {
            close(descriptor);
            throw;
        }
    }

    /// <summary>
    /// Null while the path leads to the folder that the descriptor holds. The same device and inode mean the same
    /// folder, whatever was done to the files in it.
    /// </summary>
    private static string? WhyLost(string folder, int descriptor)
    {
        var held = new byte[256];
        var found = new byte[256];
        if (FStat(descriptor, held) == 0 && (Stat(folder, found) != 0 || !IsSameFile(held, found)))
        {
            return $"The data folder {folder} was deleted, moved or replaced while the game ran. Another copy of the "
                + "game may be using the folder there now, so this copy writes nothing more in it.";
        }

        return null;
    }

    private static bool IsSameFile(byte[] one, byte[] other) =>
        BitConverter.ToInt64(one, DevOffset) == BitConverter.ToInt64(other, DevOffset)
        && BitConverter.ToInt64(one, InodeOffset) == BitConverter.ToInt64(other, InodeOffset);

    /// <summary>
    /// A lock refused means another copy; a file system that keeps no locks at all is used as it is, as the runtime
    /// would.
    /// </summary>
    private static void TakeLock(int descriptor, string folder)
    {
        while (flock(descriptor, Exclusive | NoWait) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == WouldBlock)
            {
                throw AnotherCopy(folder);
            }

            if (error != Interrupted)
            {
                return;
            }
        }
    }

    /// <summary>A folder, FIFO or device in the way is left alone: opening a FIFO to write would wait for ever.</summary>
    private static (SafeFileHandle? File, string? Complaint) LockFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (DataFile.IsSpecial(path))
        {
            return (null, $"{path} is not a regular file. It is left alone, and the data folder is locked without it.");
        }

        SafeFileHandle handle;
        try
        {
            // Read as well, so that even a FIFO put there meanwhile opens at once.
            handle = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        }
        catch (IOException exception) when (exception is not FileNotFoundException and not DirectoryNotFoundException)
        {
            // The runtime's own lock, of an older copy.
            throw AnotherCopy(folder);
        }

        try
        {
            TakeLock((int)handle.DangerousGetHandle(), folder);
            return (handle, null);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static SafeFileHandle OpenAlone(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (DataFile.IsSpecial(path))
        {
            throw new StartupException(
                $"{path} is not a regular file, so the data folder cannot be locked. Move it away."
            );
        }

        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw AnotherCopy(folder);
        }
    }

    private static StartupException AnotherCopy(string folder) =>
        new($"Another copy of the game is running on the data folder {folder}.");

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    // The runtime's own shim gives one layout of the file status on every Unix.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static extern int FStat(nint descriptor, [Out] byte[] status);
}
