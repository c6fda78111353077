namespace Kestrix.Assets;

using Kestrix.Engine.Content;

/// <summary>Loads from the built-in resources by path.</summary>
public sealed class ResourcesAssetProvider : AssetProvider
{
    public override T? Load<T>(string? key)
        where T : class => string.IsNullOrEmpty(key) ? null : AssetCatalog.LoadNow<T>(key);

    public override ILoadOperation PrepareLoadRoutine<T>(string? path, Action<object?>? onComplete = null) =>
        Start<T>(path ?? "", LoadOperation.OperationType.Resource, onComplete);
}
