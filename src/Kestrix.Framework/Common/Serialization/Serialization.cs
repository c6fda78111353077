namespace Kestrix;

using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;
using System.Xml.Serialization;

/// <summary>Turns objects into bytes, XML or JSON, and back. Failures reach the caller.</summary>
/// <remarks>
/// Loading creates only the declared type and the types that it declares or allows, never a class that the input
/// names. The asset forms hold dictionaries, which XML cannot.
/// </remarks>
public sealed class Serialization
{
    private static readonly JsonSerializerOptions AssetJson = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true,
    };

    public static byte[] SaveBinary<T>(T data)
    {
        using var bytes = new MemoryStream();
        ObjectSerializer.Write(bytes, typeof(T), data);
        return bytes.ToArray();
    }

    public static T? LoadBinary<T>(byte[] data)
    {
        using var bytes = new MemoryStream(data);
        return (T?)ObjectSerializer.Read(bytes, typeof(T));
    }

    public static void SaveBinaryToFile<T>(T data, string fileName) => File.WriteAllBytes(fileName, SaveBinary(data));

    public static T? LoadBinaryFromFile<T>(string fileName) => LoadBinary<T>(File.ReadAllBytes(fileName));

    public static string SaveXML<T>(T data)
    {
        using var text = new StringWriter();
        new XmlSerializer(typeof(T)).Serialize(text, data);
        return text.ToString();
    }

    public static T? LoadXML<T>(string data)
    {
        using var reader = XmlReader.Create(new StringReader(data));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    public static void SaveXMLToFile<T>(T data, string fileName)
    {
        // Whole before the file is opened, so that data which cannot be serialized leaves the old file alone.
        using var bytes = new MemoryStream();
        new XmlSerializer(typeof(T)).Serialize(bytes, data);
        File.WriteAllBytes(fileName, bytes.ToArray());
    }

    public static T? LoadXMLFromFile<T>(string fileName) => LoadXML<T>(File.ReadAllText(fileName));

    public static byte[] SaveAssetBinary<T>(T data) => SaveBinary(data);

    public static T? LoadAssetBinary<T>(byte[] data) => LoadBinary<T>(data);

    public static void SaveAssetBinaryToFile<T>(T data, string fileName) => SaveBinaryToFile(data, fileName);

    public static T? LoadAssetBinaryFromFile<T>(string fileName) => LoadBinaryFromFile<T>(fileName);

    public static string SaveAssetJson<T>(T data) => JsonSerializer.Serialize(data, AssetJson);

    public static T? LoadAssetJson<T>(string jsonString) => JsonSerializer.Deserialize<T>(jsonString, AssetJson);

    public static void SaveAssetJsonToFile<T>(T data, string fileName) =>
        File.WriteAllText(fileName, SaveAssetJson(data));

    public static T? LoadAssetJsonFromFile<T>(string fileName) => LoadAssetJson<T>(File.ReadAllText(fileName));
}
