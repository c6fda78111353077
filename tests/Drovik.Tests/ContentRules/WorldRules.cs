/*
 * Checks the placed structures of the world against the navigation data: unique ids, reachability
 * from the player's start, sensible spawners and timed gates that cannot trap the player. Nearly
 * all distance questions go through Shortfall, which measures how far from its target a route
 * ends. Whether a route may pass gates decides what a check means: with gates open it covers the
 * whole world, with gates closed only the district around the starting point.
 */
namespace Drovik.Tests.ContentRules;

using Drovik.Core.Spawner;
using Drovik.Core.Utils;
using Drovik.Player;
using Drovik.Structure;
using Drovik.Structure.DeliveryPlace;
using Drovik.Structure.Gate;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Physics;

public sealed class WorldRules : ContentRule
{
    /// <summary>
    /// Largest gap between the end of a route and its target that still counts as arriving.
    /// </summary>
    private const float Slack = 0.1f;

    public override IEnumerable<string> FindBreaches(HeadlessGame game)
    {
        var start = Scene.Find<PlayerSpawnLocation>()!.Position;
        var body = game.Asset<CharacterBody>("CreatureActor");
        // Inactive structures are included, so those that are not switched on at the start are
        // checked as well.
        var structures = Scene.FindAll<StructureActor>(includeInactive: true);
        var spawners = structures.OfType<Spawner>().ToList();
        // Spawners that a nest can rely on: neither tutorial spawners nor ones that run on real
        // time.
        var steadySpawners = spawners.FindAll(spawner =>
            spawner is not TutorialSpawner && !Config(spawner).UseRealTime
        );
        return
        [
            .. Each(
                structures,
                one => one.Id != "" && structures.Count(other => other.Id == one.Id) == 1,
                "has no id of its own"
            ),
            .. Each(
                structures,
                one => Shortfall(start, one.Position, body.Clearance, true) <= ReachOf(one),
                "cannot be reached"
            ),
            .. Each(spawners, spawner => SpawnsOnGround(spawner, start), "spawns off the walkable ground"),
            .. Each(
                structures.OfType<DeliveryPlaceActor>(),
                nest => steadySpawners.Exists(spawner => Shortfall(nest.Position, spawner.Position) <= Slack),
                "has only real-time spawners in its district"
            ),
            .. Each(
                spawners.OfType<TutorialSpawner>(),
                crowd => spawners.Count(spawner => Config(spawner).npcConfig == Config(crowd).npcConfig) == 1,
                "shares its kind of NPC"
            ),
            .. Each(spawners.OfType<TutorialSpawner>(), OverfillsFirstCargo, "does not overfill the first cargo"),
            .. Each(
                structures.OfType<GateActor>().Where(gate => gate.Config is { IsTimed: true }),
                AreaCoversAllBehind,
                "could lock the creature in, or can be walked around"
            ),
        ];
    }

    private static SpawnerConfig Config(Spawner spawner) => spawner.SpawnerConfig!;

    /// <summary>
    /// A missing route becomes infinity, so it fails each "close enough" test and passes the
    /// "cannot get there" test in AreaCoversAllBehind. By default gates block the way.
    /// </summary>
    private static float Shortfall(
        Vector3 from,
        Vector3 to,
        float radius = Pathfinder.AgentClearance,
        bool throughGates = false
    ) => Pathfinder.FindRoute(from, to, radius, throughGates)?.Shortfall ?? float.PositiveInfinity;

    /// <summary>
    /// A structure with a capsule collider counts as reached at the collider's radius, since a
    /// route need not end at its centre.
    /// </summary>
    private static float ReachOf(StructureActor structure) =>
        structure.SceneObject.GetInChildren<CapsuleCollider>()?.Radius ?? Slack;

    /// <summary>
    /// Tests twelve points on the rim of the spawn circle, 30 degrees apart. With a radius of 5 the
    /// first offset is (0, 0, 5), and all twelve points must be reachable from the start.
    /// </summary>
    private static bool SpawnsOnGround(Spawner spawner, Vector3 start) =>
        Enumerable
            .Range(0, 12)
            .Select(hour =>
                Vector3.Transform(Vector3.UnitZ * Config(spawner).SpawnRadius, Rotations.Euler(0, hour * 30, 0))
            )
            .All(offset => Shortfall(start, spawner.Position + offset, throughGates: true) <= Slack);

    /// <summary>
    /// The full crowd must weigh strictly more than the base capacity: five NPCs of weight 2
    /// against a capacity of 10 would not be enough.
    /// </summary>
    private static bool OverfillsFirstCargo(Spawner crowd) =>
        Config(crowd).MaxNpcs * Config(crowd).npcConfig.ValueOf(AttributeNames.NpcWeight)
        > All<PlayerCharacterConfig>().Single().ValueOf(AttributeNames.CargoCapacity);

    /// <summary>
    /// Holds if each place that can be walked to from behind the closed gate lies inside the gate's
    /// area. A way around the gate would make points outside the area reachable and so fail the
    /// check. A gate without an area collider fails as well.
    /// </summary>
    private static bool AreaCoversAllBehind(GateActor gate)
    {
        var behind = gate.Position + 3 * gate.Transform.Forward;
        // A grid of 41 by 41 points, 2 units apart, which reaches 40 units from the gate along
        // each axis.
        var surroundings =
            from x in Enumerable.Range(-20, 41)
            from z in Enumerable.Range(-20, 41)
            select gate.Position + 2 * new Vector3(x, 0, z);
        return gate.AreaChecker?.Get<Collider>() is { } area
            && area.Contains(gate.Position)
            && surroundings.All(point => area.Contains(point) || Shortfall(behind, point) > Slack);
    }
}
