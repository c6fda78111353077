namespace Kestrix;

public static class DictionaryExtension
{
    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    /// <summary>A key picked by its weight; the default key when there is none or the draw reaches the total.</summary>
    public static TKey? GetRandomWeight<TKey>(this IReadOnlyDictionary<TKey, float> dictionary)
    {
        var entries = dictionary.ToArray();
        return EnumerableExtension.DrawIndex(entries, static entry => entry.Value, Chance.Rules) is { } index
            ? entries[index].Key
            : default;
    }

    extension<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary)
    {
        public TKey[] KeysToArray() => [.. dictionary.Keys];

        public List<TKey> KeysToList() => [.. dictionary.Keys];

        public TValue[] ValuesToArray() => [.. dictionary.Values];

        public List<TValue> ValuesToList() => [.. dictionary.Values];
    }
}
