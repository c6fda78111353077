/*
 * Keeps the open popups in a list whose last entry is the top, and opens new ones. PopupTransitTo
 * starts the load if nothing else has, and MakeRoom decides what becomes of the old top. Once the
 * asset is there, the view is built, given its sort order and shown through the Departure, and
 * only then joins the stack. The command worker runs one operation at a time, so the stack does
 * not change under an opening.
 */
namespace Kestrix.Systems.ScreenFlow;

// The stack of popups, and the transition that puts one on it.
public partial class ScreenFlow
{
    private readonly List<OpenPopup> popups = [];

    public event Action<PopupConfig?, PopupConfig>? OnPopupOpen;

    public PopupConfig? CurrentPopupConfig => TopPopup?.Config;

    public PopupBase? CurrentPopupInstance => TopPopup?.View;

    /// <summary>
    /// A new list on each read, so changing it leaves the stack as it is.
    /// </summary>
    public List<PopupBase> CurrentPopupInstancesStack => popups.ConvertAll(popup => popup.View);

    public int PopupStackCount => popups.Count;

    private OpenPopup? TopPopup => popups is [.., var top] ? top : null;

    private IEnumerator<Wait> PopupTransitTo(
        PopupConfig popupConfig,
        object? args,
        Action<ScreenBase>? onShow,
        Action<ScreenBase>? onHide
    )
    {
        var loader = popupConfig.AssetLoaderConfig;
        // Read before the load is begun, since it decides below between waiting one frame and
        // waiting for the load.
        var wasLoaded = loader.IsLoaded;

        // One that is being prepared is already on its way.
        if (!wasLoaded && !loader.IsLoading)
        {
            loader.PrepareLoadRoutine<PopupBase>();
        }

        // Kept for OnPopupOpen, because MakeRoom may have this popup disposed of before the event
        // is raised.
        var oldTop = TopPopup;
        var departure = oldTop is null ? new Departure(this) : MakeRoom(oldTop, popupConfig, args, onHide);
        yield return Wait.For(departure.Begin());
        yield return wasLoaded ? Wait.NextFrame : Wait.For(loader.WaitLoadRoutine());

        // The old top may have left by now. A failed load ends here, with neither onShow nor
        // OnPopupOpen.
        if (popupConfig.LoadedView<PopupBase>(nameof(PopupTransitTo)) is not { } asset)
        {
            yield break;
        }

        var view = MakePopupView(asset, loader.IsInScene);
        view.ParentScreen = CurrentScreenInstance;
        popupCanvases.CalculatePopupCanvasSortOrder(PopupCanvasPool.GetCanvas(view), CurrentPopupInstance);
        yield return Wait.For(departure.GiveWayTo(view, popupConfig, args));

        view.OnClosePopupRequest += OnClosePopupRequest;
        popups.Add(new OpenPopup(popupConfig, view));
        Guard.Raise<ScreenBase>(onShow, view);
        OnPopupOpen?.Invoke(oldTop?.Config, popupConfig);
    }

    /// <summary>Has the top popup replaced by the next, or sends it to the background where popups stack.</summary>
    private Departure MakeRoom(OpenPopup top, PopupConfig next, object? args, Action<ScreenBase>? onHide)
    {
        var isStacking = CurrentScreenConfig is { AllowStackablePopups: true };
        if (isStacking)
        {
            if (!top.Config.Overlaps)
            {
                Guard.Raise<ScreenBase>(onHide, top.View);
            }

            top.View.OnGoToBackground(args);
            // A popup that stays visible in the background has nothing to hide, so the departure
            // is an empty one.
            if (!top.Config.HidesInBackground)
            {
                return new Departure(this);
            }
        }

        return new Departure(
            this,
            top.View.RequestHide(args),
            top.Config.OverlapsWith(next),
            whenHidden: () =>
            {
                Guard.Raise<ScreenBase>(onHide, top.View);
                // A popup that just hides keeps its place: opening B over A leaves A and B on the
                // stack. If A is replaced, or is set to hide and be destroyed, only B remains.
                if (!isStacking || top.Config.GoingBackgroundBehaviour == PopupGoingBackgroundBehaviour.HideAndDestroy)
                {
                    // When a popup is followed by one of its own config, the asset must stay
                    // loaded, as the next view is made from it.
                    DisposePopupFromHide(top, forceDontUnload: top.Config == next);
                }
            }
        );
    }

    private PopupBase MakePopupView(PopupBase asset, bool isInScene)
    {
        if (isInScene)
        {
            asset.SceneObject.IsActive = true;
            return asset;
        }

        var view = ViewPlacement.InstantiateUIElement(asset, parent: null);
        // A template with a canvas of its own keeps it. Any other copy is placed under a canvas
        // from the pool.
        if (PopupCanvasPool.GetCanvas(asset) is null)
        {
            var canvas = popupCanvases.AllocatePopupCanvas(view, Config?.OverridePopupCanvasPrefab);
            ViewPlacement.ReparentUIElement(view, asset, canvas.Transform);
        }

        return view;
    }

    private sealed record OpenPopup(PopupConfig Config, PopupBase View);
}
