namespace Kestrix;

using Kestrix.Engine.Content;

/// <summary>
/// Base of a configuration with one instance: the built-in one named after its class, or else an empty one.
/// </summary>
public abstract class SingletonAsset<T> : ConfigAsset
    where T : ConfigAsset, new()
{
    public const string ASSET_FORMAT = ".asset";
    public const string ASSETS_FOLDER = "Assets/";
    public const string ASSET_TYPE_FINDER_TOKEN = "t:";

    private static T? instance;

    static SingletonAsset() => StaticState.ResetOnStop(() => instance = null);

    public static T Instance => instance ??= LoadOrCreate();

    public static bool HasInstanceLoaded => instance is not null;

    public static SingletonAssetAttribute ConfigAttribute { get; } =
        typeof(T).GetAttribute<SingletonAssetAttribute>(inherit: true) ?? new();

    private static T LoadOrCreate()
    {
        if (!ConfigAttribute.UseAsset)
        {
            return new T { AssetName = typeof(T).Name };
        }

        var path = ConfigAttribute.ResourcesPath + typeof(T).Name;
        return (ConfigAttribute.IsInResourcesFolder ? AssetCatalog.LoadNow<T>(path) : null) ?? new T();
    }
}
