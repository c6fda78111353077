namespace Kestrix.Engine.Storage;

using System.Text;
using Microsoft.Win32.SafeHandles;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file so that a crash or a power cut leaves either the old text or the new, whole. The text goes into
    /// a draft beside the file, which is written through to the disk and closed, each step checked, and then renamed
    /// over the file; on POSIX the folder is then written through too. A symlink is followed: the file it leads to is
    /// replaced.
    /// </summary>
    /// <remarks>
    /// On any failure it throws an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> (see
    /// <see cref="DiskFailures.IsDiskFailure"/>) and removes the draft. Up to the rename the old file is left as it
    /// was; when only the folder's flush fails, the new text is in place but not yet sure to outlast a power cut.
    /// A special file (see <see cref="DataFile.IsSpecial"/>) is refused and left alone. The folder must exist. Any
    /// thread may call it, but only one at a time for a path.
    /// </remarks>
    public static void Write(string path, string text)
    {
        var target = Target(path);
        if (DataFile.IsSpecial(target))
        {
            throw new IOException($"{path} is not a regular file and is left alone");
        }

        var draft = DraftOf(target);
        var handle = OpenDraft(draft);
        try
        {
            WriteDraft(path, target, handle, draft, Encoding.UTF8.GetBytes(text));
            StorageFaults.Reach(WriteStage.Rename, path);
            File.Move(draft, target, overwrite: true);
        }
        catch
        {
            Remove(draft);
            throw;
        }

        StorageFaults.Reach(WriteStage.FolderFlush, path);
        NativeDisk.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(target))!);
    }

    /// <summary>
    /// Removes the draft that a write cut short by a crash left beside the file. Call it once at start, before the
    /// first write.
    /// </summary>
    public static void RemoveDraft(string path)
    {
        var draft = DraftOf(Target(path));
        if (File.Exists(draft) && !DataFile.IsSpecial(draft))
        {
            Remove(draft);
        }
    }

    /// <summary>
    /// A new file, never one that is there: a pipe would hold the write up for ever, and a link would take the text
    /// elsewhere and then be renamed into the file's place. A plain file left by a crash is removed first; anything
    /// else there is left alone, and the write refused.
    /// </summary>
    private static SafeFileHandle OpenDraft(string draft)
    {
        if (new FileInfo(draft) is { Exists: true, LinkTarget: null } && !DataFile.IsSpecial(draft))
        {
            File.Delete(draft);
        }

        return File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write);
    }

    private static void WriteDraft(string path, string target, SafeFileHandle handle, string draft, byte[] bytes)
    {
        try
        {
            if (!OperatingSystem.IsWindows() && File.Exists(target))
            {
                File.SetUnixFileMode(handle, File.GetUnixFileMode(target));
            }

            StorageFaults.Reach(WriteStage.Draft, path);
            RandomAccess.Write(handle, bytes, fileOffset: 0);
            StorageFaults.Reach(WriteStage.Flush, path);
            NativeDisk.Flush(handle, draft);
            StorageFaults.Reach(WriteStage.Close, path);
        }
        catch
        {
            handle.Dispose();
            throw;
        }

        NativeDisk.Close(handle, draft);
    }

    // The file a symlink finally leads to, so that the link itself stays.
    private static string Target(string path) =>
        new FileInfo(path) is { LinkTarget: not null } link
            ? link.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path
            : path;

    private static string DraftOf(string target) => target + ".tmp";

    private static void Remove(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (exception.IsDiskFailure()) { }
    }
}
