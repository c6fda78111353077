namespace Drovik.Content.Models.Creature;

using Drovik.Entities.Npc;
using Drovik.Player;
using Kestrix.Engine.Animation;

/// <summary>
/// Makes the creature's model act out what the creature does: it glides when it moves, and gulps its catch.
/// </summary>
public sealed class CreatureMotion(Animator animator, ClipPlayer gulp) : Component
{
    public const string Gliding = "Gliding";

    private static readonly int GlidingFlag = Animator.FlagId(Gliding);

    private PlayerCharacter? creature;
    private Vector3 lastPosition;

    protected override void WhenStarted()
    {
        // It greets the player face on, until the first step turns it.
        Transform.LocalRotation = Rotations.Look(-Vector3.UnitZ);
        lastPosition = Transform.Position;
        creature = SceneObject.GetInParents<PlayerCharacterActor>()?.PlayerCharacter;
        creature?.OnNpcKilled += Gulp;
    }

    protected override void Update()
    {
        animator.SetFlag(GlidingFlag, Transform.Position != lastPosition);
        lastPosition = Transform.Position;
    }

    protected override void WhenDestroyed() => creature?.OnNpcKilled -= Gulp;

    private void Gulp(Npc eaten)
    {
        gulp.Stop();
        gulp.Play();
    }
}
