namespace Drovik.Core;

using Kestrix.Engine.Services;

/// <summary>Forwards the log's errors and exceptions to the crash reporter.</summary>
public sealed class CrashReportingService : ICrashReportingService
{
    private static ICrashReporter Reporter => Outside.Services.CrashReporter;

    public async Task Initialize()
    {
        var status = await Reporter.CheckDependencies();
        if (status == DependencyStatus.Available)
        {
            Log.Written += Forward;
        }
        else
        {
            Log.Error($"Cannot resolve {Reporter.Name} dependencies {status}");
        }
    }

    public void LogException(Exception exception) => Reporter.Report(exception);

    public void LogError(string text) => LogException(new Exception(text));

    public void Dispose() => Log.Written -= Forward;

    private void Forward(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            Reporter.Log(entry.Text);
            Reporter.Log(entry.StackTrace);
        }

        if (entry.Level == LogLevel.Exception)
        {
            LogError(entry.Text);
        }
    }
}
