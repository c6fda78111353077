namespace Kestrix;

/// <summary>
/// Names the folder of a <see cref="SingletonAsset{T}"/>. Only a resources folder can be loaded from.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAssetAttribute(string assetPath = "Assets/Resources") : Attribute
{
    private const char Slash = '/';
    private const char Backslash = '\\';
    private const string ResourcesFolder = "/Resources/";
    private const string AssetsPrefix = "Assets/";

    /// <summary>When false, the instance is always made in memory.</summary>
    public bool UseAsset { get; set; } = true;

    /// <summary>With forward slashes, none at the start and one at the end.</summary>
    public string AssetPath { get; } = assetPath.Trim().Trim(Slash, Backslash).Replace(Backslash, Slash) + Slash;

    public string AssetPathWithAssetsPrefix => AssetsPrefix + AssetPathWithoutAssetsPrefix;

    public string AssetPathWithoutAssetsPrefix =>
        AssetPath.StartsWith(AssetsPrefix, StringComparison.Ordinal) ? AssetPath[AssetsPrefix.Length..] : AssetPath;

    public bool IsInResourcesFolder => LastResourcesFolder > 0;

    /// <summary>The folders below the innermost resources folder.</summary>
    public string ResourcesPath =>
        IsInResourcesFolder ? AssetPath[(LastResourcesFolder + ResourcesFolder.Length)..] : "";

    private int LastResourcesFolder => AssetPath.LastIndexOf(ResourcesFolder, StringComparison.OrdinalIgnoreCase);
}
