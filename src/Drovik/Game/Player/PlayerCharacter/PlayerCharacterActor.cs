namespace Drovik.Player;

using Drovik.Core.Utils;
using Drovik.Entities.Actor;
using Drovik.Entities.Npc;
using Kestrix;
using Kestrix.Engine.Navigation;
using Kestrix.Orlune;

/// <summary>The creature in the scene: its model, and a tentacle for each NPC that it holds.</summary>
public sealed class PlayerCharacterActor : WorldActor
{
    // Enough for a spot that a newly placed prop has covered: the body steps out of that by itself.
    private const float NearEnough = 2;

    private readonly Dictionary<NpcActor, SceneObject> attachedTentacles = [];
    private Vector3 lastPosition;

    public PlayerCharacter PlayerCharacter { get; private set; } = null!;

    public Transform PlayerCharacterTransform => Transform;

    public Transform PlayerCharacterModel { get; private set; } = null!;

    /// <summary>The distance moved since the last fixed step.</summary>
    public float Speed => Vector3.Distance(Position, lastPosition);

    public void Initialize(PlayerCharacter playerCharacter)
    {
        PlayerCharacter = playerCharacter;

        // The jump to the saved position is not speed.
        lastPosition = Position;

        var config = playerCharacter.CharacterConfig;
        PlayerCharacterModel = Template
            .Instantiate(config.PlayerCharacterPrefab, Transform, Position, Rotation)
            .Transform;
        Get<PlayerCharacterMovement>()
            ?.Initialize(
                playerCharacter.AttributeOf(AttributeNames.MoveSpeed),
                PlayerCharacterModel,
                config.MoveSpeedScale
            );

        playerCharacter.OnNpcActorAttached += OnAttach;
        playerCharacter.OnNpcActorDetached += OnDetach;
    }

    /// <summary>Plays a sound that comes from the creature and moves with it.</summary>
    public void PlaySound(AudioConfig? sound)
    {
        if (sound is not null)
        {
            Orlune.Instance.Play(Transform, sound).Transform.Position = Position;
        }
    }

    /// <summary>As the gates stand now.</summary>
    public bool CanWalk(Vector3 from, Vector3 to) =>
        to.IsFinite()
        && MathF.Abs(to.Y - from.Y) < NearEnough
        && Pathfinder.FindRoute(from, to, SceneObject.Require<CharacterBody>().Clearance)
            is null
                or { Shortfall: < NearEnough };

    protected override void WhenStarted() => UpdateSpeedLoop(Lifetime).Forget();

    private async Task UpdateSpeedLoop(CancellationToken cancellation)
    {
        while (true)
        {
            lastPosition = Position;
            await Wait.FixedStep.Unless(cancellation);
        }
    }

    private void OnAttach(NpcActor npcActor)
    {
        if (PlayerCharacter.CharacterConfig.TentaclePrefab is { } prefab)
        {
            // Pooled, as the creature grabs several people a second in a crowd; placed afresh on the creature.
            OnDetach(npcActor);
            var tentacle = attachedTentacles[npcActor] = Pool.Instantiate(prefab, Transform);
            (tentacle.Transform.LocalPosition, tentacle.Transform.LocalRotation) = (
                prefab.Transform.LocalPosition,
                prefab.Transform.LocalRotation
            );
            tentacle.Require<TentacleAnimator>().Initialize(npcActor);
        }
    }

    private void OnDetach(NpcActor npcActor)
    {
        if (attachedTentacles.Remove(npcActor, out var tentacle))
        {
            tentacle.Require<TentacleAnimator>().Release();
            Pool.Destroy(tentacle);
        }
    }
}
