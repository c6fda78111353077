namespace Kestrix.Engine.Localization;

using Kestrix.Engine.Content.Loading;

/// <summary>The texts of all string tables, by key.</summary>
public static class Texts
{
    private static readonly Dictionary<string, string> ByKey = [];

    static Texts() => StaticState.ResetOnStop(ByKey.Clear);

    public static IReadOnlyCollection<string> Keys => ByKey.Keys;

    /// <summary>False when the key is taken.</summary>
    public static bool Add(string key, string text) => ByKey.TryAdd(key, text);

    internal static bool Contains(string key) => ByKey.ContainsKey(key);

    /// <summary>Why the text cannot be shown with these arguments, named or numbered; null when it can.</summary>
    public static string? FindFault(LocalizedString text, params string[] arguments)
    {
        if (!ByKey.TryGetValue(text.Key, out var pattern))
        {
            return Missing(text.Key);
        }

        if (TextFormatter.PlaceholdersOf(pattern) is not { } placeholders)
        {
            return $"The text '{text.Key}' is malformed.";
        }

        var lacking = string.Join(", ", placeholders.Except(arguments));
        return lacking.Length == 0 ? null : $"The text '{text.Key}' is not given: {lacking}.";
    }

    /// <summary>
    /// The texts that the components of an object tree are set to, for a check of keys written in C#.
    /// </summary>
    public static IEnumerable<LocalizedString> UsedIn(SceneObject root) =>
        root.GetAllInChildren<Component>(includeInactive: true)
            .SelectMany(component => Member.AllOf(component.GetType()).Values.Select(member => member.Get(component)))
            .OfType<LocalizedString>()
            .Where(text => !text.IsEmpty);

    internal static string Get(string key)
    {
        if (ByKey.TryGetValue(key, out var text))
        {
            return text;
        }

        Log.Error($"[Texts] -> {Missing(key)}");
        return key;
    }

    private static string Missing(string key) => $"There is no text '{key}'.";
}
