namespace Drovik.Player;

using System.Diagnostics.CodeAnalysis;
using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Entities.Npc;
using Drovik.Feedback;
using Drovik.Persistence;
using Kestrix;
using Kestrix.Systems.Attributes;

/// <summary>
/// The creature: it grabs the NPCs in range that fit its cargo, drains them, and stows what they leave.
/// </summary>
public sealed class PlayerCharacter : Entity, IDisposable, IPersistentObject
{
    /// <summary>Seconds for which a tentacle cannot grab after its NPC has died.</summary>
    public const float KILL_COOLDOWN = 0.4f;

    private readonly Queue<Npc> attachQueue = [];
    private readonly Queue<Npc> deattachQueue = [];
    private readonly IPersistenceService persistenceService;
    private readonly IAttributeNameResolver attributeNameResolver;
    private readonly Attribute catchingSpeed;
    private readonly Tentacles tentacles;
    private readonly PlayerAreaManager playerAreaManager = new();

    // Made once: each catch subscribes them, and a method group would be a new delegate every time.
    private readonly Action<Npc, Entity> onNpcDie;
    private readonly Action<Npc> onNpcDestroy;
    private NpcActorProximityDetector npcActorProximityDetector = null!;
    private PlayerCharacterMovement? playerCharacterMovement;
    private Vector3 spawnPoint;

    /// <param name="upgradeConfig">Not read: upgrades bring their own entities.</param>
    public PlayerCharacter(
        Player player,
        PlayerCharacterConfig config,
        EntityConfig? upgradeConfig,
        IPersistenceService persistenceService
    )
    {
        Player = player;
        Config = config;
        this.persistenceService = persistenceService;
        persistenceService.Register(this);

        attributeNameResolver = Services.Require<IAttributeNameResolver>();
        tentacles = new Tentacles(AttributeOf(AttributeNames.TentaclesCount));
        catchingSpeed = AttributeOf(AttributeNames.CatchingSpeed);
        Cargo = new CargoByAttribute(AttributeOf(AttributeNames.CargoCapacity));
        (onNpcDie, onNpcDestroy) = (OnNpcDie, OnNpcDestroy);
    }

    /// <summary>An NPC within reach does not fit the cargo.</summary>
    public event Action? OnNoCargoSpace;

    public event Action<NpcActor>? OnNpcActorAttached;

    public event Action<NpcActor>? OnNpcActorDetached;

    /// <summary>Raised when the NPC's resources are stowed and its experience is given.</summary>
    public event Action<Npc>? OnNpcKilled;

    public Player Player { get; }

    public PlayerCharacterActor Actor { get; private set; } = null!;

    public CargoByAttribute Cargo { get; }

    /// <summary>The creature's own copy of its configuration.</summary>
    public PlayerCharacterConfig CharacterConfig => (PlayerCharacterConfig)Config!;

    public bool CanMove
    {
        get => playerCharacterMovement is { IsEnabled: true };
        set => playerCharacterMovement?.IsEnabled = value;
    }

    /// <summary>The room in the cargo that is not promised to a held NPC.</summary>
    private float AvailableWeight => Cargo.AvailableWeight - tentacles.ReservedAttachedCargoWeight;

    private PlayerCharacterPersistence Record => persistenceService.GamePersistence.Player.PlayerCharacter;

    public Attribute AttributeOf(AttributeNames name) => attributeNameResolver.AttributeOf(this, name);

    public void BindActor(PlayerCharacterActor actor)
    {
        Actor = actor;
        spawnPoint = actor.Position;
        playerCharacterMovement = actor.Get<PlayerCharacterMovement>();
        npcActorProximityDetector = actor.RequireInChildren<NpcActorProximityDetector>();
        npcActorProximityDetector.OnActorEntered += OnNpcActorEntered;
        npcActorProximityDetector.OnActorExited += OnNpcActorExited;
        actor
            .RequireInChildren<CatchingRadiusUpdater>()
            .Initialize(AttributeOf(AttributeNames.CatchingRadius), CharacterConfig.CatchingRadiusScale);

        LifecycleFacade.Instance.OnUpdate += Update;
        Load();
    }

    /// <summary>Grabs the NPC. When only resting tentacles stand in the way, it is queued and grabbed later.</summary>
    public bool Attach(Npc npc)
    {
        var actor = npc.Actor;
        if (!CanAttachToActor(actor))
        {
            return false;
        }

        if (!tentacles.TryGrab(npc, actor))
        {
            attachQueue.Enqueue(npc);
            return false;
        }

        npc.OnPreDie += onNpcDie;

        // This one outlasts the release, since a dead NPC is released before its actor vanishes.
        npc.OnPostDie -= onNpcDestroy;
        npc.OnPostDie += onNpcDestroy;

        npc.NpcHealth.StartBeingEatenBy(this);
        OnNpcActorAttached?.Invoke(actor);
        return true;
    }

    /// <summary>Lets go of the NPC if it is held, and in any case looks again at who else is in range.</summary>
    public bool Detach(Npc npc)
    {
        var grip = tentacles.GripOn(npc);
        if (grip is not null)
        {
            tentacles.Release(grip);
            npc.OnPreDie -= onNpcDie;
            npc.NpcHealth.StopBeingEatenBy(this);
            OnNpcActorDetached?.Invoke(grip.Actor);
        }

        QueueNpcsInRange(npc.Weight);
        return grip is not null;
    }

