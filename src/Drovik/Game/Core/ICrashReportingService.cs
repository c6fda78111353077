/*
 * Takes exceptions and error texts; the boot awaits Initialize before registering it.
 */
namespace Drovik.Core;

public interface ICrashReportingService : IDisposable
{
    Task Initialize();

    void LogException(Exception exception);

    void LogError(string text);
}
