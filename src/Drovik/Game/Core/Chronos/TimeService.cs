/*
 * Forwards the clock's members to a private Chronos and adds a routine that keeps its record
 * fresh. Initialize must be awaited first, because it starts that routine, and only if the clock
 * accepted the time. Each round asks for an update and then waits updateInterval seconds, until
 * Dispose clears the flag that the loop checks.
 */
namespace Drovik.Core.Chronos;

using Kestrix;

/// <summary>Wraps the clock, and has it record the time at a steady interval.</summary>
public sealed class TimeService(ChronosConfig config, ILifecycleFacade lifecycleFacade, float updateInterval = 1)
    : ITimeService
{
    private readonly Chronos chronos = new(config, lifecycleFacade);
    private bool autoUpdate = true;

    /// <summary>
    /// Handlers are attached to the inner clock itself, so they receive its events directly and
    /// nothing is raised again here.
    /// </summary>
    public event Action<TimeSpan>? ElapsedTimeWhileAppWasPause
    {
        add => chronos.ElapsedTimeWhileAppWasPause += value;
        remove => chronos.ElapsedTimeWhileAppWasPause -= value;
    }

    public event Action<TimeSpan>? ElapsedTimeWhileAppLostFocus
    {
        add => chronos.ElapsedTimeWhileAppLostFocus += value;
        remove => chronos.ElapsedTimeWhileAppLostFocus -= value;
    }

    public bool Verbose
    {
        get => chronos.Verbose;
        set => chronos.Verbose = value;
    }

    public bool IsInitialized => chronos.IsInitialized;

    public bool WasFirstStart => chronos.WasFirstStart;

    public TimeSpan LastElapsedTimeWhileAppIsClosed => chronos.LastElapsedTimeWhileAppIsClosed;

    public DateTime LastRecordedDateTimeUtc => chronos.LastRecordedDateTimeUtc;

    public DateTime NowUtc => chronos.NowUtc;

    public async Task Initialize()
    {
        await chronos.Initialize();
        if (chronos.IsInitialized)
        {
            // A clock that stayed uninitialised gets no routine, so its stored record is not
            // advanced from here.
            lifecycleFacade.StartRoutine(KeepUpdating());
        }
    }

    public void UpdateUtcNow() => chronos.UpdateUtcNow();

    public Task<(bool Success, DateTime Time)> GetDateTime() => chronos.GetDateTime();

    public Task<(bool Success, DateTime Time)> GetDateTimeUtc() => chronos.GetDateTimeUtc();

    public void Dispose()
    {
        chronos.Dispose();
        // The routine ends at its next check, which may come a whole interval later.
        autoUpdate = false;
    }

    private IEnumerator<Wait> KeepUpdating()
    {
        while (autoUpdate)
        {
            // Not awaited, so a slow time provider does not hold up the loop.
            UpdateUtcNow();
            yield return Wait.Seconds(updateInterval);
        }
    }
}
