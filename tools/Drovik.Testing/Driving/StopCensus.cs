namespace Drovik.Testing;

using Drovik.Content.Models.Scenery;
using Drovik.Player;
using Kestrix.Engine.Navigation;

/// <summary>
/// Steers the creature as a person with eight-way keys does: from places all over each district it holds each of the
/// eight directions for two seconds, and counts the holds that end stopped. A stop at something that a person reads as
/// a wall is fair; a stop at a prop, which the creature should have gone round, is a fault.
/// </summary>
public static class StopCensus
{
    public const double HoldSeconds = 2;

    /// <summary>Between the places that the holds start from, along x and z.</summary>
    private const float Spacing = 3;

    /// <summary>A hold ends stopped when its last half second covered less than a quarter of the creature's pace.</summary>
    private const int LastSteps = 30;

    private const float StoppedShare = 0.25f;

    /// <summary>How far beyond the body's radius something still counts as what it pressed against.</summary>
    private const float Touching = 0.15f;

    /// <summary>Things at most this far apart touch, to the eye: nobody looks for a way between them.</summary>
    private const float ClosedGap = 0.1f;

    private const int RingPoints = 24;

    private const float RingMargin = 0.2f;

    private const float RingStep = 0.05f;

    private static readonly (string Name, District District)[] Districts =
    [
        ("Meadow", District.Meadow),
        ("Harbour", District.Harbour),
        ("Orchards", District.Orchards),
        ("Old Town", District.OldTown),
        ("Research", District.Research),
    ];

    /// <summary>
    /// The census of the open scene; the game need only be launched. Holds start on free ground that can be walked
    /// to from the creature's spawn point once every gate is open.
    /// </summary>
    public static IReadOnlyList<DistrictCensus> Take(HeadlessGame game)
    {
        var walker = game.CreatureStandIn("CensusWalker", out var body);
        try
        {
            var pace = Pace(game.Asset<PlayerCharacterConfig>("Creature"));
            var spawn = Scene.FindAll<PlayerSpawnLocation>(includeInactive: true)[0].Transform.Position;
            Obstacle[] obstacles = [.. Scene.FindAll<Obstacle>().Where(obstacle => obstacle.IsLive)];
            return [.. Districts.Select(it => Count(it.Name, it.District, body, pace, spawn, obstacles))];
        }
        finally
        {
            walker.Destroy();
        }
    }

