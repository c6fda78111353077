namespace Drovik.Playtest.Play;

using System.Runtime.CompilerServices;
using Drovik.Entities.Npc;
using Kestrix.Engine.UI;

/// <summary>Steers the creature, and stops to close whatever pops up on the way.</summary>
public sealed class Legs(HeadlessGame game, Hands hands)
{
    private const double LongestWalkSeconds = 120;
    private const double LongestHuntSeconds = 45;
    private const float ClearOfNest = 6;

    public void WalkTo(Vector3 place, float within = 1)
    {
        var navigator = new Navigator(game.Creature.Actor);
        SteerUntil(() => navigator.DistanceTo(place) <= within, () => navigator.HeadFor(place), $"walking to {place}");
    }

    /// <summary>Hunts until the cargo is full, the condition holds or it is time to think again.</summary>
    /// <returns>Whether the cargo is full.</returns>
    public bool Hunt(Func<Npc, bool> isWanted, Func<bool>? until = null)
    {
        var hunter = new Hunter(game, isWanted);
        var endsAt = Time.Elapsed + LongestHuntSeconds;
        SteerUntil(() => hunter.IsFull() || until?.Invoke() == true || Time.Elapsed > endsAt, hunter.Chase);
        return hunter.IsFull();
    }

    /// <summary>Walks into the nearest nest. Only an arrival unloads, so from inside one it first walks out.</summary>
    public void Unload()
    {
        var nest = game.NearestNest;
        if (Vector2.Distance(game.Creature.Actor.Position.XZ(), nest.XZ()) < ClearOfNest)
        {
            WalkTo(nest + ClearOfNest * Vector3.UnitZ);
        }

        WalkTo(nest);
    }

    /// <summary>Walks up to a structure until its button floats over it.</summary>
    public Button Approach(Component structure)
    {
        var navigator = new Navigator(game.Creature.Actor);
        void Walk() => navigator.HeadFor(structure.Transform.Position);

        SteerUntil(() => game.ButtonOver(structure) is not null, Walk, $"a button over {structure.SceneObject.Name}");
        return game.ButtonOver(structure) ?? Approach(structure);
    }

    private void SteerUntil(
        Func<bool> condition,
        Action steer,
        [CallerArgumentExpression(nameof(condition))] string goal = ""
    )
    {
        game.RunUntil(
            condition,
            LongestWalkSeconds,
            () =>
            {
                hands.ClearTheView(popup: null);
                steer();
            },
            goal
        );
        game.StandStill();
    }
}
