namespace Drovik.Core.Chronos;

using System.Globalization;
using Kestrix;
using Kestrix.Engine.Storage;

/// <summary>
/// The clock itself. It keeps its state in two preferences, apart from the save game. A device time outside
/// <see cref="PlausibleTime"/> is no answer: on such a start the clock stays uninitialised, as after a clock set back,
/// and it never records such a time. What it tells stays within that range, however long the run.
/// </summary>
public sealed class Chronos : IChronos
{
    public const string LastRecordedDateTimeKey = "LastRecordedDateTimeKey";
    public const string FirstStartKey = "FirstStart";

    private const string RoundTripFormat = "O";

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
        get => ReadRecordedTime() ?? PlausibleTime.Clamp(Time.DeviceUtcNow);
        private set
        {
            recordedAt = Time.Unscaled;
            Preferences.SetString(
                LastRecordedDateTimeKey,
                PlausibleTime.Clamp(value).ToString(RoundTripFormat, CultureInfo.InvariantCulture)
            );
        }
    }

    public DateTime NowUtc => PlausibleTime.Clamp(LastRecordedDateTimeUtc.AddSeconds(Time.Unscaled - recordedAt));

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
        && PlausibleTime.Contains(recorded)
            ? recorded
            : null;

    private async Task RecordIfLater()
    {
        if (await GetDateTimeUtc() is (true, var now) && now > LastRecordedDateTimeUtc)
        {
            LastRecordedDateTimeUtc = now;
        }
    }

    private async Task<(bool Success, DateTime Time)> Ask(Func<DateTimeProvider, Task<(bool, DateTime)>> query)
    {
        foreach (var provider in config.WaterfallProviders)
        {
            if (await query(provider) is (true, var time) && PlausibleTime.Contains(time))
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
