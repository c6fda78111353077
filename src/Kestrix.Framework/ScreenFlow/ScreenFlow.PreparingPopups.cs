namespace Kestrix.Systems.ScreenFlow;

using Kestrix.Engine.UI;

// While a canvas hides the world, as the loading screen does, each popup is loaded and a copy of it is built, laid out
// and drawn for one frame, then destroyed: its first opening finds its asset loaded, its code run and its pictures made.
public partial class ScreenFlow
{
    // Too faint for any pixel to change, yet drawn: a copy never shows, even in a frame in which the world appears.
    private const float PreparingAlpha = 1 / 1024f;

    /// <summary>Whether the popups have been prepared, or could not be because nothing hid the world.</summary>
    public bool IsPreparingOver { get; private set; }

    private IEnumerator<Wait> PreparePopups()
    {
        var canvas = new SceneObject("[Canvas] - Preparing").Add(
            new Canvas
            {
                SortingOrder = SceneObject.Require<Canvas>().SortingOrder + 1,
                ReferenceSize = SceneObject.Require<Canvas>().ReferenceSize,
                ReceivesPointers = false,
            }
        );
        canvas.SceneObject.IsPersistent = true;
        PopupBase? copy = null;
        try
        {
            // A canvas that hides the world does so once it has been laid out, at the end of a frame.
            yield return Wait.NextFrame;
            yield return Wait.Until(() => !preloader.IsRunning);
            foreach (var config in Config.Popups)
            {
                var loader = config.AssetLoaderConfig;
                if (!Canvases.HideWorld)
                {
                    break;
                }

                if (loader.IsInScene || loader.IsLoading)
                {
                    continue;
                }

                loader.PrepareLoadRoutine<PopupBase>();
                yield return Wait.For(loader.WaitLoadRoutine());
                if (config.LoadedView<PopupBase>(nameof(PreparePopups)) is { } asset)
                {
                    copy = MakeUnseenCopy(asset, canvas.Transform);
                    yield return Wait.NextFrame;
                    copy.SceneObject.Destroy();
                }
            }
        }
        finally
        {
            copy?.SceneObject.Destroy();
            canvas.SceneObject.Destroy();
            IsPreparingOver = true;
        }
    }

    private static PopupBase MakeUnseenCopy(PopupBase asset, Transform preparingCanvas)
    {
        var hasCanvas = PopupCanvasPool.GetCanvas(asset) is not null;
        var copy = ViewPlacement.InstantiateUIElement(asset, hasCanvas ? null : preparingCanvas);
        if (PopupCanvasPool.GetCanvas(copy) is { } own && hasCanvas)
        {
            own.ReceivesPointers = false;
        }

        var group = copy.Get<CanvasGroup>() ?? copy.SceneObject.Add(new CanvasGroup());
        (group.Alpha, group.IsInteractable, group.BlocksPointers) = (PreparingAlpha, false, false);
        return copy;
    }
}
