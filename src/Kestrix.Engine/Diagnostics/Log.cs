namespace Kestrix.Engine;

using System.Diagnostics;

/// <summary>The application's log. It keeps nothing: files, consoles and reporters listen to it.</summary>
public static class Log
{
    static Log() => StaticState.ResetOnStop(() => Written = null);

    /// <summary>Raised for every line. Listeners must not throw.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new LogEntry(LogLevel.Info, text, ""));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogLevel.Warning, text, ""));

    public static void Error(string text) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, text, new StackTrace(skipFrames: 1).ToString()));

    public static void Exception(Exception exception) =>
        Written?.Invoke(
            new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", TraceOf(exception))
        );

    private static string TraceOf(Exception exception) =>
        exception.InnerException is { } cause
            ? $"{exception.StackTrace}\nCaused by {cause}"
            : exception.StackTrace ?? "";
}
