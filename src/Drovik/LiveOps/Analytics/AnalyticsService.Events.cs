/*
 * Sends an event to the SDK and afterwards traces it to the log if Verbose is on. The overloads
 * for a single value wrap it in a parameter and meet in LogWith, while the dictionary form
 * converts its entries one by one.
 */
namespace Drovik.Analytics;

using Kestrix.Engine.Services;

// The forms in which an event is sent.
public sealed partial class AnalyticsService
{
    public void LogEvent(string name)
    {
        sdk.LogEvent(name);
        Trace(name, "");
    }

    public void LogEvent(string name, string parameterName, string value) =>
        LogWith(name, new AnalyticsParameter(parameterName, value));

    public void LogEvent(string name, string parameterName, double value) =>
        LogWith(name, new AnalyticsParameter(parameterName, value));

    public void LogEvent(string name, string parameterName, long value) =>
        LogWith(name, new AnalyticsParameter(parameterName, value));

    /// <summary>
    /// The cast selects the long overload; without it this method would call itself without end.
    /// </summary>
    public void LogEvent(string name, string parameterName, int value) => LogEvent(name, parameterName, (long)value);

    /// <summary>Only values of type <c>string</c>, <c>int</c> and <c>float</c> are sent.</summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        // A value of another type becomes a null element, so the array is as long as the
        // dictionary. The trace below lists such values too.
        sdk.LogEvent(name, [.. parameters.Select(entry => ToParameter(entry.Key, entry.Value))]);
        Trace(name, ", with params:" + string.Concat(parameters.Select(entry => $"\n[{entry.Key}] => {entry.Value}")));
    }

    /// <summary>
    /// The match is on the exact runtime type: 5 gives a parameter, but 5L, 5.0 and true give null,
    /// as does a null value. A new type needs its own arm here.
    /// </summary>
    private static AnalyticsParameter? ToParameter(string name, object? value) =>
        value switch
        {
            string text => new(name, text),
            int integer => new(name, integer),
            float number => new(name, number),
            _ => null,
        };

    private void LogWith(string name, AnalyticsParameter parameter)
    {
        sdk.LogEvent(name, parameter);
        Trace(name, $", [{parameter.Name}] => {parameter.Value}");
    }

    private void Trace(string name, string details)
    {
        if (Verbose)
        {
            Log.Info($"[AnalyticsService:LogEvent] Name {name}{details}");
        }
    }
}
