namespace Drovik.Persistence;

using System.Reflection;
using Drovik.Quest;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>
/// Holds a parsed save document to the record's own shape before anything of it is read, since the serializer forgives
/// too much: names in any case, members the record lacks, numbers as texts, null for any value, and reference metadata
/// that it acts on.
/// </summary>
internal static class SaveShape
{
    private const string TypeMember = "$type";
    private static readonly NullabilityInfoContext Nullability = new();

    /// <exception cref="JsonSerializationException">Names the first member out of shape, by its path.</exception>
    public static void Check(JObject root) => Check(root, typeof(GamePersistence), mayBeNull: false, null);

    private static void Check(JToken token, Type type, bool mayBeNull, NullabilityInfo? nullability)
    {
        if (token.Type == JTokenType.Null)
        {
            Require(mayBeNull || Nullable.GetUnderlyingType(type) is not null, token, "cannot be null");
            return;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
        {
            Require(token.Type == JTokenType.String, token, "must be a text");
        }
        else if (type == typeof(bool))
        {
            Require(token.Type == JTokenType.Boolean, token, "must be true or false");
        }
        else if (type == typeof(int) || type == typeof(long))
        {
            Require(token.Type == JTokenType.Integer, token, "must be a whole number");
        }
        else if (type == typeof(float))
        {
            // The serializer writes the float values that JSON lacks as texts, and only those texts stand for them: a
            // number beyond a float's range would read as infinity.
            var isNumber = token.Type is JTokenType.Integer or JTokenType.Float;
            Require(
                isNumber || (token.Type == JTokenType.String && (string)token! is "Infinity" or "-Infinity" or "NaN"),
                token,
                "must be a number"
            );
            Require(!isNumber || float.IsFinite((float)token), token, "is beyond the range of a number");
        }
        else if (type == typeof(DateTime))
        {
            Require(token.Type == JTokenType.String, token, "must be a date and time");
        }
        else if (type.IsEnum)
        {
            Require(token.Type == JTokenType.String && IsName(type, (string)token!), token, $"is no {type.Name}");
        }
        else if (IsGeneric(type, typeof(Dictionary<,>)))
        {
            CheckMap(Expect<JObject>(token), type, nullability);
        }
        else if (IsGeneric(type, typeof(List<>)))
        {
            foreach (var element in Expect<JArray>(token))
            {
                var elements = nullability?.GenericTypeArguments[0];
                Check(
                    element,
                    type.GetGenericArguments()[0],
                    elements?.ReadState == NullabilityState.Nullable,
                    elements
                );
            }
        }
        else
        {
            CheckRecord(Expect<JObject>(token), type);
        }
    }

    private static void CheckMap(JObject map, Type type, NullabilityInfo? nullability)
    {
        var (keyType, valueType) = (type.GetGenericArguments()[0], type.GetGenericArguments()[1]);
        var values = nullability?.GenericTypeArguments[1];
        foreach (var entry in map.Properties())
        {
            RequireNoMetadata(entry);
            Require(!keyType.IsEnum || IsName(keyType, entry.Name), entry, $"is no {keyType.Name}");
            Check(entry.Value, valueType, values?.ReadState == NullabilityState.Nullable, values);
        }
    }

    private static void CheckRecord(JObject record, Type type)
    {
        var members = record.Properties().ToList();
        if (type == typeof(QuestObjective))
        {
            // Which objective it is comes first, as the binder reads it; the binder judges the name.
            Require(members is [{ Name: TypeMember, Value.Type: JTokenType.String }, ..], record, "names no objective");
            type = SaveDocument.ObjectiveType((string)members[0].Value!);
            members.RemoveAt(0);
        }

        foreach (var member in members)
        {
            RequireNoMetadata(member);
            var property = type.GetProperty(member.Name, BindingFlags.Public | BindingFlags.Instance);
            Require(property is not null, member, $"is not a member of {type.Name}");
            var nullability = Nullability.Create(property!);
            Check(
                member.Value,
                property!.PropertyType,
                nullability.ReadState == NullabilityState.Nullable,
                nullability
            );
        }
    }

    // The serializer would resolve references and read arrays out of wrappers wherever these appear.
    private static void RequireNoMetadata(JProperty member) =>
        Require(!member.Name.StartsWith('$'), member, "is serializer metadata, which a save never holds");

    private static bool IsName(Type enumType, string name) => Enum.GetNames(enumType).Contains(name);

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static T Expect<T>(JToken token)
        where T : JToken
    {
        Require(token is T, token, $"must be {(typeof(T) == typeof(JArray) ? "a list" : "an object")}");
        return (T)token;
    }

    private static void Require(bool isInShape, JToken token, string fault)
    {
        if (!isInShape)
        {
            var line = token as IJsonLineInfo;
            var where = line?.HasLineInfo() == true ? $" (line {line.LineNumber}, position {line.LinePosition})" : "";
            throw new JsonSerializationException($"\"{token.Path}\" {fault}{where}.");
        }
    }
}
