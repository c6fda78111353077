namespace Kestrix.Systems.Attributes;

/// <summary>Combines an attribute's base values with its modifiers.</summary>
internal static class AttributeFormula
{
    // Shared by all reads, which is safe on the main thread because a read calls no other code.
    private static readonly List<Attribute> Collected = [];

    public static float ValueOf(Attribute attribute)
    {
        if (attribute.Config is not { } config)
        {
            return 0;
        }

        Collect(attribute);
        var value = config.HasOptions ? Selection(attribute) : Quantity(attribute, config);
        Collected.Clear();
        return value;
    }

    private static void Collect(Attribute attribute)
    {
        foreach (var modifier in attribute.Modifiers)
        {
            Collected.Add(modifier);
        }

        foreach (var modifier in attribute.Modifiers)
        {
            Collect(modifier);
        }
    }

    private static float Selection(Attribute attribute)
    {
        var result = attribute.Flat;
        foreach (var modifier in Collected)
        {
            result = (modifier.OptionsAreFlags ? modifier.FlagOperator : AttributeFlagModOperator.Set) switch
            {
                AttributeFlagModOperator.Set => modifier.Flat,
                AttributeFlagModOperator.AddFlag when attribute.OptionsAreFlags => FlagUtil.Add(result, modifier.Flat),
                AttributeFlagModOperator.RemoveFlag when attribute.OptionsAreFlags => FlagUtil.Remove(
                    result,
                    modifier.Flat
                ),
                _ => result,
            };
        }

        return result;
    }

    private static float Quantity(Attribute attribute, AttributeConfig config)
    {
        Collected.Sort(static (a, b) => b.Factor.CompareTo(a.Factor));

        var (flats, factors) = (0f, 0f);
        for (var i = 0; i < Collected.Count; i++)
        {
            var penalty = config.HasStackPenault
                ? config.StackPenaults[Math.Min(i, config.StackPenaults.Length - 1)]
                : 1;
            flats += Collected[i].Flat;
            factors += Collected[i].Factor * penalty;
        }

        var value = (attribute.Flat + flats) * (1 + attribute.Factor + factors);
        if (!config.HasMinMax)
        {
            return value;
        }

        return value < config.MinMaxValue.X ? config.MinMaxValue.X : MathF.Min(value, config.MinMaxValue.Y);
    }
}
