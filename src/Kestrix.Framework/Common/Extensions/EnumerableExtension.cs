namespace Kestrix;

using System.Collections;

public static partial class EnumerableExtension
{
    /// <summary>Walks by index, so the predicate may change the list.</summary>
    public static bool All<T>(this IReadOnlyList<T> list, Func<T, bool> match) => !HasAnswer(list, match, false);

    /// <inheritdoc cref="All"/>
    public static bool Any<T>(this IReadOnlyList<T> list, Func<T, bool> match) => HasAnswer(list, match, true);

    /// <summary>The first item, or the default value when there is none.</summary>
    /// <remarks>Not an extension method: it would silently replace the standard one, which throws.</remarks>
    public static T? First<T>(IEnumerable<T> items) => items.FirstOrDefault();

    public static T? FirstOrDefault<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[0] : default;

    /// <summary>Picks from a list that is not empty. With no weight at all, the last item wins.</summary>
    public static T GetRandomWeight<T>(this IReadOnlyList<T> list, Dice? dice = null)
        where T : IRandomWeight
    {
        var total = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            total += list[i].Weight;
        }

        var remaining = (dice ?? Chance.Rules).Value() * total;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Weight > remaining)
            {
                return list[i];
            }

            remaining -= list[i].Weight;
        }

        return list[^1];
    }

    public static void Shuffle<T>(this IList<T> list, Dice rnd)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list.Swap(i, rnd.Range(i, list.Count));
        }
    }

    [System.Runtime.CompilerServices.OverloadResolutionPriority(1)]
    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    public static void Swap(this IList list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    private static bool HasAnswer<T>(IReadOnlyList<T> list, Func<T, bool> match, bool answer)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (match(list[i]) == answer)
            {
                return true;
            }
        }

        return false;
    }
}
