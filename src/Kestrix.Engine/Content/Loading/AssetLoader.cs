namespace Kestrix.Engine.Content.Loading;

/// <summary>Turns the top-level entries of all files into assets.</summary>
internal static class AssetLoader
{
    /// <summary>Starts the key of an entry that is no asset, and only holds anchors.</summary>
    private const char AnchorsOnly = '.';

    public static void Load(IEnumerable<MapNode> documents, ValueReader reader)
    {
        var declared = Declare(documents, reader);

        // String tables go first, so that every other asset's keys can be checked as they are read.
        foreach (var (asset, node) in declared.OrderBy(each => each.Asset is not StringTable))
        {
            reader.Assets.Fill(asset, node);
            (asset as StringTable)?.Publish(reader);
        }

        reader.Assets.ResolveTemplates();
    }

    private static List<(ConfigAsset Asset, MapNode Node)> Declare(IEnumerable<MapNode> documents, ValueReader reader)
    {
        List<(ConfigAsset, MapNode)> declared = [];
        Dictionary<string, Node> keys = [];
        foreach (var (key, value) in documents.SelectMany(document => document.Entries))
        {
            if (key.Name.StartsWith(AnchorsOnly))
            {
                continue;
            }

            if (!keys.TryAdd(key.Name, key))
            {
                reader.Fail(key, $"The name {key} is taken, at {keys[key.Name].Place}.");
            }
            else if (value is not MapNode { Tag: not null } node)
            {
                reader.Fail(key, $"{key} needs a tag for its type, as in '{key.Name}: !SomeConfig'.");
            }
            else if (
                reader.Objects.ChooseType(node, typeof(ConfigAsset)) is { } type
                && reader.Assets.Declare(key.Name, node, type) is { } asset
            )
            {
                declared.Add((asset, node));
            }
        }

        return declared;
    }
}
