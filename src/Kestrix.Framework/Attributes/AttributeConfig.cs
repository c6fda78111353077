namespace Kestrix.Systems.Attributes;

/// <summary>One kind of attribute and its rules. The asset itself is the attribute's identifier.</summary>
public sealed class AttributeConfig : ConfigAsset
{
    /// <summary>The value is a set of options, with bit i standing for option i.</summary>
    public bool OptionsAreFlags;

    /// <summary>With any entry, the value selects among these instead of being a quantity.</summary>
    public string[]? Options;

    /// <summary>The attribute keeps a fill level, whose ceiling is its value.</summary>
    public bool HasCapacity;
    public bool AllowExceedCapacity;
    public float MinCapacity;
    public bool HasMinMax;

    /// <summary>X is the lowest value and Y the highest.</summary>
    public Vector2 MinMaxValue;

    /// <summary>Scales the modifiers' factors, largest first. The last entry serves all that follow.</summary>
    public float[] StackPenaults = [];

    public bool HasOptions => Options is { Length: > 0 };

    public bool HasStackPenault => StackPenaults is { Length: > 0 };

    public int FlagOptionEverythingValue => (int)((1L << (Options?.Length ?? 0)) - 1);
}
