namespace Drovik.Player;

using Drovik.Entities.Npc;
using Kestrix;
using Kestrix.Engine.Rendering;

/// <summary>Stretches a tentacle to its NPC, and keeps a pooled grip on that NPC.</summary>
public sealed class TentacleAnimator(BendingChain tailAnimator, Transform tentacleTip, SceneObject tentacleGripPrefab)
    : Component
{
    /// <summary>The chain's length multiplier for each unit of distance to the NPC.</summary>
    public const float TENTACLE_SCALE_FACTOR = 0.3f;

    private NpcActor? npcActor;
    private SceneObject? tentacleGrip;

    public void Initialize(NpcActor npcActor)
    {
        this.npcActor = npcActor;
        tentacleGrip = Pool.Instantiate(tentacleGripPrefab, npcActor.Transform);
        tentacleGrip.Transform.LocalPosition = Vector3.Zero;

        // Whoever the creature holds stays in sight with it.
        npcActor.SceneObject.GetOrAdd<SeenThrough>().IsEnabled = true;

        // It is drawn once before its first update.
        Update();
    }

    protected override void Update()
    {
        if (npcActor.Exists())
        {
            Transform.LookAt(npcActor.Position);
            tailAnimator.LengthMultiplier =
                Vector3.Distance(Transform.Position, npcActor.Position) * TENTACLE_SCALE_FACTOR;
            tentacleTip.Position = npcActor.Position;
        }
    }

    protected override void WhenDestroyed() => Release();

    /// <summary>Lets go of the NPC, before the tentacle goes back to its pool or is destroyed.</summary>
    public void Release()
    {
        if (npcActor.Exists() && npcActor.SceneObject.Get<SeenThrough>() is { } seenThrough)
        {
            seenThrough.IsEnabled = false;
        }

        if (tentacleGrip.Exists())
        {
            Pool.Destroy(tentacleGrip);
        }

        (npcActor, tentacleGrip) = (null, null);
    }
}
