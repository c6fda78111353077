namespace Drovik.Entities.Npc;

using Drovik.Core;
using Drovik.Player;
using Kestrix;
using Kestrix.Engine.Animation;
using Kestrix.Systems.Attributes;

/// <summary>Drives the flags of an NPC's animator, and flies the NPC into the creature that has killed it.</summary>
public sealed class NpcAnimation : IDisposable
{
    private const float WalkingAbove = 0.1f;
    private const float FlightSeconds = 0.3f;
    private const float FlightHeight = 3;

    private static readonly int Captured = Animator.FlagId("Captured");
    private static readonly int Walking = Animator.FlagId("Walking");
    private static readonly int Escaping = Animator.FlagId("Escaping");

    private readonly Npc npc;
    private readonly Animator? animator;

    // Made once: the NPC subscribes it each time that it comes into view.
    private readonly Action update;

    public NpcAnimation(Npc npc, Animator? animator)
    {
        this.npc = npc;
        this.animator = animator;
        update = Update;
        npc.OnPreDie += NpcPreDie;
    }

    public event Action? OnFinishDeathAnimation;

    public void SetActive(bool active) => LifecycleFacade.Instance.SetUpdating(update, active && npc.IsAlive);

    public void Dispose()
    {
        npc.OnPreDie -= NpcPreDie;
        SetActive(false);
    }

    private void Update()
    {
        var isHeld = npc.NpcAi?.IsBeingEaten ?? true;
        animator?.SetFlag(Walking, !isHeld && npc.Actor?.Velocity > WalkingAbove);
        animator?.SetFlag(Escaping, isHeld);
    }

    private void NpcPreDie(Npc dying, Entity killer)
    {
        animator?.SetFlag(Walking, false);
        animator?.SetFlag(Captured, true);
        if (killer is PlayerCharacter creature)
        {
            LifecycleFacade.Instance.StartRoutine(AnimateBeingEatenByPlayer(creature.Actor.Transform));
        }

        Dispose();
    }

    // The actor is fetched anew at each step: should the NPC lose it in flight, it may be carrying another.
    private IEnumerator<Wait> AnimateBeingEatenByPlayer(Transform killer)
    {
        var start = npc.Actor?.Position ?? killer.Position;
        for (var elapsed = 0f; elapsed < FlightSeconds; )
        {
            var progress = elapsed / FlightSeconds;
            var lift = Vector3.UnitY * (FlightHeight * MathF.Sin(MathF.PI * progress));
            npc.Actor?.Position = Vector3.Lerp(start, killer.Position, progress) + lift;
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
        }

        npc.Actor?.Position = killer.Position;
        OnFinishDeathAnimation?.Invoke();
    }
}
