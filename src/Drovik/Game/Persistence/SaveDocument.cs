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

        // A text that happens to look like a date stays a text.
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(GamePersistence record, bool isIndented) =>
        JsonConvert.SerializeObject(record, isIndented ? Formatting.Indented : Formatting.None, Settings);

    /// <summary>Reads a record in which absent and null members keep their defaults.</summary>
    /// <exception cref="JsonException">The text is not a save document.</exception>
    public static GamePersistence Read(string document)
    {
        var root = JsonConvert.DeserializeObject<JToken>(document, Settings) as JObject;
        foreach (var nullValue in root?.Descendants().Where(token => token.Type == JTokenType.Null).ToList() ?? [])
        {
            (nullValue.Parent as JProperty ?? nullValue).Remove();
        }

        return root?.ToObject<GamePersistence>(JsonSerializer.Create(Settings))
            ?? throw new JsonSerializationException("The document holds no save record.");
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
