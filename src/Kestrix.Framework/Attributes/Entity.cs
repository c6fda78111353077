namespace Kestrix.Systems.Attributes;

/// <summary>Something with attributes. It works on a copy of its configuration, so the asset never changes.</summary>
public class Entity : IAttributeSystem
{
    /// <summary>A subclass may put an authored asset here, which is copied when it is first read.</summary>
    protected EntityConfig? config;

    /// <summary>An authored asset is copied; another entity's copy is shared with that entity.</summary>
    public virtual EntityConfig? Config
    {
        get => config = WorkingCopyOf(config);
        set => config = WorkingCopyOf(value);
    }

    public List<Attribute>? AllAttributes => Config?.AttributeSystem.AllAttributes;

    public void AddModifiers(IAttributeSystem source) => Config?.AttributeSystem.AddModifiers(source);

    public void RemoveModifiers(IAttributeSystem source) => Config?.AttributeSystem.RemoveModifiers(source);

    public Attribute? GetAttributeByID(AttributeConfig? config) => Config?.AttributeSystem.GetAttributeByID(config);

    public virtual AttributeSystem? Clone(IAttributeSystem? newParent) => Config?.AttributeSystem.Clone(newParent);

    private EntityConfig? WorkingCopyOf(EntityConfig? source) =>
        source is { IsClone: false } ? source.Clone<EntityConfig>(this) : source;
}
