namespace Kestrix;

using System.Reflection;
using System.Text.Json.Serialization;
using System.Xml.Serialization;

/// <summary>A type, stored by its assembly-qualified name.</summary>
[Serializable]
public sealed class SerializableType()
{
    public string? typeName;

    public SerializableType(Type type)
        : this() => Type = type;

    /// <summary>Null when no loaded type has the name. A stored name never causes an assembly to be loaded.</summary>
    [JsonIgnore, XmlIgnore]
    public Type? Type
    {
        get => typeName is null ? null : Type.GetType(typeName, FindLoaded, typeResolver: null, throwOnError: false);
        set => typeName = value?.AssemblyQualifiedName;
    }

    private static Assembly? FindLoaded(AssemblyName name) =>
        Array.Find(AppDomain.CurrentDomain.GetAssemblies(), assembly => assembly.GetName().Name == name.Name);
}
