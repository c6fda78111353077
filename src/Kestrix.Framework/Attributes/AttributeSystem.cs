/*
 * Holds attributes in a plain list and finds them by their AttributeConfig. GetAttributeByID asks
 * the dictionary first and scans the list through FindAndRemember when that has no entry;
 * AddModifiers uses it to route another system's modifiers to their counterparts here. Clone
 * copies the list but leaves the new dictionary empty, as the entries here point at this system's
 * own attributes.
 */
namespace Kestrix.Systems.Attributes;

/// <summary>A list of attributes, which does not change once lookups have begun.</summary>
public sealed class AttributeSystem : IAttributeSystem
{
    private readonly Dictionary<AttributeConfig, Attribute> attributesLookup = [];

    public List<Attribute> Attributes = [];

    public List<Attribute> AllAttributes => Attributes;

    public void AddModifiers(IAttributeSystem source)
    {
        foreach (
            var modifier in source.AllAttributes?.FindAll(attribute => attribute.Type == AttributeType.Modifier) ?? []
        )
        {
            // A modifier whose kind is missing here is skipped, with the lookup's error in the
            // log.
            GetAttributeByID(modifier.Config)?.AddModifier(modifier);
        }
    }

    public void RemoveModifiers(IAttributeSystem source)
    {
        foreach (var attribute in Attributes.Where(attribute => attribute.Modifiers.Count > 0))
        {
            attribute.RemoveModifiers(source);
        }
    }

    public Attribute? GetAttributeByID(AttributeConfig? config)
    {
        var attribute = config is null ? null : attributesLookup.GetValueOrDefault(config) ?? FindAndRemember(config);
        if (attribute is null)
        {
            Log.Error($"[AttributeSystem:GetAttributeByID({config?.AssetName}) -> Not found");
        }

        return attribute;
    }

    /// <summary>Copies the attributes for the new parent, or for this system when there is none.</summary>
    public AttributeSystem Clone(IAttributeSystem? newParent)
    {
        var clone = new AttributeSystem();
        clone.Attributes.Capacity = Attributes.Count;
        foreach (var attribute in Attributes)
        {
            clone.Attributes.Add(attribute.Clone(newParent ?? this));
        }

        return clone;
    }

    private Attribute? FindAndRemember(AttributeConfig config)
    {
        // The first match wins among duplicates. Only hits are stored, so a config that was not
        // found is searched for again next time.
        foreach (var attribute in Attributes)
        {
            if (attribute.Config == config)
            {
                return attributesLookup[config] = attribute;
            }
        }

        return null;
    }
}
