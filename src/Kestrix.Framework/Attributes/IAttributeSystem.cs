namespace Kestrix.Systems.Attributes;

/// <summary>Something that holds attributes. An entity without a configuration answers with null.</summary>
public interface IAttributeSystem
{
    List<Attribute>? AllAttributes { get; }

    /// <summary>Attaches each modifier of the source to the attribute of the same kind here.</summary>
    void AddModifiers(IAttributeSystem source);

    /// <summary>Detaches every modifier whose parent is that very object.</summary>
    void RemoveModifiers(IAttributeSystem source);

    /// <summary>A miss logs an error and gives null.</summary>
    Attribute? GetAttributeByID(AttributeConfig? config);

    AttributeSystem? Clone(IAttributeSystem? newParent);
}
