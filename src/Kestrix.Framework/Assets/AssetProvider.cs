namespace Kestrix.Assets;

using Kestrix.Engine.Content;

/// <summary>A loading strategy: the way from a key or a path to its asset.</summary>
public abstract class AssetProvider : ConfigAsset
{
    private const double PollSeconds = 0.025;

    /// <summary>Loads within the call, where the strategy can.</summary>
    public abstract T? Load<T>(string? key)
        where T : class;

    /// <summary>Completes when the load has; for an empty key at once, with null and without the callback.</summary>
    public virtual async Task<ILoadOperation?> LoadAsync<T>(string? key, Action<object?>? onComplete = null)
    {
        var operation = string.IsNullOrEmpty(key) ? null : PrepareLoadRoutine<T>(key, onComplete);
        while (operation is { IsDone: false })
        {
            await Wait.UnscaledSeconds(PollSeconds);
        }

        return operation;
    }

    /// <summary>Starts the load. Null when the strategy refuses the path, and then the callback never runs.</summary>
    public abstract ILoadOperation? PrepareLoadRoutine<T>(string? path, Action<object?>? onComplete = null);

    public virtual IEnumerator<Wait> WaitLoadRoutine(ILoadOperation? operation)
    {
        while (operation is { IsDone: false })
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Starts the load, and has the lifecycle facade run its wait.</summary>
    public virtual ILoadOperation? LoadWithCoroutines<T>(string? path, Action<object?>? onComplete = null)
    {
        var operation = PrepareLoadRoutine<T>(path, onComplete);
        LifecycleFacade.Instance.StartRoutine(WaitLoadRoutine(operation));
        return operation;
    }

    public virtual void Unload(ILoadOperation? handle) => handle?.Release();

    private protected static LoadOperation Start<T>(
        string key,
        LoadOperation.OperationType type,
        Action<object?>? onComplete
    )
    {
        var operation = new LoadOperation(AssetCatalog.Load<T>(key), type);
        operation.OnCompleted += onComplete;
        return operation;
    }
}
