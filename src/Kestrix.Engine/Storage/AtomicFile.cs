namespace Kestrix.Engine.Storage;

using System.Text;
using Microsoft.Win32.SafeHandles;

public static class AtomicFile
{
    /// <summary>
    /// What ends the name of a draft: only this engine makes files so named, so a file of that name beside a data file
    /// is the leftover of a write that a crash cut short, and anything else beside it, a person's <c>.tmp</c> say, is
    /// not the engine's to remove.
    /// </summary>
    public const string DraftEnding = ".kestrix-draft";

    /// <summary>
    /// Replaces a file so that a crash or a power cut leaves either the old text or the new, whole. The text goes into
    /// a draft beside the file (<see cref="DraftOf"/>), which is written through to the disk and closed, each step
    /// checked, and then renamed over the file; on POSIX the folder is then written through too. A symlink is
    /// followed: the file it leads to is replaced.
    /// </summary>
    /// <remarks>
    /// On any failure it throws an <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> (see
    /// <see cref="DiskFailures.IsDiskFailure"/>) and removes the draft. Up to the rename the old file is left as it
    /// was; when only the folder's flush fails, the new text is in place but not yet sure to outlast a power cut.
    /// A data folder that this copy of the game no longer holds is not written at all (see
    /// <see cref="DataFolderClaim"/>). A special file (see <see cref="DataFile.IsSpecial"/>) is refused and left alone. The folder must exist. Any
    /// thread may call it, but only one at a time for a path.
    /// </remarks>
    public static void Write(string path, string text)
    {
        DataFolderClaim.Check(path);
        var target = Target(path);
        if (DataFile.IsSpecial(target))
        {
            throw new IOException($"{path} is not a regular file and is left alone");
        }

        var draft = target + DraftEnding;
        var handle = OpenDraft(draft);
        try
        {
            WriteDraft(path, target, handle, draft, Encoding.UTF8.GetBytes(text));
            StorageFaults.Reach(WriteStage.Rename, path);

            // Again, since the write may have been long: another copy may have taken the folder over meanwhile.
            DataFolderClaim.Check(path);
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
    /// first write. Only a regular file of the draft's name goes; a link or a special file there is left alone.
    /// </summary>
    public static void RemoveDraft(string path)
    {
        var draft = DraftOf(path);
        if (IsLeftOver(draft))
        {
            Remove(draft);
        }
    }

    /// <summary>Where the draft of the file is written: for a symlink, beside the file that it finally leads to.</summary>
    public static string DraftOf(string path) => Target(path) + DraftEnding;

    /// <summary>
    /// A new file, never one that is there: a pipe would hold the write up for ever, and a link would take the text
    /// elsewhere and then be renamed into the file's place. A plain file left by a crash is removed first; anything
    /// else there is left alone, and the write refused.
    /// </summary>
    private static SafeFileHandle OpenDraft(string draft)
    {
        if (IsLeftOver(draft))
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

    private static bool IsLeftOver(string draft) =>
        new FileInfo(draft) is { Exists: true, LinkTarget: null } && !DataFile.IsSpecial(draft);

    private static void Remove(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (exception.IsDiskFailure()) { }
    }
}
