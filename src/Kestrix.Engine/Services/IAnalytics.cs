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
