namespace Kestrix.Desktop.Hosting;

using Kestrix.Engine.Storage;

public static class GameLog
{
    private static string Timestamp => $"{Time.DeviceUtcNow:yyyy-MM-dd HH:mm:ss.fff}Z";

    /// <summary>Copies the log to <c>game.log</c> in the folder until the engine stops.</summary>
    public static void WriteTo(string folder)
    {
        var file = new CappedLogFile(Path.Combine(folder, "game.log"));
        Log.Written += entry => file.Append($"{Timestamp} {entry.Level}: {entry.Text}\n{entry.StackTrace}".TrimEnd());
    }
}
