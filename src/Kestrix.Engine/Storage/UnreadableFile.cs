namespace Kestrix.Engine.Storage;

public static class UnreadableFile
{
    /// <summary>
    /// Renames <c>name.ext</c> to <c>name.unreadable.ext</c>, out of the way of the next write, or to
    /// <c>name.unreadable.2.ext</c> and on when that is taken: one set aside earlier is never replaced.
    /// </summary>
    /// <param name="owner">Who reports it in the log.</param>
    public static void SetAside(string path, string owner, string reason)
    {
        try
        {
            for (var number = 1; ; number++)
            {
                var aside = AsideName(path, number);
                if (File.Exists(aside) || Directory.Exists(aside))
                {
                    continue;
                }

                File.Move(path, aside, overwrite: false);
                Log.Warning($"[{owner}] -> {path} is unreadable and was set aside as {aside}: {reason}");
                return;
            }
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"[{owner}] -> {path} is unreadable and cannot be set aside: {exception.Message}");
        }
    }

    /// <summary>
    /// True when a folder, a FIFO or a device lies where the file belongs. It says so once in the log; the caller then
    /// neither reads nor writes the path for the rest of the run.
    /// </summary>
    public static bool IsRefused(string path, string owner)
    {
        if (!DataFile.IsSpecial(path))
        {
            return false;
        }

        Log.Error(
            $"[{owner}] -> {path} is not a regular file. It is left alone, and nothing is kept there in this run."
        );
        return true;
    }

    private static string AsideName(string path, int number) =>
        Path.ChangeExtension(path, (number == 1 ? ".unreadable" : $".unreadable.{number}") + Path.GetExtension(path));
}
