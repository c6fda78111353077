/*
 * Joins one gate's lock state, doors, navigation obstacle, floating widget and optional timer.
 * Unlocking and locking both go through the state manager, whose events run Open and Close only on
 * a real change. GateService asks for the unlock, and a timed gate's controller asks for the lock
 * when its countdown ends. The widget's button merely raises OnUnlockAttempted, which leaves the
 * decision to the listener.
 */
namespace Drovik.Structure.Gate;

using Drovik.Core.Camera;
using Drovik.Player;
using Kestrix.UI;

/// <summary>Blocks the way while it is locked. Nothing of it is saved: every start finds it locked.</summary>
public sealed class Gate : IProximityWorldUiPlaceable
{
    private readonly GateStateManager stateManager = new();
    private readonly GateUIHandler uiHandler = new();
    private readonly TimedGateController? timedGateController;

    /// <exception cref="ArgumentException">The actor has no configuration.</exception>
    public Gate(GateActor actor)
    {
        Actor = actor;
        Config = actor.Config ?? throw new ArgumentException("The gate is not configured.", nameof(actor));

        stateManager.OnGateUnlocked += Open;
        stateManager.OnGateLocked += Close;
        actor.PlayerActorProximityDetector.WatchApproaches(OnCreatureEntered);
        actor.PlayerActorProximityDetector.OnActorExited += _ => OnPlayerMovedAway?.Invoke(this);
        // A level gate gets no controller, so Open starts no countdown for it and it stays open.
        if (Config.IsTimed)
        {
            timedGateController = new TimedGateController(Config, stateManager, uiHandler, actor);
            actor.AreaChecker?.OnPlayerEnterArea += timedGateController.OnPlayerEnterArea;
            actor.AreaChecker?.OnPlayerLeaveArea += timedGateController.OnPlayerExitArea;
        }
    }

    public event Action<IProximityWorldUiPlaceable>? OnPlayerApproached;

    public event Action<IProximityWorldUiPlaceable>? OnPlayerMovedAway;

    /// <summary>The widget's button was pressed.</summary>
    public event Action<Gate>? OnUnlockAttempted;

    public GateActor Actor { get; }

    public GateConfig Config { get; }

    /// <summary>Seconds between unlocking and the doors' swing. The way is free at once.</summary>
    public float OpenDelay { get; set; }

    public bool IsUnlocked
    {
        get => stateManager.IsUnlocked;
        // Calls the manager's methods instead of writing its property, because only the methods
        // raise the events that move the doors and the obstacle.
        set => (value ? stateManager.UnlockGate : (Action)stateManager.LockGate)();
    }

    public UIFollowTransform? UiObject => Config.UiRequiredLevel;

    public Transform? TransformObject => Actor.Transform;

    public void UnlockGate() => stateManager.UnlockGate();

    public IEnumerator<Wait> PlayUnlock(float delay) => Actor.PlayUnlock(delay);

    public void OnWorldUiCreated(UIFollowTransform widget)
    {
        uiHandler.SetWorldUI(widget);
        uiHandler.UpdateRequiredLevelUI(Config);
        uiHandler.UpdateResourceUI(Config);
        uiHandler.UpdateGateTimerUI(Config.OpenDuration);
        uiHandler.ToggleUnlockUI(!IsUnlocked);
        // Removing before adding keeps a single subscription if the handler has kept an earlier
        // button because the new widget lacks one.
        uiHandler.UnlockButton?.Clicked -= AttemptUnlock;
        uiHandler.UnlockButton?.Clicked += AttemptUnlock;
    }

    public void OnWorldUiDestroyed(UIFollowTransform widget) { }

    private void AttemptUnlock() => OnUnlockAttempted?.Invoke(this);

    private void OnCreatureEntered(PlayerCharacterActor creature)
    {
        // An open level gate has nothing left to offer, while an open timed one still shows its
        // countdown.
        if (Config.IsTimed || !IsUnlocked)
        {
            OnPlayerApproached?.Invoke(this);
        }
    }

    private void Open()
    {
        Actor.NavMeshObstacle.SceneObject.IsActive = false;
        // The delay is read here, so it must be set before unlocking; resetting it later does not
        // touch the running routine.
        Actor.StartRoutine(PlayUnlock(OpenDelay));
        timedGateController?.StartGateTimer();
    }

    private void Close()
    {
        Actor.NavMeshObstacle.SceneObject.IsActive = true;
        Actor.InstantGateAnim(0);
    }
}
