namespace Kestrix.Assets;

using Kestrix.Engine.Content;

/// <summary>Names its asset by a key of the catalogue.</summary>
public sealed class KeyedAssetLoaderConfig : AssetLoaderConfig
{
    [Authored]
    private readonly AssetKey? assetReference;

    public KeyedAssetLoaderConfig() { }

    public KeyedAssetLoaderConfig(string key) => assetReference = new(key);

    public override string? AssetReference => assetReference?.Key;
}

/// <summary>Names its asset by a key of the catalogue, which content must give to a <typeparamref name="T"/>.</summary>
public class KeyedAssetLoaderConfig<T> : AssetLoaderConfig
{
    [Authored]
    private readonly AssetKey<T>? assetReference;

    public KeyedAssetLoaderConfig() { }

    public KeyedAssetLoaderConfig(string key) => assetReference = new(key);

    public override string? AssetReference => assetReference?.Key;
}
