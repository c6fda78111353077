namespace Drovik.Entities.Npc;

using Drovik.Core.Utils;
using Drovik.Entities.Actor;
using Kestrix;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Physics;
using Kestrix.Systems.Attributes;

/// <summary>
/// The pooled body of an NPC. It takes its model from a pool of its own for each NPC that it carries.
/// </summary>
public sealed class NpcActor : AgentActor, IPoolableGameObject
{
    /// <summary>Where pooled actors wait.</summary>
    public static readonly Vector3 ParkingPosition = new(999, 999, 999);

    // The actor's pivot is at the NPC's waist, and a model's at its feet.
    private static readonly Vector3 ModelOffset = new(0, -1, 0);

    /// <summary>Shown while the NPC is the target of a quest.</summary>
    public SceneObject QuestMark = null!;
    public CapsuleCollider? Collider;

    private Attribute? moveSpeed;
    private bool isLeaving;

    /// <summary>The actor has been returned to its pool, or destroyed.</summary>
    public event Action<NpcActor>? OnDestroyed;

    /// <summary>Null while the actor is pooled.</summary>
    public Npc? Npc { get; private set; }

    public SceneObject? Model { get; private set; }

    public void Initialize(Npc npcInstance, IAttributeNameResolver attributeNameResolver)
    {
        Npc = npcInstance;
        moveSpeed = attributeNameResolver.AttributeOf(npcInstance, AttributeNames.NpcMoveSpeed);

        var config = npcInstance.NpcConfig;
        if (!Model.Exists())
        {
            Model = Pool.Instantiate(config.NpcPrefab, Transform);
            Model?.Transform.LocalPosition = ModelOffset;
            Model?.Transform.LocalRotation = Quaternion.Identity;
        }

        if (config.ColliderRadius > 0)
        {
            Collider?.Radius = config.ColliderRadius;
        }

        SetSpeed(run: false);
    }

    public void SetSpeed(bool run)
    {
        if (Npc is not null && moveSpeed is not null)
        {
            Agent.Speed = moveSpeed.Value * (run ? Npc.NpcConfig.EscapeSpeedMultiplier : 1);
        }
    }

    public override bool MoveTo(Vector3 worldPosition)
    {
        var config = Npc?.NpcConfig;
        if (!Pathfinder.TryFindNearest(worldPosition, config?.movementRadius ?? 0, out var destination))
        {
            Log.Error($"[NpcActor:MoveTo({worldPosition})] NavMesh path not found, Npc name {config}");
            return false;
        }

        if (!Agent.SetDestination(destination))
        {
            Log.Error($"[NpcActor:MoveTo({worldPosition})] Agent is not in NavMesh, current Position {Position}.");
        }

        return true;
    }

    /// <summary>Returns the actor to its pool, unless it is on its way there, or to its destruction, already.</summary>
    public void Recycle()
    {
        if (!isLeaving)
        {
            Pool.Destroy(SceneObject);
        }
    }

    public void OnConstruct(Vector3 position, Quaternion rotation, Transform? parent) { }

    public void OnCreate(Vector3 position, Quaternion rotation, Transform? parent)
    {
        isLeaving = false;
        Unfreeze();
    }

    public void OnConstruct() { }

    public void OnCreate() { }

    public void OnRecycle()
    {
        Leave();
        Position = ParkingPosition;
    }

    protected override void WhenDestroyed() => Leave();

    private void Leave()
    {
        isLeaving = true;
        if (Model.Exists())
        {
            Pool.Destroy(Model);
        }

        Model = null;
        Freeze();
        OnDestroyed?.Invoke(this);
        Npc = null;
    }
}
