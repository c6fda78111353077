namespace Drovik.Persistence;

using System.Text;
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

    /// <summary>
    /// Far beyond any save that a play leads to, even with every list as long as its range allows, and short enough
    /// that reading it costs a fraction of the memory of a start. A longer document is no save of the game: it is
    /// neither read nor written.
    /// </summary>
    public const int MostBytes = 4 << 20;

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

    /// <summary>As the other, only when <see cref="Read(string, SaveLimits)"/> would take the document back.</summary>
    /// <exception cref="JsonException">A value is out of its range, or the document too long; the message says which.</exception>
    public static string Write(GamePersistence record, bool isIndented, SaveLimits limits)
    {
        SaveRanges.Check(record, limits);
        var document = Write(record, isIndented);
        var length = Encoding.UTF8.GetByteCount(document);
        return length <= MostBytes
            ? document
            : throw new JsonSerializationException(
                $"The save would be {length} bytes long, more than the {MostBytes} bytes that it may be."
            );
    }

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
