namespace Kestrix.Engine.Storage;

using System.Text;

public static class AtomicFile
{
    /// <summary>Replaces a file so that a crash or a power cut leaves either the old text or the new, whole.</summary>
    /// <remarks>The folder must exist. Any thread may call it, but only one at a time for a path.</remarks>
    public static void Write(string path, string text)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