    /// <summary>The eight ways that the keys steer, x to the right and y up the screen.</summary>
    public static IEnumerable<Vector2> KeyDirections =>
        Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4)));

    private static float Pace(PlayerCharacterConfig config) =>
        config.AttributeSystem.Attributes.Single(it => it.Config?.AssetName == "MoveSpeed").Flat
        * config.MoveSpeedScale;

    private static DistrictCensus Count(
        string name,
        District district,
        CharacterBody body,
        float pace,
        Vector3 spawn,
        Obstacle[] obstacles
    )
    {
        var clearance = body.Clearance;
        var step = pace * (float)HeadlessGame.Frame;
        var steps = (int)Math.Round(HoldSeconds / HeadlessGame.Frame);
        var (holds, atWalls) = (0, 0);
        List<Stop> atProps = [];
        List<Stop> atWalledProps = [];
        foreach (var place in Places(district.Walkable, clearance, spawn))
        {
            foreach (var direction in KeyDirections)
            {
                holds++;
                body.Transform.Position = place;
                body.Move(Vector3.Zero);
                var before = place;
                for (var i = 0; i < steps; i++)
                {
                    if (i == steps - LastSteps)
                    {
                        before = body.Transform.Position;
                    }

                    body.Move(direction.AtHeight() * step);
                }

                var end = body.Transform.Position;
                if (Vector3.Distance(before, end) >= StoppedShare * step * LastSteps)
                {
                    continue;
                }

                var against = obstacles
                    .Where(it => it.DistanceTo(end) <= clearance + Touching)
                    .Where(it => it.DistanceTo(end + direction.AtHeight() * 0.2f) < it.DistanceTo(end))
                    .FirstOrDefault(body.GoesRound);
                if (against is null)
                {
                    atWalls++;
                }
                else if (
                    IsLinkInAChain(against, clearance)
                    || !IsOpenBeyond(against, end, direction, clearance)
                    || !body.GoesRound(ClusterSpan(against, obstacles, clearance))
                )
                {
                    atWalledProps.Add(
                        new Stop(place, direction, end, against.Span, against.Transform.Position)
                        {
                            Gap = NarrowestGap(against, obstacles, clearance),
                        }
                    );
                }
                else
                {
                    atProps.Add(new Stop(place, direction, end, against.Span, against.Transform.Position));
                }
            }
        }

        return new DistrictCensus(name, holds, atWalls, atWalledProps, atProps);
    }

    /// <summary>
    /// Whether the thing is a link in a chain: besides it, the ground that the creature can stand on is closed in two
    /// or more places, by neighbours nearer to it than the creature is wide, so that it cannot be gone round on
    /// either side. Such a chain is a wall, as a hedge of trees is.
    /// </summary>
    private static bool IsLinkInAChain(Obstacle thing, float clearance)
    {
        var centre = thing.Transform.Position with { Y = 0 };
        var open = new bool[RingPoints];
        for (var i = 0; i < RingPoints; i++)
        {
            var outwards = new Vector3(MathF.Cos(i * MathF.Tau / RingPoints), 0, MathF.Sin(i * MathF.Tau / RingPoints));
            var point = centre;
            while (thing.DistanceTo(point) < clearance + RingMargin)
            {
                point += outwards * RingStep;
            }

            open[i] =
                Pathfinder.TryFindNearest(point, RingMargin, out var free, clearance)
                && Vector3.Distance(free, point) < 0.01f;
        }

        var closings = Enumerable.Range(0, RingPoints).Count(i => open[i] && !open[(i + 1) % RingPoints]);
        return closings >= 2 || !open.Contains(true);
    }

    /// <summary>
    /// How far across the thing is together with its neighbours that stand too close to pass between, which a person
    /// reads as one thing.
    /// </summary>
    private static float ClusterSpan(Obstacle thing, Obstacle[] obstacles, float clearance)
    {
        List<Obstacle> cluster = [thing];
        for (var i = 0; i < cluster.Count; i++)
        {
            var edge = Outline(cluster[i]);
            cluster.AddRange(
                obstacles.Where(other =>
                    !cluster.Contains(other)
                    && Vector3.Distance(other.Transform.Position, cluster[i].Transform.Position)
                        < other.Span + cluster[i].Span + 2 * clearance
                    && edge.Min(other.DistanceTo) < 2 * clearance
                )
            );
        }

        return cluster.Max(a =>
            cluster.Max(b => Vector3.Distance(a.Transform.Position, b.Transform.Position) + (a.Span + b.Span) / 2)
        );
    }

    /// <summary>
    /// The narrowest gap between the thing and a neighbour that is open to the eye yet too narrow for the creature to
    /// pass, with where that neighbour stands; null when every neighbour touches it or stands far enough off.
    /// </summary>
    private static (float Width, Vector3 Beside)? NarrowestGap(Obstacle thing, Obstacle[] obstacles, float clearance)
    {
        var edge = Outline(thing);
        (float Width, Vector3 Beside)? narrowest = null;
        foreach (var other in obstacles)
        {
            if (
                other == thing
                || Vector3.Distance(other.Transform.Position, thing.Transform.Position)
                    > other.Span + thing.Span + 2 * clearance
            )
            {
                continue;
            }

            var width = MathF.Min(edge.Min(other.DistanceTo), Outline(other).Min(thing.DistanceTo));
            if (width > ClosedGap && width < 2 * clearance && width < (narrowest?.Width ?? float.MaxValue))
            {
                narrowest = (width, other.Transform.Position);
            }
        }

        return narrowest;
    }

    /// <summary>Points round the edge of the thing's footprint.</summary>
    private static Vector3[] Outline(Obstacle thing)
    {
        var centre = thing.Transform.Position with { Y = 0 };
        return
        [
            .. Enumerable
                .Range(0, RingPoints)
                .Select(i =>
                {
                    var outwards = new Vector3(
                        MathF.Cos(i * MathF.Tau / RingPoints),
                        0,
                        MathF.Sin(i * MathF.Tau / RingPoints)
                    );
                    var point = centre;
                    while (thing.DistanceTo(point) <= 0)
                    {
                        point += outwards * RingStep;
                    }

                    return point;
                }),
        ];
    }

    /// <summary>
    /// Whether straight on past the thing there is ground to stand on; if not, the thing stands against a wall, which
    /// would stop the creature there all the same.
    /// </summary>
    private static bool IsOpenBeyond(Obstacle thing, Vector3 at, Vector2 direction, float clearance)
    {
        var point = at;
        while (thing.DistanceTo(point) < clearance + RingMargin || Vector3.Distance(point, at) < clearance)
        {
            point += direction.AtHeight() * RingStep;
        }

        return Pathfinder.TryFindNearest(point, RingMargin, out var free, clearance)
            && Vector3.Distance(free, point) < 0.01f;
    }

    private static IEnumerable<Vector3> Places(Rect area, float clearance, Vector3 spawn)
    {
        for (var x = area.Min.X + Spacing / 2; x < area.Max.X; x += Spacing)
        {
            for (var z = area.Min.Y + Spacing / 2; z < area.Max.Y; z += Spacing)
            {
                var point = new Vector3(x, 0, z);
                if (
                    Pathfinder.TryFindNearest(point, 0.01f, out var free, clearance)
                    && Vector3.Distance(free, point) < 0.01f
                    && Pathfinder.FindRoute(spawn, point, clearance, throughSwitchable: true) is { Shortfall: 0 }
                )
                {
                    yield return point;
                }
            }
        }
    }
}
