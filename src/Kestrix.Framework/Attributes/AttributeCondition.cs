namespace Kestrix.Systems.Attributes;

/// <summary>Tests that a system must pass before it accepts a modifier.</summary>
public sealed class AttributeCondition
{
    public AttributeConditionOperator Operator;
    public List<AttributeModifierCondition> ModApplicationConditions = [];

    /// <summary>True without tests; otherwise they run in order until one decides.</summary>
    public bool CanBeAppliedOn(IAttributeSystem? target) =>
        ModApplicationConditions.Count == 0
        || (
            Operator == AttributeConditionOperator.AnyMustBeTrue
                ? ModApplicationConditions.Exists(test => test.Evaluate(target) is true)
                : ModApplicationConditions.TrueForAll(test => test.Evaluate(target) is not false)
        );

    public AttributeCondition Clone() =>
        new()
        {
            Operator = Operator,
            ModApplicationConditions = ModApplicationConditions.ConvertAll(test => test.Clone()),
        };
}

public enum AttributeConditionOperator
{
    AllMustBeTrue,
    AnyMustBeTrue,
}
