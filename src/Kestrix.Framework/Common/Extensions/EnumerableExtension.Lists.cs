namespace Kestrix;

using System.Collections;
using System.Runtime.CompilerServices;

public static partial class EnumerableExtension
{
    [OverloadResolutionPriority(1)]
    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    public static void Swap(this IList list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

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
}
