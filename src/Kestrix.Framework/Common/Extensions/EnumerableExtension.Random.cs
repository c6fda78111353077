namespace Kestrix;

public static partial class EnumerableExtension
{
    public static T? GetRandom<T>(this IList<T>? list) =>
        list is { Count: > 0 } ? list[Chance.Rules.Range(0, list.Count)] : default;

    /// <summary>Picks from a list that is not empty. With no weight at all, the last item wins.</summary>
    public static T GetRandomWeight<T>(this IReadOnlyList<T> list, Dice? dice = null)
        where T : IRandomWeight =>
        list[DrawIndex(list, static item => item.Weight, dice ?? Chance.Rules) ?? list.Count - 1];

    public static void Shuffle<T>(this IList<T> list, Dice rnd)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list.Swap(i, rnd.Range(i, list.Count));
        }
    }

    /// <summary>Null when the draw reaches the total of the weights, as it does when that is zero.</summary>
    internal static int? DrawIndex<T>(IReadOnlyList<T> list, Func<T, float> weightOf, Dice dice)
    {
        var total = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            total += weightOf(list[i]);
        }

        var remaining = dice.Value() * total;
        for (var i = 0; i < list.Count; i++)
        {
            var weight = weightOf(list[i]);
            if (weight > remaining)
            {
                return i;
            }

            remaining -= weight;
        }

        return null;
    }
}
