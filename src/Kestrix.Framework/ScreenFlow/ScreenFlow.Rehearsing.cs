namespace Kestrix.Systems.ScreenFlow;

// Openings played through on copies that nobody sees, so that the first real one finds its work done.
public partial class ScreenFlow
{
    private List<ScreenFlowCommand>? rehearsed;

    /// <summary>The popups that the last rehearsal played through.</summary>
    public int PopupsRehearsed { get; private set; }

    /// <summary>
    /// Plays through the popups that <paramref name="requests"/> asks to open, as a real opening would but on copies
    /// that nobody sees: each is shown with its request's arguments and handed to its on-show callback, drawn once,
    /// then hidden and destroyed as a real close would. So the code that fills a popup runs and compiles, and its texts
    /// and pictures are made, while something hides the world. Nothing goes on the stack, and
    /// <see cref="OnPopupOpen"/> is not raised. Any other request made inside the call is dropped.
    /// </summary>
    /// <returns>The routine that plays them, which ends once every copy is gone.</returns>
    public Routine Rehearse(Action requests)
    {
        List<ScreenFlowCommand> commands = [];
        rehearsed = commands;
        try
        {
            requests();
        }
        finally
        {
            rehearsed = null;
        }

        return StartRoutine(PlayThrough(commands));
    }

    private IEnumerator<Wait> PlayThrough(List<ScreenFlowCommand> commands)
    {
        var canvas = MakeUnseenCanvas("[Canvas] - Rehearsing");
        List<(PopupBase Copy, Routine Show, Action<ScreenBase>? OnShow)> shows = [];
        try
        {
            foreach (var (type, target, args, onShow, _) in commands)
            {
                if ((type, target) is not (ScreenFlowCommandType.Trigger, PopupConfig config))
                {
                    continue;
                }

                var loader = config.AssetLoaderConfig;
                if (loader.IsInScene)
                {
                    continue;
                }

                if (!loader.IsLoaded)
                {
                    if (!loader.IsLoading)
                    {
                        loader.PrepareLoadRoutine<PopupBase>();
                    }

                    yield return Wait.For(loader.WaitLoadRoutine());
                }

                if (config.LoadedView<PopupBase>(nameof(Rehearse)) is not { } asset || HasCanvasOfItsOwn(asset))
                {
                    continue;
                }

                var copy = MakeUnseenCopy(asset, canvas.Transform);
                copy.ParentScreen = CurrentScreenInstance;
                shows.Add((copy, StartRoutine(copy.RequestShow(args)), onShow));
            }

            PopupsRehearsed = shows.Count;
            foreach (var (copy, show, onShow) in shows)
            {
                yield return Wait.For(show);
                Guard.Raise<ScreenBase>(onShow, copy);
            }

            // Drawn once among the rest, under what hides the world.
            yield return Wait.NextFrame;
            var hides = shows.ConvertAll(shown => StartRoutine(shown.Copy.RequestHide(null)));
            foreach (var hide in hides)
            {
                yield return Wait.For(hide);
            }
        }
        finally
        {
            shows.ForEach(shown => shown.Copy.SceneObject.Destroy());
            canvas.SceneObject.Destroy();
        }
    }

    /// <summary>A copy with a canvas of its own would be seen once its show lifts its group.</summary>
    private static bool HasCanvasOfItsOwn(PopupBase asset) => PopupCanvasPool.GetCanvas(asset) is not null;
}
