namespace Kestrix.Engine.Content;

/// <summary>
/// The run's assets, templates, icons and sounds, by name. Each of the four kinds has names of its own, and the type
/// asked for tells which is meant.
/// </summary>
public static class ContentLibrary
{
    private static readonly List<ContentEntry> Entries = [];
    private static readonly Dictionary<string, List<ContentEntry>> ByName = [];

    static ContentLibrary() =>
        StaticState.ResetOnStop(() =>
        {
            Entries.Clear();
            ByName.Clear();
        });

    /// <summary>Adds content that was made in code. A template is given as its prototype.</summary>
    public static void Add(string name, object content) =>
        Add(new ContentEntry(name, content.GetType(), () => content));

    /// <summary>A template comes as its prototype, or as a component on the prototype's root.</summary>
    public static T Get<T>(string name)
        where T : class =>
        (T?)Find(name, typeof(T)) ?? throw new KeyNotFoundException(DescribeMissing(name, typeof(T)));

    /// <summary>Everything of a type, in authored order, nameless inline assets included.</summary>
    public static IEnumerable<T> All<T>()
        where T : class => [.. Entries.Where(entry => entry.Is(typeof(T))).Select(entry => (T)entry.Fetch())];

    internal static void Add(ContentEntry entry)
    {
        Entries.Add(entry);
        ByName.TryAdd(entry.Name, []);
        ByName[entry.Name].Add(entry);
    }

    internal static object? Find(string name, Type type) => EntryOf(name, type)?.FetchAs(type);

    internal static ContentEntry? EntryOf(string name, Type type) =>
        ByName.TryGetValue(name, out var namesakes)
            ? namesakes.Find(entry => entry.Is(type)) ?? namesakes.Find(entry => entry.MayBe(type))
            : null;

    internal static string DescribeMissing(string name, Type type)
    {
        if (EntryOf(name, type) is { IsTemplate: true })
        {
            return $"The template '{name}' has no {type.Name} on its root.";
        }

        var kind = type.IsAssignableTo(typeof(SceneElement)) ? "template" : type.Name;
        var namesake = ByName.GetValueOrDefault(name)?[^1];
        return $"There is no {kind} named '{name}'{(namesake is null ? "" : $", only a {namesake.Type.Name}")}."
            + Spelling.Suggest(name, Entries.Where(entry => entry.MayBe(type)).Select(entry => entry.Name));
    }
}
