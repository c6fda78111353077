namespace Kestrix.Systems.Attributes;

/// <summary>The authored attributes of a kind of entity.</summary>
public class EntityConfig : ConfigAsset
{
    public const string CLONE = "(Clone)";

    public AttributeSystem AttributeSystem = new();

    /// <summary>An entity's working copy, as opposed to an authored asset.</summary>
    public bool IsClone { get; private set; }

    /// <summary>A subclass overrides this: it asks the base for its own type and then copies its own fields.</summary>
    public virtual T Clone<T>(IAttributeSystem? parent)
        where T : EntityConfig, new() =>
        new()
        {
            AssetName = AssetName + CLONE,
            IsClone = true,
            AttributeSystem = AttributeSystem.Clone(parent),
        };
}
