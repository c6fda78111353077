namespace Kestrix.Engine.Content.Loading;

/// <summary>
/// Fills assets and follows names. A template function may read assets, so none runs until all are filled: a member
/// that names a template is put off, and read once more by <see cref="ResolveTemplates"/>.
/// </summary>
internal sealed class AssetReader(ValueReader reader)
{
    private readonly Dictionary<MapNode, ConfigAsset> byNode = [];
    private readonly List<Action> putOff = [];
    private bool mayBuildTemplates;
    private bool hasMetTemplate;

    /// <summary>Puts a blank asset in the library, where others can refer to it before it is filled.</summary>
    public ConfigAsset? Declare(string name, MapNode node, Type type)
    {
        if (reader.Objects.Create(node, type) is not ConfigAsset asset)
        {
            return null;
        }

        asset.AssetName = name;
        byNode.TryAdd(node, asset);
        ContentLibrary.Add(name, asset);
        return asset;
    }

    public void Fill(ConfigAsset asset, MapNode node)
    {
        var hasOwnerMetTemplate = hasMetTemplate;
        foreach (var (key, value) in node.Entries)
        {
            hasMetTemplate = false;
            reader.Objects.Set(asset, key, value);
            if (hasMetTemplate)
            {
                putOff.Add(() => reader.Objects.Set(asset, key, value));
            }
        }

        hasMetTemplate = hasOwnerMetTemplate;
        reader.Objects.ReportLacking(asset, node);
    }

    /// <summary>An asset written where it is used. Its aliases are the same asset.</summary>
    public ConfigAsset? ReadInline(MapNode node, Type type)
    {
        if (byNode.TryGetValue(node, out var asset) && type.IsInstanceOfType(asset))
        {
            return asset;
        }

        asset = Declare($"{type.Name} at {node.Place}", node, type);
        if (asset is not null)
        {
            Fill(asset, node);
        }

        return asset;
    }

    public object? Resolve(ScalarNode name, Type type)
    {
        if (ContentLibrary.EntryOf(name.Text, type) is not { } entry)
        {
            return reader.Fail(name, ContentLibrary.DescribeMissing(name.Text, type));
        }

        if (entry.IsTemplate && !mayBuildTemplates)
        {
            hasMetTemplate = true;
            return null;
        }

        return reader.Errors.Attempt(
            name,
            () => entry.FetchAs(type) ?? reader.Fail(name, ContentLibrary.DescribeMissing(name.Text, type))
        );
    }

    public void ResolveTemplates()
    {
        mayBuildTemplates = true;
        putOff.ForEach(read => read());
    }
}
