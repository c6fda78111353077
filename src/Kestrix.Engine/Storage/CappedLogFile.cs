namespace Kestrix.Engine.Storage;

using System.Text;

/// <summary>
/// A file of lines that is only appended to. When it is full it becomes <c>name.old.ext</c>, in place of the last such
/// file, and starts again empty. Nothing is held open or buffered, so a crash loses no line.
/// </summary>
/// <param name="owner">Says once in the log that a special file is in the way; without it the caller tells.</param>
public sealed class CappedLogFile(string path, long maxBytes = 1024 * 1024, string? owner = null)
{
    private const string CutMark = " [cut]";

    private readonly string oldPath = Path.ChangeExtension(path, ".old" + Path.GetExtension(path));

    /// <summary>
    /// A folder, a FIFO or a device lies where the file belongs: it is never opened, since writing to a FIFO would wait
    /// for a reader for ever, and nothing is written in this run.
    /// </summary>
    public bool IsRefused { get; } = owner is null ? DataFile.IsSpecial(path) : UnreadableFile.IsRefused(path, owner);

    /// <summary>
    /// Writes the whole line or nothing, cut short when it would not fit in the file on its own. Answers false when the
    /// disk refuses, or the data folder is no longer this copy's (see <see cref="DataFolderClaim"/>). It neither throws
    /// nor logs, so a log listener may call it.
    /// </summary>
    public bool Append(string line)
    {
        if (IsRefused || DataFolderClaim.WhyRefused(path) is not null)
        {
            return false;
        }

        var bytes = Encode(line);
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
            {
                file.MoveTo(oldPath, overwrite: true);
            }

            AppendWhole(bytes);
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            return false;
        }
    }

    private byte[] Encode(string line)
    {
        // Each character takes a byte at least, so one too long is shortened before it is encoded.
        if (line.Length > maxBytes)
        {
            var length = (int)maxBytes - (char.IsHighSurrogate(line[(int)maxBytes - 1]) ? 1 : 0);
            line = line[..length];
        }

        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (bytes.Length <= maxBytes)
        {
            return bytes;
        }

        var mark = Encoding.UTF8.GetBytes(CutMark + '\n');
        var kept = (int)Math.Max(maxBytes - mark.Length, 0);

        // Not inside a character: a continuation byte is 10xxxxxx.
        while (kept > 0 && (bytes[kept] & 0xC0) == 0x80)
        {
            kept--;
        }

        return [.. bytes.AsSpan(0, kept), .. mark];
    }

    /// <summary>A write that the disk cuts short, when it is full, is taken back.</summary>
    private void AppendWhole(byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite, 0);
        var end = stream.Seek(0, SeekOrigin.End);
        try
        {
            stream.Write(bytes);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            stream.SetLength(end);
            throw;
        }
    }
}
