namespace Kestrix.Engine.Storage;

public static class UnreadableFile
{
    /// <summary>Renames <c>name.ext</c> to <c>name.unreadable.ext</c>, out of the way of the next write.</summary>
    /// <param name="owner">Who reports it in the log.</param>
    public static void SetAside(string path, string owner, string reason)
    {
        var aside = Path.ChangeExtension(path, ".unreadable" + Path.GetExtension(path));
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.Warning($"[{owner}] -> {path} is unreadable and was set aside as {aside}: {reason}");
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"[{owner}] -> {path} is unreadable and cannot be set aside: {exception.Message}");
        }
    }
}
