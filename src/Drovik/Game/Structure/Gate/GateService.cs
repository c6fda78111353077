/*
 * Builds the scene's gates, inactive ones included, and decides when each may open. A level gate
 * opens in Register if the player already has its level, or in a camera show when that level is
 * reported by a level-up. A timed gate opens only from its button, after a level check and a
 * payment. The creature's saved position is settled last, when the gates already earned have
 * switched their obstacles off.
 */
namespace Drovik.Structure.Gate;

using Drovik.Core.Camera;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Kestrix;

public sealed class GateService : IGateService
{
    private const float ShowSeconds = 4;

    /// <summary>The doors wait for the camera to arrive.</summary>
    private const float ShowOpenDelay = 2;

    private readonly ICameraService cameraService;
    private readonly IPlayerService playerService;
    private readonly ILifecycleFacade lifecycleFacade;

    public GateService(ICameraService cameraService, IPlayerService playerService, ILifecycleFacade lifecycleFacade)
    {
        this.cameraService = cameraService;
        this.playerService = playerService;
        this.lifecycleFacade = lifecycleFacade;

        playerService.Player.OnLevelUp += OnPlayerLevelUp;
        Scene.FindAll<GateActor>(includeInactive: true).ForEach(BuildGate);
        playerService.PlayerCharacter.SettleSavedPosition();
    }

    public Dictionary<int, List<Gate>> LeveledGates { get; } = [];

    public List<Gate> AllGates { get; } = [];

    public void Register(Gate? gate)
    {
        if (gate is null)
        {
            return;
        }

        var level = gate.Config.UnlockLevel;
        // Makes a new list instead of adding in place, because a show may still be walking the old
        // one across its waits, and changing a list during enumeration throws. A second gate at
        // level 3 turns [a] into [a, b]; a level without gates starts from an empty list.
        LeveledGates[level] = [.. GetGatesAtLevel(level), gate];
        AllGates.Add(gate);
        gate.OnUnlockAttempted += OnUnlockAttempted;
        if (playerService.Player.CurrentLevel >= level && !gate.Config.IsTimed)
        {
            gate.IsUnlocked = true;
        }
    }

    public List<Gate> GetGatesAtLevel(int level) => LeveledGates.GetValueOrDefault(level) ?? [];

    public void Dispose()
    {
        playerService.Player.OnLevelUp -= OnPlayerLevelUp;
        AllGates.ForEach(gate => gate.OnUnlockAttempted -= OnUnlockAttempted);
    }

    private void BuildGate(GateActor actor)
    {
        if (actor.Config is null)
        {
            // The Gate constructor throws without a configuration, so such an actor is logged and
            // skipped, and the remaining gates are still built.
            Log.Error($"[GateService] Gate {actor.SceneObject.Name} is not configured !");
            return;
        }

        actor.Gate = new Gate(actor);
        Register(actor.Gate);
        cameraService.RegisterWorldUiObject(actor.Gate);
    }

    private void OnPlayerLevelUp(int newLevel) => lifecycleFacade.StartRoutine(ShowGatesToPlayer(newLevel));

    /// <summary>Shows may overlap. The first to end hands the creature back to the player.</summary>
    private IEnumerator<Wait> ShowGatesToPlayer(int level)
    {
        var creature = playerService.PlayerCharacter;
        creature.CanMove = false;
        foreach (var gate in GetGatesAtLevel(level).Where(gate => !gate.Config.IsTimed))
        {
            cameraService.CameraGoLive(gate.Actor.Camera, CameraState.Gate);
            // Must come before UnlockGate, which passes the delay on while it raises its event.
            // The doors then start 2 seconds into the 4-second show, and the delay returns to 0
            // afterwards.
            gate.OpenDelay = ShowOpenDelay;
            gate.UnlockGate();
            yield return Wait.Seconds(ShowSeconds);
            gate.OpenDelay = 0;
        }

        // With no level gate at this level the loop is skipped, and the creature is held only
        // until the end of the frame.
        yield return Wait.EndOfFrame;
        creature.CanMove = true;
        cameraService.FocusPlayer(creature);
    }

    private void OnUnlockAttempted(Gate gate)
    {
        var (player, config, name) = (playerService.Player, gate.Config, gate.Actor.SceneObject.Name);
        // Keeps an open timed gate from being paid for twice, and a level gate from being sold.
        if (gate.IsUnlocked || !config.IsTimed)
        {
            return;
        }

        if (player.CurrentLevel < config.UnlockLevel)
        {
            Log.Info(
                $"Player level ({player.CurrentLevel}) is not high enough to unlock gate '{name}' "
                    + $"(required level: {config.UnlockLevel})."
            );
        }
        else if (player.ConsumeItems(PriceOf(config), out _))
        {
            // The payment was taken by the condition itself, so nothing more is deducted here.
            gate.UnlockGate();
        }
        else
        {
            Log.Error($"Error deducting resources to unlock the gate '{name}'.");
        }
    }

    private static Dictionary<PlayerResourceConfig, float> PriceOf(GateConfig config) =>
        config.UnlockResource is { } resource ? new() { [resource] = config.UnlockAmount } : [];
}
