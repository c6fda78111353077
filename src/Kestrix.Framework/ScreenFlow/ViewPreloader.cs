namespace Kestrix.Systems.ScreenFlow;

/// <summary>Loads the views that are marked for it ahead of their use, one after another.</summary>
internal sealed class ViewPreloader
{
    public bool IsRunning { get; private set; }

    private List<UIEntityBaseConfig> PreloadQueue { get; } = [];

    public IEnumerator<Wait> Preload(IEnumerable<UIEntityBaseConfig> entities)
    {
        PreloadQueue.Clear();
        PreloadQueue.AddRange(entities.Where(entity => entity.AssetLoaderConfig.PreLoad));
        IsRunning = true;
        try
        {
            while (PreloadQueue is [{ AssetLoaderConfig: var loader }, ..])
            {
                PreloadQueue.RemoveAt(0);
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
    public void Skip(UIEntityBaseConfig entity) => PreloadQueue.Remove(entity);
}
