namespace Kestrix.Engine;

/// <param name="StackTrace">Empty below the error level.</param>
public sealed record LogEntry(LogLevel Level, string Text, string StackTrace);
