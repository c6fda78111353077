namespace Drovik.Playtest.Reporting;

/// <summary>
/// One line of the terminal that says how far a command has got. Nothing is written to a file or a pipe.
/// </summary>
public sealed class ProgressLine : IDisposable
{
    private const string ClearLine = "\r\e[K";

    public void Show(string status)
    {
        if (!Console.IsErrorRedirected)
        {
            Console.Error.Write(ClearLine + status);
        }
    }

    /// <summary>Writes a line that stays.</summary>
    public void Print(string line)
    {
        Show("");
        Console.WriteLine(line);
    }

    public void Dispose() => Show("");
}
