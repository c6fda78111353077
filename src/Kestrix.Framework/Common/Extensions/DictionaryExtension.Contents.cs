namespace Kestrix;

public static partial class DictionaryExtension
{
    /// <summary>A key picked by its weight; the default key when there is none or the draw reaches the total.</summary>
    public static TKey? GetRandomWeight<TKey>(this IReadOnlyDictionary<TKey, float> dictionary)
    {
        var remaining = Chance.Rules.Value() * dictionary.Values.Sum();
        foreach (var (key, weight) in dictionary)
        {
            if (weight > remaining)
            {
                return key;
            }

            remaining -= weight;
        }

        return default;
    }

    extension<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary)
    {
        public TKey[] KeysToArray() => [.. dictionary.Keys];

        public List<TKey> KeysToList() => [.. dictionary.Keys];

        public TValue[] ValuesToArray() => [.. dictionary.Values];

        public List<TValue> ValuesToList() => [.. dictionary.Values];
    }
}
