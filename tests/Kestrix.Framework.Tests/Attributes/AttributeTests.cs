/*
 * Checks how an Attribute computes Value from its own Flat and Factor, its nested modifiers and
 * its AttributeConfig, and how its capacity moves. Each test builds a small tree with AddModifier
 * and reads only the root. No engine is started, because the attributes work on their own.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Systems.Attributes;

public sealed class AttributeTests
{
    /// <summary>
    /// Flat sums to 12. The attribute's own 0.5 escapes the penalties, and the modifiers' factors
    /// are sorted to 0.6 and 0.3. With { 1, 0.5 } that gives 12 * (1 + 0.5 + 0.6 + 0.15) = 27. With
    /// { 0.5 } the last penalty also serves the second factor: 12 * (1 + 0.5 + 0.3 + 0.15) = 23.4.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 100, 28.8f)]
    [InlineData(new[] { 1, 0.5f }, 100, 27)]
    [InlineData(new[] { 0.5f }, 100, 23.4f)]
    [InlineData(new float[0], 20, 20)]
    public void Factors_are_penalised_largest_first_and_the_result_is_clamped(
        float[] penalties,
        float max,
        float expected
    )
    {
        var config = new AttributeConfig
        {
            StackPenaults = penalties,
            HasMinMax = true,
            MinMaxValue = new(0, max),
        };
        var speed = new Attribute(null, config) { Flat = 10, Factor = 0.5f };
        var modifier = new Attribute { Flat = 2, Factor = 0.3f };
        modifier.AddModifier(new Attribute { Factor = 0.6f });
        speed.AddModifier(modifier);

        Assert.Equal(expected, speed.Value, tolerance: 1e-4f);
    }

    [Fact]
    public void A_read_sees_direct_writes_and_allocates_nothing()
    {
        var speed = new Attribute(null, new AttributeConfig { StackPenaults = [1, 0] }) { Flat = 10 };
        var boost = new Attribute { Factor = 0.25f };
        speed.AddModifier(new Attribute { Factor = 0.5f });
        speed.AddModifier(boost);
        Assert.Equal(15, speed.Value);

        // Raising boost to 1 makes it the largest factor, so it takes penalty 1 and the other
        // modifier takes 0: 10 * (1 + 1) = 20. The read above has already done any one-time
        // allocation.
        boost.Factor = 1;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var value = speed.Value;

        Assert.Equal((allocated, 20f), (GC.GetAllocatedBytesForCurrentThread(), value));
    }

    [Theory]
    [InlineData(true, true, AttributeFlagModOperator.AddFlag, 7)]
    [InlineData(true, true, AttributeFlagModOperator.RemoveFlag, 1)]
    [InlineData(true, true, AttributeFlagModOperator.Set, 6)]
    [InlineData(false, true, AttributeFlagModOperator.AddFlag, 3)]
    [InlineData(true, false, AttributeFlagModOperator.AddFlag, 6)]
    public void Options_are_replaced_or_combined_as_flags(
        bool targetIsFlags,
        bool modifierIsFlags,
        AttributeFlagModOperator action,
        float expected
    )
    {
        // The factor of 9 must have no effect on an option. Flags combine bitwise: 3 with 6 added
        // is 7, and 3 with 6 removed is 1.
        var target = new Attribute(null, Options(targetIsFlags)) { Flat = 3, Factor = 9 };

        target.AddModifier(new Attribute(null, Options(modifierIsFlags)) { Flat = 6, FlagOperator = action });

        Assert.Equal(expected, target.Value);

        static AttributeConfig Options(bool areFlags) =>
            new() { Options = ["A", "B", "C"], OptionsAreFlags = areFlags };
    }

    [Fact]
    public void Capacity_moves_between_its_floor_and_the_value_or_not_at_all()
    {
        var config = new AttributeConfig { HasCapacity = true, MinCapacity = 1 };
        var cargo = new Attribute(null, config) { Flat = 5 };
        List<(float New, float Old)> changes = [];
        cargo.OnAttributeCapacityChange += (now, before) => changes.Add((now, before));

        // The value 5 is the ceiling and MinCapacity 1 the floor. A step past either is refused
        // whole, not cut short, and raises no event.
        bool[] results = [cargo.CapacityAdd(6), cargo.CapacityAdd(5), cargo.CapacityRemove(5), cargo.CapacityRemove(4)];
        config.AllowExceedCapacity = true;
        cargo.CapacityAdd(9);
        cargo.Type = AttributeType.Modifier;
        cargo.CapacityAdd(1);

        Assert.Equal([false, true, false, true], results);
        Assert.Equal([(5, 0), (1, 5), (10, 1)], changes);
    }
}
