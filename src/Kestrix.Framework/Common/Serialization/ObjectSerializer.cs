namespace Kestrix;

using System.Runtime.Serialization;
using System.Xml;

/// <summary>
/// Turns object graphs into bytes and back, shared and circular references included. Reading creates only the given
/// type, the declared types of its members and their <see cref="KnownTypeAttribute"/>s, whatever the bytes name.
/// </summary>
internal static class ObjectSerializer
{
    private static readonly DataContractSerializerSettings Settings = new() { PreserveObjectReferences = true };

    public static void Write(Stream stream, Type type, object? value)
    {
        using var writer = XmlDictionaryWriter.CreateBinaryWriter(stream, null, null, ownsStream: false);
        new DataContractSerializer(type, Settings).WriteObject(writer, value);
    }

    public static object? Read(Stream stream, Type type)
    {
        using var reader = XmlDictionaryReader.CreateBinaryReader(stream, XmlDictionaryReaderQuotas.Max);
        return new DataContractSerializer(type, Settings).ReadObject(reader);
    }

    public static void RequireSerializable(Type type, string argumentName)
    {
        if (!type.IsArray && !type.IsEnum && !type.IsMarkedSerializable())
        {
            throw new ArgumentException("The type must be serializable.", argumentName);
        }
    }
}
