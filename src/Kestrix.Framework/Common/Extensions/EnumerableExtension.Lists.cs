namespace Kestrix;

using System.Collections;

public static partial class EnumerableExtension
{
    public static T? GetRandom<T>(this IList<T>? list) =>
        list is { Count: > 0 } ? list[Chance.Rules.Range(0, list.Count)] : default;

    /// <summary>The last item, or the default value when there is none.</summary>
    /// <inheritdoc cref="First" path="/remarks"/>
    public static T? Last<T>(IList<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    /// <summary>Moves every element one place towards the front, and the first to the end.</summary>
    public static void MoveForward(this IList list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            Swap(list, i - 1, i);
        }
    }

    /// <summary>Moves every element one place towards the back, and the last to the front.</summary>
    public static void MoveBackwards(this IList list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            Swap(list, i, i - 1);
        }
    }

    /// <summary>Shrinks from the end, but grows in front of the last element, which stays last.</summary>
    public static void Resize<T>(this IList<T?> list, int newSize)
    {
        while (list.Count < newSize)
        {
            list.Insert(Math.Max(list.Count - 1, 0), default);
        }

        while (list.Count > Math.Max(newSize, 0))
        {
            list.RemoveAt(list.Count - 1);
        }
    }

    /// <summary>A new list of deep copies; see <see cref="GenericExtension.DeepClone"/>.</summary>
    public static List<T> Clone<T>(this IList<T> list)
    {
        ObjectSerializer.RequireSerializable(typeof(T), nameof(list));
        return [.. list.Select(item => item is null ? item : item.DeepClone())];
    }

    public static void AddRange<T>(this HashSet<T> hashSet, IEnumerable<T> items) => hashSet.UnionWith(items);

    public static void RemoveRange<T>(this HashSet<T> hashSet, IEnumerable<T> items) => hashSet.ExceptWith(items);

    public static bool ContainsAny<T>(this HashSet<T> lhs, HashSet<T> rhs) => lhs.Overlaps(rhs);
}
