/*
 * Throws when the creature is off walkable ground, has been unable to move for 30 seconds, or the
 * navigation has been busy for 5. Two timestamps remember when each was last seen free. They are
 * renewed only inside Check, so it has to run often, or a free moment between two calls is missed.
 */
namespace Drovik.Testing.Monkey.Invariants;

using Kestrix.Engine.Navigation;
using static Invariant;

/// <summary>The creature stands on walkable ground, and neither it nor the navigation is held for long.</summary>
internal sealed class FreedomCheck(HeadlessGame game)
{
    /// <summary>A few camera shows in a row.</summary>
    public const double LongestFreezeSeconds = 30;

    private const double LongestTransitionSeconds = 5;
    private const float Rounding = 0.02f;

    private readonly CharacterBody body = game.Creature.Actor.SceneObject.Require<CharacterBody>();
    /// <summary>
    /// Starts at the present, so a new check grants the full time.
    /// </summary>
    private double lastMobile = Time.Elapsed;
    private double lastIdle = Time.Elapsed;

    public void Check()
    {
        var position = body.Transform.Position;
        if (!position.IsFinite() || !Pathfinder.TryFindNearest(position, Rounding, out _, body.Clearance))
        {
            throw new PlaytestException($"The creature is at {position}, off the walkable ground.");
        }

        lastMobile = game.Creature.CanMove ? Time.Elapsed : lastMobile;
        Require(Time.Elapsed - lastMobile < LongestFreezeSeconds, "The creature stays frozen.");

        lastIdle = game.IsNavigationIdle ? Time.Elapsed : lastIdle;
        Require(Time.Elapsed - lastIdle < LongestTransitionSeconds, "The navigation does not go idle.");
    }
}
