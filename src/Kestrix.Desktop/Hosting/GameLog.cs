namespace Kestrix.Desktop.Hosting;

using Kestrix.Engine.Storage;

public static class GameLog
{
    private static string Timestamp => $"{Time.DeviceUtcNow:yyyy-MM-dd HH:mm:ss.fff}Z";

    /// <summary>Copies the log to <c>game.log</c> in the folder until the engine stops.</summary>
    public static void WriteTo(string folder)
    {
        var path = Path.Combine(folder, "game.log");
        var file = new CappedLogFile(path);
        if (file.IsRefused)
        {
            // Standard error, since the log itself has nowhere to go.
            Console.Error.WriteLine($"{path} is not a regular file. It is left alone, and no log is kept in this run.");
            return;
        }

        Log.Written += entry => file.Append($"{Timestamp} {entry.Level}: {entry.Text}\n{entry.StackTrace}".TrimEnd());
    }
}
