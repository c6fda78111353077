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
        Converters = [new StringEnumConverter()],
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new ObjectivesOnlyBinder(),
    };

    /// <summary>
    /// The first document costs the serializer many frames' time, which another thread can spend beforehand.
    /// </summary>
    public static Task WarmUp() => Task.Run(() => Read(Write(new GamePersistence(), isIndented: true)));

    public static string Write(GamePersistence record, bool isIndented) =>
        JsonConvert.SerializeObject(record, isIndented ? Formatting.Indented : Formatting.None, Settings);

    /// <summary>Reads a record in which absent and null members keep their defaults.</summary>
    /// <exception cref="JsonException">The text is not a save document, or holds an impossible value.</exception>
    public static GamePersistence Read(string document)
    {
        // A text that happens to look like a date stays a text.
        using var reader = new JsonTextReader(new StringReader(document))
        {
            DateParseHandling = DateParseHandling.None,
        };
        var root = JObject.Load(reader);
        if (reader.Read())
        {
            throw new JsonReaderException("The document goes on after the save record.");
        }

        foreach (var nullValue in root.Descendants().Where(token => token.Type == JTokenType.Null).ToList())
        {
            (nullValue.Parent as JProperty ?? nullValue).Remove();
        }

        var record =
            root.ToObject<GamePersistence>(JsonSerializer.Create(Settings))
            ?? throw new JsonSerializationException("The document holds no save record.");
        SaveValues.Check(record);
        return record;
    }

    /// <summary>A save file is outside input, so its type annotations must not create whatever they name.</summary>
    private sealed class ObjectivesOnlyBinder : DefaultSerializationBinder
    {
        public override Type BindToType(string? assemblyName, string typeName) =>
            Array.Find(
                typeof(QuestObjective).Assembly.GetTypes(),
                type => type.FullName == typeName && type.IsSubclassOf(typeof(QuestObjective))
            ) ?? throw new JsonSerializationException($"{typeName} is not a quest objective.");
    }
}
