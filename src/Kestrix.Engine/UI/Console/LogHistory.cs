namespace Kestrix.Engine.UI;

/// <summary>The latest lines of the log, kept from the start of the run for a console that may open later.</summary>
internal static class LogHistory
{
    public const int Capacity = 100;

    private static readonly Queue<LogEntry> Kept = [];

    static LogHistory() => StaticState.ResetOnStop(Kept.Clear);

    public static IEnumerable<LogEntry> Entries => Kept;

    /// <summary>Changes with every line.</summary>
    public static int Revision { get; private set; }

    public static void Record(LogEntry entry)
    {
        if (Kept.Count == Capacity)
        {
            Kept.Dequeue();
        }

        Kept.Enqueue(entry);
        Revision++;
    }
}
