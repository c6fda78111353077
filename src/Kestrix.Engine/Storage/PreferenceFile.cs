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

    public PreferenceFile(string path)
    {
        this.path = path;
        isRefused = UnreadableFile.IsRefused(path, nameof(Preferences));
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
            writing = Task.Run(() => AtomicFile.Write(path, document.ToJsonString(Indented)));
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
                return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, FromJson);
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

    private static object FromJson(JsonProperty entry) =>
        entry.Value.ValueKind == JsonValueKind.String ? entry.Value.ToString() : entry.Value.GetInt32();

    private static JsonNode? ToJson(object value) => value is int number ? (JsonNode)number : (string)value;
}
