namespace Kestrix.Sandbox;

using System.Text.Json.Nodes;
using Kestrix.Engine.Storage;

/// <summary>What would have been sent to the analytics and social services: one JSON object to a line.</summary>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    private readonly CappedLogFile file = new(Path.Combine(App.DataFolder, FileName), owner: nameof(Sandbox));

    internal void Write(string kind, JsonObject entry)
    {
        entry.Insert(0, "time", Time.DeviceUtcNow);
        entry.Insert(1, "kind", kind);
        file.Append(entry.ToJsonString());
    }
}
