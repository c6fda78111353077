namespace Kestrix.Desktop.Hosting;

using Kestrix.Engine.Storage;

public static class GameLog
{
    /// <summary>Copies the log to <c>game.log</c> in the folder until the engine stops.</summary>
    public static void WriteTo(string folder)
    {
        var file = new CappedLogFile(Path.Combine(folder, "game.log"));
        Log.Written += entry =>
            file.Append(
                $"{Time.DeviceUtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {entry.Level}: {entry.Text}\n{entry.StackTrace}".TrimEnd()
            );
    }
}
