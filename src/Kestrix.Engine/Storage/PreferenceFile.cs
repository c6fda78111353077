namespace Kestrix.Engine.Storage;

using System.Text.Json;
using System.Text.Json.Nodes;

/// <summary>The preferences as a JSON object of texts and whole numbers.</summary>
internal sealed class PreferenceFile
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path;
    private readonly Dictionary<string, object> values;

    // A special file in the way is neither read nor replaced.
    private readonly bool isRefused;
    private Task? writing;
    private bool isChanged;
    private bool isFailing;

    /// <summary>Removes the draft of a write that a crash cut short, before the first write.</summary>
    public PreferenceFile(string path)
    {
        this.path = path;
        isRefused = UnreadableFile.IsRefused(path, nameof(Preferences));
        if (!isRefused)
        {
            AtomicFile.RemoveDraft(path);
        }

        values = isRefused ? [] : Read(path);
    }

    public bool IsWriting => writing is { IsCompleted: false };

    /// <summary>Null for an absent key.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            isChanged |= !Equals(this[key], value);
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }

    public void StartWriting()
    {
        FinishWriting();
        if (isChanged && !isRefused)
        {
            isChanged = false;
            var document = new JsonObject(values.Select(entry => KeyValuePair.Create(entry.Key, ToJson(entry.Value))));
            writing = Task.Run(() => DataFile.WriteText(path, document.ToJsonString(Indented)));
        }
    }

    /// <summary>
    /// Waits for the write under way. One that failed is tried again by the next, and logged only once.
    /// </summary>
    public void FinishWriting()
    {
        try
        {
            writing?.GetAwaiter().GetResult();
            isFailing &= writing is null;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            if (!isFailing)
            {
                Log.Error($"[Preferences] -> {path} cannot be written: {exception.Message}");
            }

            isChanged = isFailing = true;
        }

        writing = null;
    }

    private static Dictionary<string, object> Read(string path)
    {
        try
        {
            if (DataFile.ReadText(path) is { } text)
            {
                using var document = JsonDocument.Parse(text);
                var entries = document.RootElement.EnumerateObject().Select(entry => (entry, Value: FromJson(entry)));
                Dictionary<string, object> values = [];
                foreach (var (entry, value) in entries)
                {
                    if (value is null)
                    {
                        Report(entry);
                    }
                    else
                    {
                        values.Add(entry.Name, value);
                    }
                }

                return values;
            }
        }
        catch (Exception exception)
            when (exception.IsDiskFailure()
                || exception
                    is JsonException
                        or InvalidOperationException
                        or FormatException
                        or ArgumentException
                        or InvalidDataException
            )
        {
            UnreadableFile.SetAside(path, nameof(Preferences), exception.Message);
        }

        return [];
    }

    /// <summary>Null for a value that no preference can hold.</summary>
    private static object? FromJson(JsonProperty entry) =>
        entry.Value.ValueKind switch
        {
            JsonValueKind.String => entry.Value.ToString(),
            JsonValueKind.Number when entry.Value.TryGetInt32(out var number) => number,
            _ => null,
        };

    private static void Report(JsonProperty entry) =>
        Log.Warning(
            $"[Preferences] -> {entry.Name} cannot be {Shown(entry.Value.GetRawText())}, and is reset to its default."
        );

    /// <summary>A value as the log shows it: a long one is cut short.</summary>
    internal static string Shown(string value) => value.Length > 40 ? value[..40] + "…" : value;

    private static JsonNode? ToJson(object value) => value is int number ? (JsonNode)number : (string)value;
}
