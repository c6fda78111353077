/*
 * Checks how an Entity takes modifiers from another entity's config and which conditions let them
 * in. Attributes are matched through the shared Health config, so a modifier finds its target by
 * using the same config. ConfigOf and Upgrade build the parts, and IsAccepted runs one trial on a
 * fresh target and reports whether the modifier was attached.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Systems.Attributes;

public sealed class EntityTests
{
    private static readonly AttributeConfig Health = new() { AssetName = "Health" };

    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so a change to
    /// this config cannot leak into another case.
    /// </summary>
    private readonly EntityConfig villager = ConfigOf(new Attribute(null, Health) { Flat = 6 });

    [Fact]
    public void An_upgrade_reaches_one_entity_and_never_the_asset_or_its_other_copies()
    {
        var (upgraded, other) = (new Entity { Config = villager }, new Entity { Config = villager });
        var (upgrade, otherUpgrade) = (Upgrade(), Upgrade());
        var health = upgraded.GetAttributeByID(Health)!;
        List<float> valuesAtRemoval = [];
        // Reads the value inside the event, which shows what a listener sees while modifiers are
        // being taken off.
        health.OnAttributeModRemove += _ => valuesAtRemoval.Add(health.Value);

        // The same upgrade counts twice when it is added twice, so three additions of 1 raise 6 to
        // 9.
        upgraded.AddModifiers(upgrade);
        upgraded.AddModifiers(upgrade);
        upgraded.AddModifiers(otherUpgrade);
        Assert.Equal(9, health.Value);
        upgraded.RemoveModifiers(upgrade);

        // Removing the upgrade takes off both of its additions and raises one event for each. Both
        // events already see 7, so the two are gone before the first listener runs.
        Assert.Equal([7, 7], valuesAtRemoval);
        Assert.Equal(6, other.GetAttributeByID(Health)!.Value);
        Assert.Equal(6, villager.AttributeSystem.GetAttributeByID(Health)!.Value);
        Assert.Equal("Sample(Clone)", upgraded.Config!.AssetName);
        // A config that is already a clone is kept when it is assigned to another entity, so the
        // two then share it.
        Assert.Same(upgraded.Config, new Entity { Config = upgraded.Config }.Config);
    }

    /// <summary>
    /// Each sign is the verdict for 2, 6 and 8 in turn, with the target's 6 on the left of the
    /// comparison: Greater asks 6 &gt; 2, 6 &gt; 6 and 6 &gt; 8. As bits, 6 contains 2 and 6 but
    /// not 8.
    /// </summary>
    [Theory]
    [InlineData(AttributeModOperator.Equals, "-+-")]
    [InlineData(AttributeModOperator.NotEquals, "+-+")]
    [InlineData(AttributeModOperator.Greater, "+--")]
    [InlineData(AttributeModOperator.GreaterOrEquals, "++-")]
    [InlineData(AttributeModOperator.Less, "--+")]
    [InlineData(AttributeModOperator.LessOrEquals, "-++")]
    [InlineData(AttributeModOperator.ContainsFlag, "++-")]
    [InlineData(AttributeModOperator.NotContainsFlag, "--+")]
    public void A_condition_compares_the_targets_value(AttributeModOperator comparison, string verdicts)
    {
        var actual = new[] { 2, 6, 8 }.Select(value =>
            IsAccepted(
                new()
                {
                    ModApplicationConditions =
                    [
                        new()
                        {
                            Attribute = Health,
                            Operator = comparison,
                            Value = value,
                        },
                    ],
                }
            )
                ? '+'
                : '-'
        );

        Assert.Equal(verdicts, string.Concat(actual));
    }

    [Theory]
    [InlineData(AttributeConditionOperator.AllMustBeTrue, false)]
    [InlineData(AttributeConditionOperator.AnyMustBeTrue, true)]
    public void A_test_of_a_missing_attribute_fails(AttributeConditionOperator combination, bool isAccepted)
    {
        using var engine = TestEngine.Start();
        var missing = new AttributeModifierCondition { Attribute = new() { AssetName = "Mana" } };
        var passing = new AttributeModifierCondition { Attribute = Health, Value = 6 };

        // With no conditions listed, both operators accept the modifier.
        Assert.True(IsAccepted(new() { Operator = combination }));
        Assert.Equal(
            isAccepted,
            IsAccepted(new() { Operator = combination, ModApplicationConditions = [missing, passing] })
        );
        engine.Log.Expect(LogLevel.Error, "[AttributeSystem:GetAttributeByID(Mana) -> Not found");
    }

    /// <summary>
    /// The nested initializer fills the AttributeSystem that the config has already created, and
    /// does not replace it.
    /// </summary>
    private static EntityConfig ConfigOf(Attribute attribute) =>
        new() { AssetName = "Sample", AttributeSystem = { Attributes = [attribute] } };

    private static Entity Upgrade(params List<AttributeCondition> conditions) =>
        new()
        {
            Config = ConfigOf(
                new(null, Health)
                {
                    Type = AttributeType.Modifier,
                    Flat = 1,
                    ModifierConditions = conditions,
                }
            ),
        };

    private bool IsAccepted(AttributeCondition condition)
    {
        // A fresh target for each call keeps the count at 0 or 1, so earlier verdicts cannot add
        // to it.
        var target = new Entity { Config = villager };
        target.AddModifiers(Upgrade(condition));
        return target.GetAttributeByID(Health)!.Modifiers.Count == 1;
    }
}
