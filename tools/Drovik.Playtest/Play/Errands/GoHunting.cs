namespace Drovik.Playtest.Play.Errands;

using Drovik.Core.Utils;
using Drovik.Entities.Npc;
using Drovik.Player.PlayerResources;
using Drovik.Quest;
using Drovik.Structure.Registry;

/// <summary>
/// One trip: after a quest's targets, or else after those who carry what the nearest purchase lacks, or else after
/// those who give the most experience.
/// </summary>
public sealed class GoHunting(HeadlessGame game, Legs legs) : IErrand
{
    /// <summary>Kinds that yield this share of what the best one does are worth chasing too.</summary>
    private const float NearlyAsGood = 0.6f;

    /// <summary>With fewer people left than this, it pays to move on to the next place.</summary>
    private const int SmallestCrowd = 3;

    private readonly Garden garden = new(game);

    public bool TryRun()
    {
        var wanted = ChooseQuarry([.. game.Quarry]);
        if (legs.Hunt(npc => wanted.Contains(npc.NpcConfig) && IsInACrowd(npc)))
        {
            legs.Unload();
        }

        return true;
    }

    private static List<NpcConfig> BestOf(List<NpcConfig> kinds, Func<NpcConfig, float> yield)
    {
        var best = kinds.Max(yield);
        return kinds.FindAll(kind => yield(kind) >= NearlyAsGood * best);
    }

    private static float CatchesFor(Dictionary<PlayerResourceConfig, float> shortfall, List<NpcConfig> kinds) =>
        shortfall.Sum(lack => lack.Value / kinds.Max(kind => kind.Resources.GetValueOrDefault(lack.Key)));

    private List<NpcConfig> ChooseQuarry(List<NpcConfig> kinds)
    {
        if (kinds.FindAll(IsQuestTarget) is [_, ..] targets)
        {
            return targets;
        }

        var nearestPurchase = Shortfalls()
            .Where(shortfall => shortfall.Count > 0 && float.IsFinite(CatchesFor(shortfall, kinds)))
            .MinBy(shortfall => CatchesFor(shortfall, kinds));

        // A price names meat before eggs, and meat comes along with the eggs.
        return nearestPurchase?.Keys.Last() is { } resource
            ? BestOf(kinds, kind => kind.Resources.GetValueOrDefault(resource))
            : BestOf(kinds, ExperienceFor);
    }

    private IEnumerable<Dictionary<PlayerResourceConfig, float>> Shortfalls()
    {
        var wares = Counter
            .AllOf(game)
            .Where(counter => counter.Structure is not { } place || game.CanReach(place))
            .SelectMany(counter => counter.Wares)
            .ToList();

        if (garden.AreKeysLacking)
        {
            wares.Add(garden.Admission);
        }

        return wares.Select(ware => ware.ShortfallOf(game.Player));
    }

    private bool IsInACrowd(Npc npc) =>
        game.Service<IStructureService>()
            .Spawners.Exists(spawner =>
                spawner.Npcs.Contains(npc) && spawner.Npcs.Count(other => other.IsAlive) >= SmallestCrowd
            );

    private bool IsQuestTarget(NpcConfig kind) =>
        game
            .Record.Player.ActiveQuests.SelectMany(quest => quest.Objectives)
            .Any(objective =>
                objective is NpcKillQuestObjective { IsCompleted: false } kill
                && kill.TargetNpcConfigName == kind.AssetName
            );

    private float ExperienceFor(NpcConfig kind) =>
        game.Npcs.FirstOrDefault(npc => npc.NpcConfig == kind) is { } someone
            ? game.Service<IAttributeNameResolver>().AttributeOf(someone, AttributeNames.NpcExperience).Value
            : 0;
}
