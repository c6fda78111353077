namespace Drovik.Core.Chronos;

/// <summary>
/// The times that the game keeps, in the clock's record and in the save, both ends included. One outside is damage,
/// or a device clock gone wrong, and would overflow once the run adds its time. A device whose clock was lost starts
/// at 1970, and that must still count.
/// </summary>
public static class PlausibleTime
{
    public static readonly DateTime Earliest = DateTime.UnixEpoch;

    public static readonly DateTime Latest = new(2200, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static readonly long EarliestUnixSeconds = new DateTimeOffset(Earliest).ToUnixTimeSeconds();

    public static readonly long LatestUnixSeconds = new DateTimeOffset(Latest).ToUnixTimeSeconds();

    /// <summary>A local time, or one of no kind, is taken as local.</summary>
    public static bool Contains(DateTime time) => time.ToUniversalTime() is var utc && utc >= Earliest && utc <= Latest;

    public static bool ContainsUnixSeconds(long seconds) =>
        seconds >= EarliestUnixSeconds && seconds <= LatestUnixSeconds;

    /// <summary>The time, or the end of the range that it passed, in the time's own kind.</summary>
    public static DateTime Clamp(DateTime time)
    {
        if (Contains(time))
        {
            return time;
        }

        var end = time.ToUniversalTime() < Earliest ? Earliest : Latest;
        return time.Kind == DateTimeKind.Utc ? end : DateTime.SpecifyKind(end.ToLocalTime(), time.Kind);
    }

    public static long ClampUnixSeconds(long seconds) => Math.Clamp(seconds, EarliestUnixSeconds, LatestUnixSeconds);
}
