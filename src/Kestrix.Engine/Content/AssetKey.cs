namespace Kestrix.Engine.Content;

/// <summary>
/// The name of content to load later from the <see cref="AssetCatalog"/>. The loader checks that it exists.
/// </summary>
public record AssetKey(string Key)
{
    internal virtual Type AssetType => typeof(object);
}

/// <inheritdoc/>
public sealed record AssetKey<T>(string Key) : AssetKey(Key)
{
    internal override Type AssetType => typeof(T);
}
