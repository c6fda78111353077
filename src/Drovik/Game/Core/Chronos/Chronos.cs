namespace Drovik.Core.Chronos;

using System.Globalization;
using Kestrix;
using Kestrix.Engine.Storage;

/// <summary>The clock itself. It keeps its state in two preferences, apart from the save game.</summary>
public sealed class Chronos : IChronos
{
    public const string LastRecordedDateTimeKey = "LastRecordedDateTimeKey";
    public const string FirstStartKey = "FirstStart";

    private const string RoundTripFormat = "O";

    /// <summary>
    /// The clock's plausible range, for the recorded time and for every time that the save keeps. One outside it is
    /// damage, not a clock set back, and would overflow once the run adds its time. A device whose clock was lost
    /// starts at 1970, and that must still count.
    /// </summary>
    public static readonly DateTime EarliestPlausible = DateTime.UnixEpoch;

    public static readonly DateTime LatestPlausible = new(2200, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly ChronosConfig config;
    private readonly ILifecycleFacade lifecycleFacade;

    // Readings of Time.Unscaled, which keeps counting in the background.
    private double recordedAt;
    private double focusLostAt;
    private double pausedAt;

    public Chronos(ChronosConfig config, ILifecycleFacade lifecycleFacade)
    {
        this.config = config;
        this.lifecycleFacade = lifecycleFacade;
        Verbose = config.Verbose;
        lifecycleFacade.OnApplicationPaused += OnApplicationPause;
        lifecycleFacade.OnApplicationFocused += OnApplicationFocus;
    }

    public event Action<TimeSpan>? ElapsedTimeWhileAppWasPause;

    public event Action<TimeSpan>? ElapsedTimeWhileAppLostFocus;

    public bool Verbose { get; set; }

    public bool IsInitialized { get; private set; }

    public bool WasFirstStart { get; private set; }

    public TimeSpan LastElapsedTimeWhileAppIsClosed { get; private set; }

    public DateTime LastRecordedDateTimeUtc
    {
        get => ReadRecordedTime() ?? Time.DeviceUtcNow;
        private set
        {
            recordedAt = Time.Unscaled;
            Preferences.SetString(
                LastRecordedDateTimeKey,
                value.ToString(RoundTripFormat, CultureInfo.InvariantCulture)
            );
        }
    }

    public DateTime NowUtc => LastRecordedDateTimeUtc.AddSeconds(Time.Unscaled - recordedAt);

    public static void ClearPersistentData()
    {
        Preferences.Delete(LastRecordedDateTimeKey);
        Preferences.Delete(FirstStartKey);
    }

    public async Task Initialize()
    {
        var (success, now) = await GetDateTimeUtc();
        if (!success)
        {
            return;
        }

        if (Preferences.GetInt(FirstStartKey, 1, flag => flag is 0 or 1) != 0)
        {
            Preferences.SetInt(FirstStartKey, 0);
            WasFirstStart = true;
        }
        // Without a recorded time, the clock starts afresh: the time away is unknown, and counts as none.
        else if (ReadRecordedTime() is { } recorded)
        {
            if (now <= recorded)
            {
                return;
            }

            LastElapsedTimeWhileAppIsClosed = now - recorded;
        }

        LastRecordedDateTimeUtc = now;
        IsInitialized = true;
    }

    public void UpdateUtcNow() => RecordIfLater().Forget();

    public Task<(bool Success, DateTime Time)> GetDateTime() => Ask(provider => provider.GetDateTime());

    public Task<(bool Success, DateTime Time)> GetDateTimeUtc() => Ask(provider => provider.GetDateTimeUtc());

    public void Dispose()
    {
        lifecycleFacade.OnApplicationPaused -= OnApplicationPause;
        lifecycleFacade.OnApplicationFocused -= OnApplicationFocus;
    }

    /// <summary>Null when absent; a value that is no plausible UTC time is reset.</summary>
    private static DateTime? ReadRecordedTime() =>
        ParseRecordedTime(
            Preferences.GetString(LastRecordedDateTimeKey, "", text => ParseRecordedTime(text) is not null)
        );

    private static DateTime? ParseRecordedTime(string text) =>
        DateTime.TryParseExact(
            text,
            RoundTripFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var recorded
        )
        && recorded.Kind == DateTimeKind.Utc
        && recorded >= EarliestPlausible
        && recorded < LatestPlausible
            ? recorded
            : null;

    private async Task RecordIfLater()
    {
        var (_, now) = await GetDateTimeUtc();
        if (now > LastRecordedDateTimeUtc)
        {
            LastRecordedDateTimeUtc = now;
        }
    }

    private async Task<(bool Success, DateTime Time)> Ask(Func<DateTimeProvider, Task<(bool, DateTime)>> query)
    {
        foreach (var provider in config.WaterfallProviders)
        {
            if (await query(provider) is (true, var time))
            {
                return (true, time);
            }
        }

        return (false, DateTime.MinValue);
    }

    private void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            pausedAt = Time.Unscaled;
        }
        else
        {
            // Recorded at once: after a quit before the next refresh, the pause would count again as time closed.
            if (IsInitialized)
            {
                LastRecordedDateTimeUtc = NowUtc;
            }

            ReportReturn($"OnApplicationPause({isPaused}) Time between pause", pausedAt, ElapsedTimeWhileAppWasPause);
        }

        LogVerbose($"OnApplicationPause({isPaused}) -> {NowUtc}");
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            ReportReturn(
                $"OnApplicationFocus({hasFocus}) Time between lose focus",
                focusLostAt,
                ElapsedTimeWhileAppLostFocus
            );
        }
        else
        {
            focusLostAt = Time.Unscaled;
        }

        LogVerbose($"OnApplicationFocus({hasFocus}) -> {NowUtc}");
    }

    private void ReportReturn(string description, double leftAt, Action<TimeSpan>? listeners)
    {
        var seconds = Time.Unscaled - leftAt;
        LogVerbose($"{description} {seconds} seconds");
        if (IsInitialized)
        {
            listeners?.Invoke(TimeSpan.FromSeconds(seconds));
        }
    }

    private void LogVerbose(string text)
    {
        if (Verbose)
        {
            Log.Info(text);
        }
    }
}
