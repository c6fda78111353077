namespace Drovik.Core.Chronos;

/// <summary>A UTC clock that survives restarts and only moves forward.</summary>
public interface IChronos : IDisposable
{
    bool Verbose { get; set; }

    /// <summary>False for the whole run when the device's clock was set back; no time away is reported then.</summary>
    bool IsInitialized { get; }

    bool WasFirstStart { get; }

    TimeSpan LastElapsedTimeWhileAppIsClosed { get; }

    DateTime LastRecordedDateTimeUtc { get; }

    /// <summary>The last recorded time plus the real time since it was recorded.</summary>
    DateTime NowUtc { get; }

    event Action<TimeSpan>? ElapsedTimeWhileAppWasPause;

    event Action<TimeSpan>? ElapsedTimeWhileAppLostFocus;

    Task Initialize();

    /// <summary>
    /// Asks the providers for the time, and records their answer if it is later than the recorded one.
    /// </summary>
    void UpdateUtcNow();

    Task<(bool Success, DateTime Time)> GetDateTime();

    Task<(bool Success, DateTime Time)> GetDateTimeUtc();
}
