namespace Drovik.Core.Utils;

using Kestrix.Systems.Attributes;

public static class AttributeLookup
{
    /// <summary>The attribute that the entity is known to have.</summary>
    public static Attribute AttributeOf(this IAttributeNameResolver resolver, Entity entity, AttributeNames name) =>
        entity.GetAttributeByID(resolver.GetValue(name))
        ?? throw new InvalidOperationException($"{entity.Config} has no {name} attribute.");
}
