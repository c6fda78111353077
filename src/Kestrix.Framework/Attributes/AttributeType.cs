namespace Kestrix.Systems.Attributes;

public enum AttributeType
{
    /// <summary>A property of its own entity.</summary>
    Attribute,

    /// <summary>Meant to be attached to another system's attribute of the same kind.</summary>
    Modifier,
}
