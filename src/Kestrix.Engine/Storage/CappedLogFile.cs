namespace Kestrix.Engine.Storage;

using System.Text;

/// <summary>
/// A file of lines that is only appended to. When it is full it becomes <c>name.old.ext</c>, in place of the last such
/// file, and starts again empty. Nothing is held open or buffered, so a crash loses no line.
/// </summary>
public sealed class CappedLogFile(string path, long maxBytes = 1024 * 1024)
{
    private readonly string oldPath = Path.ChangeExtension(path, ".old" + Path.GetExtension(path));

    /// <summary>
    /// Answers false when the disk refuses. It neither throws nor logs, so a log listener may call it.
    /// </summary>
    public bool Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
            {
                file.MoveTo(oldPath, overwrite: true);
            }

            File.AppendAllBytes(path, bytes);
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            return false;
        }
    }
}