    public void UpdateTentacleCooldown(int tentacleIndex) => tentacles.Rest(tentacleIndex, KILL_COOLDOWN);

    public void Save()
    {
        if (playerAreaManager.IsInsideArea())
        {
            Log.Warning("Cannot save while inside an area!");
        }
        else if (Actor.Exists())
        {
            Record.Position = Actor.Position;
        }
    }

    public void Load()
    {
        if (Actor.Exists() && Record.Position is { } saved && ((Vector3)saved).IsFinite())
        {
            Actor.Position = saved;
        }
    }

    /// <summary>
    /// Places the creature again once the gates stand as its level has them: one that was still closed may have pushed
    /// it aside, and one that stays closed must not shut it in.
    /// </summary>
    public void SettleSavedPosition()
    {
        if (Record.Position is not { } saved)
        {
            return;
        }

        var isReachable = Actor.CanWalk(spawnPoint, saved);
        Actor.Position = isReachable ? saved : spawnPoint;
        if (!isReachable)
        {
            Log.Warning($"The saved position {(Vector3)saved} cannot be walked to, so the creature starts at home.");
        }
    }

    public void Dispose() => LifecycleFacade.Instance.OnUpdate -= Update;

    private void Update()
    {
        DrainHeldNpcs();

        // Each turn shortens the queue as well, so a frame serves half of those waiting.
        for (var i = 0; i < deattachQueue.Count; i++)
        {
            Detach(deattachQueue.Dequeue());
        }

        for (var i = 0; i < attachQueue.Count; i++)
        {
            // No exit would ever release an NPC that has left the range while it waited.
            var npc = attachQueue.Dequeue();
            if (npcActorProximityDetector.IsInside(npc.Actor))
            {
                Attach(npc);
            }
        }
    }

    // A death only queues its release, so the grips do not change while they are walked.
    private void DrainHeldNpcs()
    {
        for (var i = 0; i < tentacles.Grips.Count; i++)
        {
            switch (tentacles.Grips[i].Npc)
            {
                case { IsAlive: true, Actor: null } vanished:
                    deattachQueue.Enqueue(vanished);
                    break;
                case { IsAlive: true } npc:
                    npc.NpcHealth.TakeDamage(catchingSpeed.Value * Time.Delta * Player.AttackMultiplier, this);
                    break;
            }
        }
    }

    private bool CanAttachToActor([NotNullWhen(true)] NpcActor? actor) =>
        actor.Exists()
        && actor.Npc is { IsAlive: true } npc
        && tentacles.GripOn(npc) is null
        && AvailableWeight >= npc.Weight
        && tentacles.HasRoom;

    private void QueueNpcsInRange(float releasedWeight)
    {
        var inRange = npcActorProximityDetector.Inside;
        var neededWeight = MathF.Max(tentacles.ReservedAttachedCargoWeight, releasedWeight);
        for (var i = 0; i < inRange.Count; i++)
        {
            if (inRange[i].Npc is not { } npc)
            {
                continue;
            }

            if (CanAttachToActor(npc.Actor))
            {
                attachQueue.Enqueue(npc);
            }
            else
            {
                neededWeight = MathF.Max(neededWeight, npc.Weight);
            }
        }

        if (inRange.Count > 0 && tentacles.HasRoom && AvailableWeight < neededWeight)
        {
            OnNoCargoSpace?.Invoke();
        }
    }

    private void OnNpcActorEntered(NpcActor actor)
    {
        if (!actor.Exists() || actor.Npc is not { } npc)
        {
            return;
        }

        if (AvailableWeight >= npc.Weight)
        {
            Attach(npc);
        }
        else if (tentacles.Grips.Count == 0)
        {
            OnNoCargoSpace?.Invoke();
        }
    }

    private void OnNpcActorExited(NpcActor actor)
    {
        if (actor.Npc is { } npc)
        {
            Detach(npc);
        }
    }

    private void OnNpcDie(Npc npc, Entity killer)
    {
        deattachQueue.Enqueue(npc);
        if (tentacles.GripOn(npc) is { } grip)
        {
            UpdateTentacleCooldown(grip.TentacleIndex);
        }

        ExtractResourceFromNpc(npc);
        GainXp(npc);
        Actor.PlaySound(CharacterConfig.HumanEatenAudioConfig);
        ServiceLocator.GetService<IFeedbackService>()?.TriggerHapticFeedback(FeedbackType.Light);
        OnNpcKilled?.Invoke(npc);
    }

    private void OnNpcDestroy(Npc npc)
    {
        if (npc.Actor is { } actor)
        {
            npcActorProximityDetector.ReportAsDestroyed(actor, shouldCallTriggerExit: false);
        }
    }

    private void ExtractResourceFromNpc(Npc npc)
    {
        var loot = new Inventory();
        foreach (var (resource, amount) in npc.NpcConfig.Resources)
        {
            loot.Add(resource, amount);
        }

        if (!Cargo.Add(npc.Weight, loot))
        {
            Log.Error("[PlayerCharacter:ExtractResourceFromNpc] NPC does not fit in cargo");
        }
    }

    private void GainXp(Npc npc) =>
        Player.AddXp(attributeNameResolver.AttributeOf(npc, AttributeNames.NpcExperience).Value);
}
