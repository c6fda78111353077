namespace Kestrix.Systems.ScreenFlow;

/// <summary>Loads the views that are marked for it ahead of their use, one after another.</summary>
internal sealed class ViewPreloader
{
    private readonly List<UIEntityBaseConfig> preloadQueue = [];

    public bool IsRunning { get; private set; }

    public IEnumerator<Wait> Preload(IEnumerable<UIEntityBaseConfig> entities)
    {
        preloadQueue.Clear();
        preloadQueue.AddRange(entities.Where(entity => entity.AssetLoaderConfig.PreLoad));
        IsRunning = true;
        try
        {
            while (preloadQueue is [{ AssetLoaderConfig: var loader }, ..])
            {
                preloadQueue.RemoveAt(0);
                loader.PrepareLoadRoutine<ScreenBase>();
                yield return Wait.For(loader.WaitLoadRoutine());
            }
        }
        finally
        {
            IsRunning = false;
        }
    }

    /// <summary>Takes out an entity that someone else is about to load.</summary>
    public void Skip(UIEntityBaseConfig entity) => preloadQueue.Remove(entity);
}
