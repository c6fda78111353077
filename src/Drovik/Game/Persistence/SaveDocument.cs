namespace Drovik.Persistence;

using Drovik.Quest;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

/// <summary>The JSON form of the save record.</summary>
public static class SaveDocument
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        Converters = [new StringEnumConverter { AllowIntegerValues = false }],
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new ObjectivesOnlyBinder(),
        MissingMemberHandling = MissingMemberHandling.Error,
    };

    private static readonly JsonLoadSettings Strictly = new()
    {
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
        CommentHandling = CommentHandling.Ignore,
    };

    /// <summary>
    /// The first document costs the serializer many frames' time, which another thread can spend beforehand.
    /// </summary>
    public static Task WarmUp() => Task.Run(() => Read(Write(new GamePersistence(), isIndented: true)));

    public static string Write(GamePersistence record, bool isIndented) =>
        JsonConvert.SerializeObject(record, isIndented ? Formatting.Indented : Formatting.None, Settings);

    /// <summary>
    /// Reads exactly a save document: strict JSON holding the record's members and nothing else, each once, null only
    /// where the record allows it, every value in its range (see <see cref="SaveRanges"/>). Absent members keep their
    /// defaults, so that a trimmed document still reads.
    /// </summary>
    /// <exception cref="JsonException">The text is not such a document; the message says where and why.</exception>
    public static GamePersistence Read(string document, SaveLimits limits)
    {
        RequireStrictJson(document);

        // A text that happens to look like a date stays a text.
        using var reader = new JsonTextReader(new StringReader(document))
        {
            DateParseHandling = DateParseHandling.None,
        };
        var root = JObject.Load(reader, Strictly);
        SaveShape.Check(root);
        var record =
            root.ToObject<GamePersistence>(JsonSerializer.Create(Settings))
            ?? throw new JsonSerializationException("The document holds no save record.");
        SaveRanges.Check(record, limits);
        return record;
    }

    /// <summary>As the other, checking only the limits that need no content.</summary>
    public static GamePersistence Read(string document) => Read(document, SaveLimits.Unbounded);

    /// <summary>The objective class that a "$type" annotation names.</summary>
    /// <exception cref="JsonSerializationException">It names anything else.</exception>
    internal static Type ObjectiveType(string annotation)
    {
        var comma = annotation.IndexOf(',');
        return comma < 0
            ? throw new JsonSerializationException($"{annotation} is not a quest objective.")
            : ObjectivesOnlyBinder.Find(annotation[(comma + 1)..].Trim(), annotation[..comma].Trim());
    }

    // The reader below forgives comments, texts in single quotes, names without quotes and trailing commas.
    private static void RequireStrictJson(string document)
    {
        try
        {
            using var strict = System.Text.Json.JsonDocument.Parse(document);
        }
        catch (System.Text.Json.JsonException exception)
        {
            throw new JsonReaderException($"The document is not JSON: {exception.Message}", exception);
        }
    }

    /// <summary>A save file is outside input, so its type annotations must not create whatever they name.</summary>
    private sealed class ObjectivesOnlyBinder : DefaultSerializationBinder
    {
        public static Type Find(string? assemblyName, string typeName) =>
            assemblyName == typeof(QuestObjective).Assembly.GetName().Name
                ? Array.Find(
                    typeof(QuestObjective).Assembly.GetTypes(),
                    type => type.FullName == typeName && type.IsSubclassOf(typeof(QuestObjective))
                ) ?? throw new JsonSerializationException($"{typeName} is not a quest objective.")
                : throw new JsonSerializationException($"{typeName}, {assemblyName} is not a quest objective.");

        public override Type BindToType(string? assemblyName, string typeName) => Find(assemblyName, typeName);
    }
}
