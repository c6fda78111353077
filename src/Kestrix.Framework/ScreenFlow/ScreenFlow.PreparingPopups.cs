namespace Kestrix.Systems.ScreenFlow;

using Kestrix.Engine.UI;

// While a canvas hides the world, as the loading screen does, every popup can be loaded and a copy of each built, laid
// out and drawn in one frame, then destroyed: a first opening finds its asset loaded, its code run and its pictures made.
public partial class ScreenFlow
{
    private bool hasStarted;
    private Routine? preparing;

    /// <summary>Reached as the navigation starts, with its start screen asked for: the moment to prepare popups.</summary>
    public static BootHook<ScreenFlow> Started { get; } = new();

    /// <summary>
    /// Whether the navigation has started and is not preparing popups: either it has prepared them, or could not
    /// because nothing hid the world, or nobody asked it to.
    /// </summary>
    public bool IsPreparingOver => hasStarted && preparing is not { IsRunning: true };

    /// <summary>The popups that the last preparation built a copy of.</summary>
    public int PopupsPrepared { get; private set; }

    /// <summary>
    /// Loads every popup and builds, lays out and draws a copy of each that nobody sees, then destroys the copies, if
    /// a canvas hides the world at the end of this frame. Call it once the navigation has started.
    /// </summary>
    /// <returns>The routine that does it.</returns>
    public Routine PreparePopups() => preparing = StartRoutine(Prepare());

    private IEnumerator<Wait> Prepare()
    {
        var canvas = MakeUnseenCanvas("[Canvas] - Preparing");
        List<PopupBase> copies = [];
        try
        {
            // A canvas that hides the world does so once it has been laid out, at the end of a frame.
            yield return Wait.NextFrame;
            if (!Canvases.HideWorld)
            {
                yield break;
            }

            var loaders = Config
                .Popups.Select(popup => popup.AssetLoaderConfig)
                .Where(loader => !loader.IsInScene && !loader.IsLoading && !loader.IsLoaded)
                .ToList();
            loaders.ForEach(loader => loader.PrepareLoadRoutine<PopupBase>());
            foreach (var loader in loaders)
            {
                yield return Wait.For(loader.WaitLoadRoutine());
            }

            if (!Canvases.HideWorld)
            {
                yield break;
            }

            foreach (var config in Config.Popups)
            {
                if (
                    !config.AssetLoaderConfig.IsInScene
                    && config.LoadedView<PopupBase>(nameof(PreparePopups)) is { } asset
                )
                {
                    copies.Add(MakeUnseenCopy(asset, canvas.Transform));
                }
            }

            PopupsPrepared = copies.Count;
            yield return Wait.NextFrame;
        }
        finally
        {
            copies.ForEach(copy => copy.SceneObject.Destroy());
            canvas.SceneObject.Destroy();
        }
    }

    /// <summary>
    /// A canvas just over the screens', which takes no presses and is drawn only under what hides the world. What it
    /// holds is drawn at full strength, as it will be seen: a faint copy would leave the drawing of the real one, its
    /// pictures' first trip to the graphics card and the driver's work on its blending, to its first sight.
    /// </summary>
    private Canvas MakeUnseenCanvas(string name)
    {
        var canvas = new SceneObject(name).Add(
            new Canvas
            {
                SortingOrder = SceneObject.Require<Canvas>().SortingOrder + 1,
                ReferenceSize = SceneObject.Require<Canvas>().ReferenceSize,
                ReceivesPointers = false,
                IsDrawnOnlyUnderCover = true,
            }
        );
        canvas.SceneObject.IsPersistent = true;
        return canvas;
    }

    private static PopupBase MakeUnseenCopy(PopupBase asset, Transform preparingCanvas)
    {
        var hasCanvas = PopupCanvasPool.GetCanvas(asset) is not null;
        var copy = ViewPlacement.InstantiateUIElement(asset, hasCanvas ? null : preparingCanvas);
        if (PopupCanvasPool.GetCanvas(copy) is { } own && hasCanvas)
        {
            (own.ReceivesPointers, own.IsDrawnOnlyUnderCover) = (false, true);
        }

        var group = copy.Get<CanvasGroup>() ?? copy.SceneObject.Add(new CanvasGroup());
        (group.Alpha, group.IsInteractable, group.BlocksPointers) = (1, false, false);
        return copy;
    }
}
