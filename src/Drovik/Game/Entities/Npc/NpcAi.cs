namespace Drovik.Entities.Npc;

using Drovik.Core;
using Drovik.Entities.Actor;
using Kestrix;
using Kestrix.Engine.Navigation;

/// <summary>
/// Wanders around a centre while on screen, and flees while held. Off screen it costs nothing a frame.
/// </summary>
public sealed class NpcAi : IDisposable
{
    private const float FleeDistance = 10;
    private const float SecondsPerFleeDirection = 1;

    private readonly Npc npc;
    private readonly Vector3 spawnedAtPosition;

    // Made once: the NPC subscribes it each time that it comes into view.
    private readonly Action update;
    private Routine? escape;
    private double patrolsUntil = double.NegativeInfinity;

    public NpcAi(Npc npc, Vector3 spawnedAtPosition)
    {
        this.npc = npc;
        this.spawnedAtPosition = spawnedAtPosition;
        update = Update;
        npc.NpcHealth.OnStopBeingEaten += OnStopBeingEaten;
        npc.NpcHealth.OnAttach += OnAttach;

        ActorCameraVisibilityDetector = npc.Actor?.SceneObject.GetInChildren<ActorCameraVisibilityDetector>();
        ActorCameraVisibilityDetector?.OnCameraVisibilityChange += SetActive;
        SetActive(ActorCameraVisibilityDetector?.IsCurrentlyVisible() ?? false);
        MoveToRandomPositionInRange();
    }

    public bool IsActive { get; private set; }

    /// <summary>It has a wander target, and waits before it picks the next.</summary>
    public bool IsPatrolling => Time.Elapsed < patrolsUntil;

    public bool IsBeingEaten { get; private set; }

    public ActorCameraVisibilityDetector? ActorCameraVisibilityDetector { get; private set; }

    private bool CanMove => npc.Actor.Exists() && npc.Actor.CanMove;

    public void SetActive(bool active)
    {
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        npc.NpcAnimation?.SetActive(active);
        LifecycleFacade.Instance.SetUpdating(update, active);
    }

    public void Dispose()
    {
        npc.NpcHealth.OnStopBeingEaten -= OnStopBeingEaten;
        npc.NpcHealth.OnAttach -= OnAttach;
        ActorCameraVisibilityDetector?.OnCameraVisibilityChange -= SetActive;
        ActorCameraVisibilityDetector = null;
        SetActive(false);
    }

    private void Update()
    {
        // A clock rather than a routine: a crowd picks its wander targets without garbage.
        if (IsActive && !IsPatrolling && !IsBeingEaten && CanMove)
        {
            patrolsUntil = Time.Elapsed + npc.NpcConfig.waitTime;
            MoveToRandomPositionInRange();
        }
    }

    private void OnAttach()
    {
        if (!IsBeingEaten)
        {
            IsBeingEaten = true;
            npc.Actor?.SetSpeed(run: true);
            escape = LifecycleFacade.Instance.StartRoutine(TryEscape());
        }
    }

    private void OnStopBeingEaten()
    {
        IsBeingEaten = false;
        escape?.Stop();
        npc.Actor?.SetSpeed(run: false);
    }

    private IEnumerator<Wait> TryEscape()
    {
        while (CanMove)
        {
            MoveInRandomDirection();
            yield return Wait.Seconds(SecondsPerFleeDirection);
        }
    }

    private void MoveToRandomPositionInRange() =>
        npc.Actor?.MoveTo(spawnedAtPosition + Chance.Rules.InsideUnitSphere() * npc.NpcConfig.movementRadius);

    private void MoveInRandomDirection()
    {
        var step = (Chance.Rules.InsideUnitSphere().NormalizedOrZero() * FleeDistance) with { Y = 0 };

        // Beside an edge, the step may end farther from the ground than the actor would look for it.
        if (npc.Actor is { } actor && Pathfinder.TryFindNearest(actor.Position + step, FleeDistance, out var target))
        {
            actor.MoveTo(target);
        }
    }
}
