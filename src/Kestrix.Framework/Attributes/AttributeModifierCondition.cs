/*
 * Tests one attribute of a target against a fixed number. Evaluate finds the attribute through the
 * target's GetAttributeByID and compares its value by the chosen operator, while the option
 * properties show the same stored number as an option index or as a set of flags.
 */
namespace Kestrix.Systems.Attributes;

/// <summary>Compares the value of one of the target's attributes with a number.</summary>
public sealed class AttributeModifierCondition
{
    public AttributeConfig? Attribute;
    public AttributeModOperator Operator;
    public float Value;

    public int ValueAsOptionIndex
    {
        // The cast cuts towards zero, so a Value of 2.9 reads as option 2.
        get => (int)Value;
        set => Value = value;
    }

    public int ValueAsOptionFlag
    {
        get => ValueAsOptionIndex;
        set => ValueAsOptionIndex = value;
    }

    public bool HasOptions => Attribute is { HasOptions: true };

    public bool OptionsAreFlags => Attribute is { OptionsAreFlags: true };

    public bool HasOptionsAndIsNotFlags => HasOptions && !OptionsAreFlags;

    public AttributeModifierCondition Clone() => (AttributeModifierCondition)MemberwiseClone();

    /// <summary>Fails when the target lacks the attribute. An unknown operator neither passes nor fails.</summary>
    internal bool? Evaluate(IAttributeSystem? target)
    {
        // A null target and a failed lookup both end here, so even NotEquals and NotContainsFlag
        // give false when there is no value to compare.
        if (target?.GetAttributeByID(Attribute)?.Value is not { } actual)
        {
            return false;
        }

        return Operator switch
        {
            AttributeModOperator.Equals => actual == Value,
            AttributeModOperator.NotEquals => actual != Value,
            AttributeModOperator.Greater => actual > Value,
            AttributeModOperator.Less => actual < Value,
            AttributeModOperator.GreaterOrEquals => actual >= Value,
            AttributeModOperator.LessOrEquals => actual <= Value,
            AttributeModOperator.ContainsFlag => FlagUtil.Has(actual, Value),
            AttributeModOperator.NotContainsFlag => !FlagUtil.Has(actual, Value),
            _ => null,
        };
    }
}

/// <summary>
/// The members are numbered from 0 in this order, so one inserted midway would renumber those after
/// it. Equals is what an unset Operator means.
/// </summary>
public enum AttributeModOperator
{
    Equals,
    Greater,
    Less,
    GreaterOrEquals,
    LessOrEquals,
    NotEquals,
    ContainsFlag,
    NotContainsFlag,
}
