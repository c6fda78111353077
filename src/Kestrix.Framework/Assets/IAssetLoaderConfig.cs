namespace Kestrix.Assets;

/// <summary>Names one asset, loads it and keeps it for everyone who uses this configuration.</summary>
/// <remarks>
/// The callback of a load gets the asset, or null when there is no such asset. When the asset is there already, it
/// runs within the call, and the result is null as no load starts.
/// </remarks>
public interface IAssetLoaderConfig
{
    /// <summary>Asks for the asset to be loaded ahead of its use.</summary>
    bool PreLoad { get; set; }

    /// <summary>Asks users to skip <see cref="Unload"/>.</summary>
    bool DontUnloadAfterLoad { get; set; }

    AssetProvider? LoadingStrategy { get; set; }

    /// <summary>The asset's key or path.</summary>
    string? AssetReference { get; }

    /// <summary>The asset is an object of the scene, handed in through <see cref="SetAsSceneAsset"/>.</summary>
    bool IsInScene { get; }

    object? LoadedAsset { get; }

    bool IsLoaded { get; }

    bool IsLoading { get; }

    T? Load<T>()
        where T : class;

    Task<ILoadOperation?> LoadAsync<T>(Action<object?>? onComplete = null);

    /// <summary>Starts the load, for <see cref="WaitLoadRoutine"/> to wait on.</summary>
    ILoadOperation? PrepareLoadRoutine<T>(Action<object?>? onComplete = null);

    /// <summary>Ends when the last load has, found or not, and at once when none was started.</summary>
    IEnumerator<Wait> WaitLoadRoutine();

    ILoadOperation? LoadWithCoroutines<T>(Action<object?>? onComplete = null);

    /// <summary>Releases the load. The asset stays cached and usable until <see cref="ClearLoadedAssetRef"/>.</summary>
    void Unload();

    void SetAsSceneAsset(object? sceneAsset);

    void ClearLoadedAssetRef();
}
