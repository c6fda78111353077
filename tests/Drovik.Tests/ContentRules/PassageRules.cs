namespace Drovik.Tests.ContentRules;

using Drovik.Content.Models.Scenery;
using Drovik.Structure;
using Drovik.Structure.Gate;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Physics;

/// <summary>
/// A player who holds the stick towards the next place of the district gets there: the creature slides along
/// what it meets at an angle, and no gap between two things is a pocket that it jams in.
/// </summary>
public sealed class PassageRules : ContentRule
{
    /// <summary>The creature's pace before any upgrade.</summary>
    private const float Speed = 6.5f;
    private const float Step = 1f / 60;

    /// <summary>A stall is a half second in which the creature covers less than a tenth of its stride.</summary>
    private const int StallSteps = 30;

    private const float StallShare = 0.1f;

    /// <summary>
    /// Places are neighbours when the way between them for somebody thin is this much longer than the crow flies, at
    /// most: nothing big stands between them. A gap that the creature does not fit through counts as open.
    /// </summary>
    private const float Detour = 1.2f;

    private const float Thin = 0.1f;

    /// <summary>In radians: straight on, or 30° either way.</summary>
    private static readonly float[] Leans = [0, 0.52f, -0.52f];

    private static readonly District[] Districts =
    [
        District.Meadow,
        District.Harbour,
        District.Orchards,
        District.OldTown,
        District.Research,
    ];

    public override IEnumerable<string> FindBreaches(HeadlessGame game)
    {
        var walker = game.CreatureStandIn("Walker", out var character);
        var places = Scene.FindAll<StructureActor>(includeInactive: true).Where(place => place is not GateActor);
        List<string> breaches = [];
        foreach (var district in Districts)
        {
            var here = places.Where(place => district.Walkable.Contains(place.Position.XZ())).ToList();
            foreach (var (from, to) in from a in here from b in here where a != b select (a, b))
            {
                if (Stall(character, from, to) is { } stall)
                {
                    breaches.Add($"{from.SceneObject.Name} to {to.SceneObject.Name}: stalls at {stall}");
                }
            }
        }

        walker.Destroy();
        return breaches;
    }

    /// <summary>Where the creature stops on the way, or null if it gets there.</summary>
    private static Vector2? Stall(CharacterBody creature, StructureActor from, StructureActor to)
    {
        var clearance = creature.Clearance;
        if (
            !Pathfinder.TryFindNearest(from.Position, float.PositiveInfinity, out var start, clearance)
            || !Pathfinder.TryFindNearest(to.Position, float.PositiveInfinity, out var end, clearance)
            || Pathfinder.FindRoute(start, end, clearance) is not { Shortfall: 0 }
            || Pathfinder.FindRoute(start, end, Thin) is not { } sight
            || sight.Length > Detour * Vector2.Distance(start.XZ(), end.XZ())
        )
        {
            return null;
        }

        var target = to.Position.XZ();
        var reach = (to.SceneObject.GetInChildren<CapsuleCollider>()?.Radius ?? 0) + clearance;
        creature.Transform.Position = start;
        creature.Move(Vector3.Zero);
        var lean = 0f;
        var steps = 3 * Vector2.Distance(start.XZ(), target) / Speed / Step + 10 * StallSteps;
        for (var step = 0; step < steps; step += StallSteps)
        {
            var at = creature.Transform.Position.XZ();
            if (Vector2.Distance(at, target) <= reach || Vector2.Distance(at, end.XZ()) < 0.5f)
            {
                return null;
            }

            // Stopped dead, a player leans the stick a little the way that gets nearer, and keeps the lean while it
            // helps.
            if (!Walk(creature, target, lean) && !Walk(creature, target, lean = BestLean(creature, target)))
            {
                return at;
            }
        }

        return creature.Transform.Position.XZ();
    }

    /// <summary>Of the leans that get the creature on, the one that leaves it nearest the target.</summary>
    private static float BestLean(CharacterBody creature, Vector2 target)
    {
        var at = creature.Transform.Position;
        return Leans.MinBy(lean =>
        {
            creature.Transform.Position = at;
            var moved = Walk(creature, target, lean);
            var left = Vector2.Distance(creature.Transform.Position.XZ(), target);
            creature.Transform.Position = at;
            creature.Move(Vector3.Zero);
            return moved ? left : float.PositiveInfinity;
        });
    }

    /// <summary>Steers for a while at the target, the stick turned by the lean, and says if it got on.</summary>
    private static bool Walk(CharacterBody creature, Vector2 target, float lean)
    {
        var from = creature.Transform.Position.XZ();
        for (var step = 0; step < StallSteps; step++)
        {
            var heading = Vector2.Normalize(target - creature.Transform.Position.XZ());
            creature.Move(Speed * Step * Vector2.Transform(heading, Matrix3x2.CreateRotation(lean)).AtHeight());
        }

        return Vector2.Distance(from, creature.Transform.Position.XZ()) >= StallShare * Speed * Step * StallSteps;
    }
}
