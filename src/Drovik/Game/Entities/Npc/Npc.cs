namespace Drovik.Entities.Npc;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Quest;
using Drovik.UI.Components;
using Kestrix;
using Kestrix.Engine.Animation;
using Kestrix.Systems.Attributes;

/// <summary>One person, from its spawn to the end of its death. Its actor is pooled; it is not.</summary>
public sealed class Npc : Entity, IDisposable, IQuestTarget
{
    private readonly Vector3 spawnedAtPosition;
    private readonly Attribute weightAttribute;
    private UINpcHealth? healthUi;

    /// <param name="spawnedAtPosition">The centre that it wanders around.</param>
    public Npc(NpcConfig npcConfig, Vector3 spawnedAtPosition)
    {
        Config = NpcConfig = npcConfig;
        this.spawnedAtPosition = spawnedAtPosition;

        var attributeNameResolver = Services.Require<IAttributeNameResolver>();
        weightAttribute = attributeNameResolver.AttributeOf(this, AttributeNames.NpcWeight);
        NpcHealth = new NpcHealth(this, npcConfig, attributeNameResolver);
        NpcHealth.OnDeath += NpcHealthOnDeath;
        NpcHealth.OnAttach += OnAttach;
    }

    /// <summary>Its health has run out. The second argument is the killer.</summary>
    public event Action<Npc, Entity>? OnPreDie;

    /// <summary>Its death is over, or its actor went away. It is disposed right afterwards.</summary>
    public event Action<Npc>? OnPostDie;

    /// <summary>The asset that it was made from, not its own copy: equal for all NPCs of one kind.</summary>
    public NpcConfig NpcConfig { get; }

    public NpcHealth NpcHealth { get; }

    /// <summary>Null once the NPC is disposed.</summary>
    public NpcActor? Actor { get; private set; }

    public NpcAnimation? NpcAnimation { get; private set; }

    public NpcAi? NpcAi { get; private set; }

    public float Weight => weightAttribute.Value;

    public bool IsAlive => NpcHealth.CurrentHealth > 0;

    public void BindActor(NpcActor actor)
    {
        Actor = actor;
        actor.OnDestroyed += OnActorDestroy;
        NpcAnimation = new NpcAnimation(this, actor.SceneObject.GetInChildren<Animator>(includeInactive: true));
        NpcAnimation.OnFinishDeathAnimation += OnFinishDeathAnimation;
        NpcAi = new NpcAi(this, spawnedAtPosition);
    }

    public void MarkAsTarget() => Actor?.QuestMark.IsActive = true;

    public void UnMarkAsTarget() => Actor?.QuestMark.IsActive = false;

    public void Dispose()
    {
        Actor?.OnDestroyed -= OnActorDestroy;
        NpcAnimation?.OnFinishDeathAnimation -= OnFinishDeathAnimation;
        NpcAnimation?.Dispose();
        NpcAnimation = null;
        NpcAi?.Dispose();
        NpcAi = null;
        Actor?.Recycle();
        Actor = null;
        NpcHealth.OnDeath -= NpcHealthOnDeath;
        NpcHealth.OnAttach -= OnAttach;
    }

    private void OnAttach()
    {
        if (healthUi?.Shows(NpcHealth) != true)
        {
            healthUi = ServiceLocator.GetService<INpcService>()?.AddUi(this);
        }
    }

    private void NpcHealthOnDeath(Npc npc, Entity killer)
    {
        UnMarkAsTarget();
        Actor?.Freeze();
        OnPreDie?.Invoke(this, killer);
    }

    private void OnActorDestroy(NpcActor actor) => OnFinishDeathAnimation();

    private void OnFinishDeathAnimation()
    {
        UnMarkAsTarget();
        SpawnDeathFx();
        OnPostDie?.Invoke(this);
        Dispose();
    }

    private void SpawnDeathFx()
    {
        if (Actor.Exists() && NpcConfig.DeathParticlesPrefab is { } effect)
        {
            Pool.Instantiate(effect, Actor.Position, Quaternion.Identity);
        }
    }
}
