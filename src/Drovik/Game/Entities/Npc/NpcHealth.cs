/*
 * Keeps current health in the attribute's Capacity, with the attribute's Value as the maximum.
 * Holders are counted: the first and every further one stops the healing, and the release of the
 * last one starts it again as a routine. Damage works independently of holding and reports death
 * through OnDeath.
 */
namespace Drovik.Entities.Npc;

using Drovik.Core.Utils;
using Drovik.Player;
using Kestrix;
using Kestrix.Systems.Attributes;

/// <summary>An NPC's health: the fill of its health attribute. It heals whenever nobody holds it.</summary>
public sealed class NpcHealth
{
    private readonly Attribute healthAttribute;
    private int attachedPlayers;
    private Routine? healing;

    public NpcHealth(Npc npc, NpcConfig npcConfig, IAttributeNameResolver attributeNameResolver)
    {
        Npc = npc;
        NpcConfig = npcConfig;
        healthAttribute = attributeNameResolver.AttributeOf(npc, AttributeNames.NpcHealth);
        healthAttribute.CapacityAdd(healthAttribute.Value);
    }

    /// <summary>The second argument is the source of the last damage.</summary>
    public event Action<Npc, Entity>? OnDeath;

    /// <summary>
    /// Raised for each new holder, not just the first; NpcAi ignores the repeats.
    /// </summary>
    public event Action? OnAttach;

    /// <summary>The last holder has let go.</summary>
    public event Action? OnStopBeingEaten;

    public Npc Npc { get; }

    public NpcConfig NpcConfig { get; }

    public bool IsHeld => attachedPlayers > 0;

    public float CurrentHealth => healthAttribute.Capacity;

    /// <summary>From 0 to 1.</summary>
    public float GetHealthPercentage => CurrentHealth / healthAttribute.Value;

    public void TakeDamage(float damage, Entity source)
    {
        // Damage is cut to what is left: a hit of 50 on 30 health removes 30 and counts as lethal.
        var isLethal = damage >= CurrentHealth;
        healthAttribute.CapacityRemove(isLethal ? CurrentHealth : damage);
        if (isLethal)
        {
            OnDeath?.Invoke(Npc, source);
        }
    }

    public void StartBeingEatenBy(PlayerCharacter creature)
    {
        attachedPlayers++;
        healing?.Stop();
        OnAttach?.Invoke();
    }

    public void StopBeingEatenBy(PlayerCharacter creature)
    {
        // Relies on each release being paired with an earlier StartBeingEatenBy.
        if (--attachedPlayers == 0)
        {
            healing = LifecycleFacade.Instance.StartRoutine(Heal());
            OnStopBeingEaten?.Invoke();
        }
    }

    private IEnumerator<Wait> Heal()
    {
        // Zero health ends the routine, so a dead NPC is not healed back to life.
        while (CurrentHealth > 0 && CurrentHealth < healthAttribute.Value)
        {
            var healed = CurrentHealth + NpcConfig.healingSpeed * Time.Delta;
            // At 98 of 100, a speed of 50 and a frame of 0.1 seconds would give 103; the cap makes
            // it 100, which ends the loop.
            healthAttribute.CapacitySet(MathF.Min(healed, healthAttribute.Value));
            yield return Wait.EndOfFrame;
        }
    }
}
