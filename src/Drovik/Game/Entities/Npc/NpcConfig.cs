namespace Drovik.Entities.Npc;

using Drovik.Player.PlayerResources;
using Kestrix.Systems.Attributes;

/// <summary>One kind of NPC. Its attributes are its health, weight, experience and walking speed.</summary>
public sealed class NpcConfig : EntityConfig
{
    /// <summary>Its looks.</summary>
    public SceneObject? NpcPrefab;

    /// <summary>Its health bar.</summary>
    public SceneObject UiPrefab = null!;
    public SceneObject? DeathParticlesPrefab;

    /// <summary>How far it wanders from its spawner, and how far from a target it looks for ground.</summary>
    public float movementRadius = 10;

    /// <summary>Seconds between two wander targets.</summary>
    public float waitTime = 1;

    /// <summary>Health regained a second, once it is released.</summary>
    public float healingSpeed = 50;
    public float EscapeSpeedMultiplier = 1;

    /// <summary>0 leaves the actor's collider as it is.</summary>
    public float ColliderRadius = 0.5f;

    /// <summary>What it yields when it is eaten.</summary>
    public Dictionary<PlayerResourceConfig, float> Resources = [];

    public bool IsValid => IsClone;

    public override T Clone<T>(IAttributeSystem? parent)
    {
        var clone = base.Clone<NpcConfig>(parent);
        clone.NpcPrefab = NpcPrefab;
        clone.UiPrefab = UiPrefab;
        clone.DeathParticlesPrefab = DeathParticlesPrefab;
        clone.movementRadius = movementRadius;
        clone.waitTime = waitTime;
        clone.healingSpeed = healingSpeed;
        clone.EscapeSpeedMultiplier = EscapeSpeedMultiplier;
        clone.ColliderRadius = ColliderRadius;
        clone.Resources = new(Resources);
        return (T)(EntityConfig)clone;
    }
}
