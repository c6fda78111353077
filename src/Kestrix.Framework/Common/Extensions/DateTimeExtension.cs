namespace Kestrix;

using System.Globalization;

public static class DateTimeExtension
{
    /// <summary>The span as a time of day, so hours wrap at 24, with "- " before a negative one.</summary>
    public static string Beautify(this TimeSpan ts, string dateFormat)
    {
        var milliseconds = (long)Math.Round(Math.Abs(ts.TotalMilliseconds), MidpointRounding.AwayFromZero);
        var timeOfDay = new DateTime(milliseconds * TimeSpan.TicksPerMillisecond);
        var text = timeOfDay.ToString(dateFormat, CultureInfo.InvariantCulture);
        return ts < TimeSpan.Zero ? $"- {text}" : text;
    }

    /// <summary>Uses the format of the largest unit that the span exceeds; {0} is the signed total in it.</summary>
    public static string Beautify(
        this TimeSpan bufferTimeSpan,
        string days,
        string hours,
        string minutes,
        string seconds
    )
    {
        var (format, total) = bufferTimeSpan switch
        {
            { TotalDays: > 1 or < -1 } => (days, bufferTimeSpan.TotalDays),
            { TotalHours: > 1 or < -1 } => (hours, bufferTimeSpan.TotalHours),
            { TotalMinutes: > 1 or < -1 } => (minutes, bufferTimeSpan.TotalMinutes),
            _ => (seconds, bufferTimeSpan.TotalSeconds),
        };
        return string.Format(CultureInfo.InvariantCulture, format, total);
    }

    public static bool IsSameDay(this DateTime lhs, DateTime rhs) => lhs.Date == rhs.Date;
}
