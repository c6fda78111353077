namespace Drovik.Playtest.Reporting;

/// <summary>Prints and counts the errors of the game's log, and those that a command finds itself.</summary>
public sealed class ErrorTally(Action<string> print)
{
    private int count;

    public Figure Figure => Figure.AtMost("errors", count, 0);

    public void Note(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            Report($"{entry.Text}\n{entry.StackTrace}");
        }
    }

    public void Report(string message)
    {
        count++;
        print(message);
    }
}
