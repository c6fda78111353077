namespace Kestrix;

/// <summary>Tells an editor to offer only types derived from this one for a <see cref="SerializableType"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TypeFilterAttribute(Type baseType) : Attribute
{
    public Type BaseType { get; set; } = baseType;
}
