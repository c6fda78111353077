namespace Kestrix.Engine.Services;

public interface IAnalytics
{
    /// <summary>Nothing is recorded until this is set.</summary>
    bool IsCollecting { get; set; }

    Task<DependencyStatus> CheckDependencies();

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    /// <param name="parameters">Empty places are passed over.</param>
    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter?> parameters);
}

/// <summary>A named text, integer or number that goes with an event.</summary>
public sealed record AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
