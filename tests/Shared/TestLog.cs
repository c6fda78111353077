namespace Kestrix.Testing;

/// <summary>Records the log. An error that the test does not claim with <see cref="Expect"/> fails the test.</summary>
public sealed class TestLog
{
    private readonly List<LogEntry> entries = [];

    /// <summary>The lines that have not been claimed.</summary>
    public IReadOnlyList<LogEntry> Entries => entries;

    public void Record(LogEntry entry) => entries.Add(entry);

    /// <summary>Claims the oldest line of that level that contains the text, and fails when there is none.</summary>
    public void Expect(LogLevel level, string text)
    {
        var index = entries.FindIndex(entry => entry.Level == level && entry.Text.Contains(text));
        Assert.True(index >= 0, $"No {level} line contains \"{text}\". The log holds:\n{Describe(entries)}");
        entries.RemoveAt(index);
    }

    public void AssertNoErrors()
    {
        var errors = entries.FindAll(entry => entry.Level >= LogLevel.Error);
        Assert.True(errors.Count == 0, $"Unexpected errors in the log:\n{Describe(errors)}");
    }

    private static string Describe(List<LogEntry> lines) =>
        string.Join('\n', lines.Take(20).Select(line => $"{line.Level}: {line.Text}\n{line.StackTrace}".TrimEnd()));
}
