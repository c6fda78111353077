namespace Kestrix.Engine.Services;

public interface ICrashReporter
{
    string Name { get; }

    Task<DependencyStatus> CheckDependencies();

    /// <summary>Adds a line to the trail that accompanies the reports.</summary>
    void Log(string text);

    /// <summary>Reports a fault that the game survived.</summary>
    void Report(Exception exception);
}
