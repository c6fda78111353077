namespace Kestrix;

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

    /// <summary>The last item, or the default value when there is none.</summary>
    /// <inheritdoc cref="First" path="/remarks"/>
    public static T? Last<T>(IList<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    public static void AddRange<T>(this HashSet<T> hashSet, IEnumerable<T> items) => hashSet.UnionWith(items);

    public static void RemoveRange<T>(this HashSet<T> hashSet, IEnumerable<T> items) => hashSet.ExceptWith(items);

    public static bool ContainsAny<T>(this HashSet<T> lhs, HashSet<T> rhs) => lhs.Overlaps(rhs);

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
