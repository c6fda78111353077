/*
 * Connects to the crash reporter within a time limit and, once its dependencies are available,
 * listens to the log. Initialize races Connect against a timer and turns silence or a fault into a
 * log entry instead of an exception. Forward then passes on entries until Dispose unsubscribes it.
 */
namespace Drovik.Core;

using Kestrix.Engine.Services;

/// <summary>Forwards the log's errors and exceptions to the crash reporter.</summary>
public sealed class CrashReportingService : ICrashReportingService
{
    private const int PatienceSeconds = 2;

    private static ICrashReporter Reporter => Outside.Services.CrashReporter;

    /// <summary>
    /// The boot waits for this, so it ends in time whatever the reporter does: silent, refusing or broken. A late
    /// answer counts.
    /// </summary>
    public async Task Initialize()
    {
        var connecting = Connect();
        // WhenAny does not rethrow a fault of the finished task, so the branches below must
        // inspect it.
        await Task.WhenAny(connecting, Wait.UnscaledSeconds(PatienceSeconds).AsTask());
        if (!connecting.IsCompleted)
        {
            Log.Warning($"The {Reporter.Name} has not answered, so the game starts without it.");
            connecting.Forget();
        }
        else if (connecting.Exception?.GetBaseException() is { } fault)
        {
            Log.Error($"The {Reporter.Name} broke down, so the game starts without it: {fault.Message}");
        }
    }

    public void LogException(Exception exception) => Reporter.Report(exception);

    public void LogError(string text) => LogException(new Exception(text));

    public void Dispose() => Log.Written -= Forward;

    /// <summary>
    /// As an async method it captures even an immediate throw in its task, where Initialize finds
    /// it.
    /// </summary>
    private async Task Connect()
    {
        var status = await Reporter.CheckDependencies();
        if (status == DependencyStatus.Available)
        {
            // Subscribed only on success, so the error logged in the other branch does not reach
            // the unavailable reporter through Forward.
            Log.Written += Forward;
        }
        else
        {
            Log.Error($"Cannot resolve {Reporter.Name} dependencies {status}");
        }
    }

    private void Forward(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            Reporter.Log(entry.Text);
            Reporter.Log(entry.StackTrace);
        }

        if (entry.Level == LogLevel.Exception)
        {
            // Only the text survives in the new exception that this creates; the stack trace
            // travels in the reporter's log.
            LogError(entry.Text);
        }
    }
}
