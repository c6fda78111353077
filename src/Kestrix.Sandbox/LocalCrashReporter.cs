/*
 * Appends log texts and reported exceptions to one capped file, stamped with the device's UTC time
 * and their kind, and drops them while a fault is set.
 */
namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;
using Kestrix.Engine.Storage;

/// <summary>Keeps crash reports in <c>crashes.log</c>.</summary>
public sealed class LocalCrashReporter : StandIn, ICrashReporter
{
    public const string FileName = "crashes.log";

    private readonly CappedLogFile file = new(Path.Combine(App.DataFolder, FileName), owner: nameof(Sandbox));

    public string Name => "local crash reporter";

    public Task<DependencyStatus> CheckDependencies() => AnswerWithStatus();

    public void Log(string text) => Write("log", text);

    public void Report(Exception exception) => Write("non-fatal", exception.ToString());

    private void Write(string kind, string text)
    {
        if (Works)
        {
            // An exception's text can hold a stack trace, so an entry may span several lines, of
            // which the first alone has the stamp and the kind.
            file.Append($"{Time.DeviceUtcNow:O} [{kind}] {text}");
        }
    }
}
