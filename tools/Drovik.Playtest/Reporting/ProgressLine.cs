namespace Drovik.Playtest.Reporting;

/// <summary>One line of the terminal that says how far a command has got. Nothing is written to a file or a pipe.</summary>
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

    public void Dispose() => Show("");
}
