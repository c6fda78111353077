/*
 * Sets the navigation up and answers the back key. On creation it makes the pool of popup
 * canvases. On start it registers the screens and popups by name, requests the start screen and
 * then begins preloading. After that, each update turns a back press into a popup close, a move
 * back or nothing.
 */
namespace Kestrix.Systems.ScreenFlow;

using Kestrix.Engine.UI;

/// <inheritdoc cref="IScreenFlow"/>
/// <remarks>
/// Its object carries the canvas of the screens. Every view's show and hide is a routine of its own, so that an error
/// in one is logged and the transition still ends in good order.
/// </remarks>
public partial class ScreenFlow : SingletonBehaviour<ScreenFlow>, IScreenFlow
{
    public ScreenFlowConfig Config = null!;
    public ScreenConfig? StartScreen;
    public List<ScreenInScene> ScreensInScene = [];
    public List<PopupInScene> PopupsInScene = [];

    private readonly Dictionary<string, UIEntityBaseConfig> uiEntitiesLookup = [];
    private readonly ViewPreloader preloader = new();
    private PopupCanvasPool popupCanvases = null!;

    public bool IsPreloading => preloader.IsRunning;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        popupCanvases = new PopupCanvasPool(SceneObject.Require<Canvas>());
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        if (Config is null)
        {
            Log.Error("[ScreenFlow:Start] -> Config is null");
            // Set even without a config, or IsPreparingOver would stay false for whoever waits on
            // it.
            hasStarted = true;
            return;
        }

        // Must come before the first request, because it hands the in-scene views to their
        // loaders.
        Initialize();
        if (StartScreen is not null)
        {
            SendTrigger(StartScreen);
        }

        StartRoutine(preloader.Preload(Config.Entities));
        // Reached before hasStarted is set, so a preparation begun during this call already counts
        // when IsPreparingOver is read.
        Started.Reach(this).Forget();
        hasStarted = true;
    }

    protected override void Update()
    {
        if (!Input.WasBackPressed || CurrentScreenConfig is not { } screen)
        {
            return;
        }

        // The view's own answer wins. Inherit, or no view at all, falls back to the config.
        var behaviour = CurrentScreenInstance?.BackKeyBehaviourOverride switch
        {
            BackKeyBehaviourOverride.NotAllowed => BackKeyBehaviour.NotAllowed,
            BackKeyBehaviourOverride.ScreenMoveBack => BackKeyBehaviour.ScreenMoveBack,
            BackKeyBehaviourOverride.CloseFirstPopup => BackKeyBehaviour.CloseFirstPopup,
            _ => screen.BackKeyBehaviour,
        };

        // With two popups open, two presses close them and a third moves back, if each comes after
        // the last transition has ended.
        if (behaviour == BackKeyBehaviour.CloseFirstPopup && PopupStackCount > 0)
        {
            CloseForegroundPopup();
        }
        else if (behaviour != BackKeyBehaviour.NotAllowed)
        {
            MoveBack();
        }
    }

    private void Initialize()
    {
        uiEntitiesLookup.Clear();
        foreach (var entity in Config.Entities)
        {
            Register(entity);
        }

        ScreensInScene.ForEach(entry => Register(entry.Config, entry.ScreenInstance));
        PopupsInScene.ForEach(entry => Register(entry.Config, entry.PopupInstance));
    }

    private void Register(UIEntityBaseConfig entity, ScreenBase? viewInScene = null)
    {
        // The first entity under a name keeps it. A later one is only logged, and its in-scene
        // view is not given to its loader.
        if (!uiEntitiesLookup.TryAdd(entity.AssetName, entity))
        {
            Log.Error($"[ScreenFlow:Start()] -> UI Entity {entity.AssetName} already exists in ScreenFlow");
        }
        else if (viewInScene is not null)
        {
            entity.AssetLoaderConfig.SetAsSceneAsset(viewInScene);
        }
    }
}
