/*
 * Turns analytics calls into journal entries of one shape: the current user id, a name and one
 * detail, which is a plain string for a user property and an object of values for an event. Both
 * pass through Record, which drops them unless collecting is switched on and no fault is set.
 */
namespace Kestrix.Sandbox;

using System.Text.Json.Nodes;
using Kestrix.Engine.Services;

/// <summary>Writes events and user properties to the journal. Like a real client, it also records offline.</summary>
public sealed class LocalAnalytics(AnalyticsJournal journal) : StandIn, IAnalytics
{
    /// <summary>
    /// Null until SetUserId is called. Entries written before that carry a null user and are not
    /// amended later.
    /// </summary>
    private string? userId;

    public bool IsCollecting { get; set; }

    public Task<DependencyStatus> CheckDependencies() => AnswerWithStatus();

    public void SetUserId(string userId) => this.userId = userId;

    public void SetUserProperty(string name, string value) => Record("property", name, "value", value);

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter?> parameters)
    {
        JsonObject values = [];
        foreach (var parameter in parameters.OfType<AnalyticsParameter>())
        {
            // Assigned by key, so the last of two parameters with one name wins.
            values[parameter.Name] = parameter.Value switch
            {
                long integer => integer,
                double number when double.IsFinite(number) => number,
                var other => other.ToString(),
            };
        }

        Record("event", name, "parameters", values);
    }

    private void Record(string kind, string name, string detailName, JsonNode detail)
    {
        if (IsCollecting && Works)
        {
            journal.Write(
                kind,
                new()
                {
                    ["user"] = userId,
                    ["name"] = name,
                    [detailName] = detail,
                }
            );
        }
    }
}
