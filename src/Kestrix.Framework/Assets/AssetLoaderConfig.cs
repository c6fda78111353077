namespace Kestrix.Assets;

/// <inheritdoc cref="IAssetLoaderConfig"/>
public class AssetLoaderConfig : ConfigAsset, IAssetLoaderConfig
{
    [Authored]
    private readonly string? assetPath;

    private object? loadedAsset;
    private ILoadOperation? handle;
    private bool isLoading;

    public AssetLoaderConfig() { }

    public AssetLoaderConfig(string assetPath) => this.assetPath = assetPath;

    public virtual bool PreLoad { get; set; }

    public virtual bool DontUnloadAfterLoad { get; set; }

    public AssetProvider? LoadingStrategy { get; set; }

    public virtual string? AssetReference => assetPath;

    public virtual bool IsInScene { get; init; }

    public virtual object? LoadedAsset => loadedAsset;

    public virtual bool IsLoaded => loadedAsset is not null;

    public virtual bool IsLoading => isLoading;

    public T? Load<T>()
        where T : class
    {
        if (BeginLoad(onComplete: null) is { } strategy)
        {
            Complete(strategy.Load<T>(AssetReference), onComplete: null);
        }

        return LoadedAsset as T;
    }

    public async Task<ILoadOperation?> LoadAsync<T>(Action<object?>? onComplete = null) =>
        BeginLoad(onComplete) is { } strategy
            ? Keep(await strategy.LoadAsync<T>(AssetReference, asset => Complete(asset, onComplete)))
            : null;

    public ILoadOperation? PrepareLoadRoutine<T>(Action<object?>? onComplete = null) =>
        BeginLoad(onComplete) is { } strategy
            ? Keep(strategy.PrepareLoadRoutine<T>(AssetReference, asset => Complete(asset, onComplete)))
            : null;

    public ILoadOperation? LoadWithCoroutines<T>(Action<object?>? onComplete = null) =>
        BeginLoad(onComplete) is { } strategy
            ? Keep(strategy.LoadWithCoroutines<T>(AssetReference, asset => Complete(asset, onComplete)))
            : null;

    public IEnumerator<Wait> WaitLoadRoutine()
    {
        if (LoadingStrategy is { } strategy)
        {
            yield return Wait.For(strategy.WaitLoadRoutine(handle));
        }

        // A load that runs as a task has no handle until it is over.
        yield return Wait.Until(() => !IsLoading);
    }

    public virtual void Unload()
    {
        if (!IsInScene && IsLoaded && LoadingStrategy is { } strategy)
        {
            strategy.Unload(handle);
            handle = null;
        }
    }

    public void SetAsSceneAsset(object? sceneAsset) => loadedAsset = sceneAsset;

    public void ClearLoadedAssetRef() => loadedAsset = null;

    /// <summary>The strategy to load with; null when there is nothing to load or nothing to load it with.</summary>
    private AssetProvider? BeginLoad(Action<object?>? onComplete)
    {
        if (IsInScene || IsLoaded)
        {
            Complete(LoadedAsset, onComplete);
            return null;
        }

        if (LoadingStrategy is null)
        {
            Log.Error("[AssetLoaderConfig:Load] -> LoadingStrategy is null");
            return null;
        }

        isLoading = true;
        return LoadingStrategy;
    }

    private ILoadOperation? Keep(ILoadOperation? operation)
    {
        // A strategy that refuses the key never calls back.
        isLoading &= operation is not null;
        return handle = operation;
    }

    private void Complete(object? asset, Action<object?>? onComplete)
    {
        (loadedAsset, isLoading) = (asset, false);
        onComplete?.Invoke(asset);
    }
}
