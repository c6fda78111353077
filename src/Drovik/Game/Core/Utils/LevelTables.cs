namespace Drovik.Core.Utils;

public static class LevelTables
{
    /// <summary>
    /// The entry of the greatest level not above the given one; the lowest entry when all are above it.
    /// </summary>
    public static T ForLevel<T>(this IReadOnlyDictionary<int, T> table, int level) =>
        table[table.Keys.Where(key => key <= level).DefaultIfEmpty(table.Keys.Min()).Max()];
}
