/*
 * Keeps the screen history and moves from one screen to another. ScreenTransitTo serves both
 * directions: it starts the load, clears the popups, sends the old view off, waits for the asset
 * and shows the new view. MoveBackOp checks that a return is allowed and hands it the previous
 * entry. The history changes only after the new view has been shown, so until then
 * CurrentScreenConfig still names the screen being left.
 */
namespace Kestrix.Systems.ScreenFlow;

// The current screen, the history, and the transition from one screen to another.
public partial class ScreenFlow
{
    private readonly List<EntityArgPair<ScreenConfig>> screensHistory = [];

    public event Action<ScreenConfig?, ScreenConfig>? OnScreenChange;

    /// <summary>The screens shown, oldest first; the last is the current one.</summary>
    public IReadOnlyList<EntityArgPair<ScreenConfig>> ScreensHistory => screensHistory;

    public ScreenConfig? CurrentScreenConfig => screensHistory is [.., var current] ? current.Entity : null;

    public ScreenBase? CurrentScreenInstance { get; private set; }

    private IEnumerator<Wait> MoveBackOp(object? args, Action<ScreenBase>? onShow, Action<ScreenBase>? onHide)
    {
        // Needs two entries: the last must allow leaving and the one before it returning.
        // Otherwise nothing happens and no callback runs.
        if (screensHistory is [.., { Entity.CanMoveBackToHere: true } previous, { Entity.CanMoveBackFromHere: true }])
        {
            // Without new arguments, the screen gets those stored with its history entry.
            yield return Wait.For(
                ScreenTransitTo(previous.Entity, isMoveBack: true, args ?? previous.Args, onShow, onHide)
            );
        }
    }

    private IEnumerator<Wait> ScreenTransitTo(
        ScreenConfig screenConfig,
        bool isMoveBack,
        object? args,
        Action<ScreenBase>? onShow,
        Action<ScreenBase>? onHide
    )
    {
        var loader = screenConfig.AssetLoaderConfig;
        // Begun before the popups and the old view leave, so that loading can go on meanwhile.
        if (loader is { IsLoaded: false, IsLoading: false })
        {
            preloader.Skip(screenConfig);
            loader.PrepareLoadRoutine<ScreenBase>();
        }

        yield return Wait.For(HandlePopupsOnScreenTransit(args));

        var oldConfig = CurrentScreenConfig;
        var departure = DepartureOfScreen(screenConfig, args, onHide);
        yield return Wait.For(departure.Begin());
        yield return Wait.For(loader.WaitLoadRoutine());

        // After a failed load the history still ends with the old screen, though its view may be
        // gone. DepartureOfScreen allows for that next time.
        if (screenConfig.LoadedView<ScreenBase>(nameof(ScreenTransitTo)) is not { } view)
        {
            yield break;
        }

        if (loader.IsInScene)
        {
            view.SceneObject.IsActive = true;
        }
        else
        {
            view = ViewPlacement.InstantiateUIElement(view, Transform);
        }

        yield return Wait.For(departure.GiveWayTo(view, screenConfig, args));

        CurrentScreenInstance = view;
        // Going back from B in A, B leaves A, which is already stored. Going forward to C gives A,
        // B, C.
        if (isMoveBack)
        {
            screensHistory.RemoveAt(screensHistory.Count - 1);
        }
        else
        {
            screensHistory.Add(new(screenConfig, args));
        }

        // Popups preserved across the transition now belong to the new screen.
        popups.ForEach(popup => popup.View.ParentScreen = view);
        Guard.Raise(onShow, view);
        OnScreenChange?.Invoke(oldConfig, screenConfig);
    }

    private Departure DepartureOfScreen(ScreenConfig next, object? args, Action<ScreenBase>? onHide)
    {
        // The view is gone already when the last transition failed to load its screen.
        if (CurrentScreenConfig is not { } config || CurrentScreenInstance is not { } view || !view.Exists())
        {
            return new Departure(this);
        }

        return new Departure(
            this,
            view.RequestHide(args),
            config.OverlapsWith(next),
            whenHidden: () =>
            {
                Guard.Raise<ScreenBase>(onHide, view);
                // A screen that follows itself keeps its asset loaded, since the new view is made
                // from it.
                config.Release(view, forceDontUnload: config == next);
            }
        );
    }
}
