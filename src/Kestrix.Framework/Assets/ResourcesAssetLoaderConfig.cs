namespace Kestrix.Assets;

/// <summary>Names its asset by a path in the built-in resources.</summary>
public sealed class ResourcesAssetLoaderConfig : AssetLoaderConfig
{
    public ResourcePathReference ResourcePathReference = new();

    public override string AssetReference => ResourcePathReference.resourcePath;
}

[Serializable]
public sealed class ResourcePathReference
{
    public string resourcePath = "";
}
