namespace Drovik.Playtest.Play;

using Drovik.Player.PlayerUpgrades;
using Drovik.Playtest.Reporting;
using Drovik.Quest;
using Drovik.Structure.Gate;
using Drovik.Structure.Registry;
using Drovik.Tutorial;

/// <summary>Watches a new game, and holds it against the pace at which it is meant to unfold.</summary>
public sealed class Pacing
{
    private const double Minutes = TimeSpan.SecondsPerMinute;
    private const double LongestLullAllowed = 5 * Minutes;
    private const double WholeGame = 180 * Minutes;

    private readonly Milestone lastGate;
    private readonly Milestone[] milestones;
    private double lastRewardAt;
    private double longestLull;

    public Pacing(HeadlessGame game)
    {
        var (player, quests) = (game.Player, game.Service<IQuestSystem>());
        var gates = Scene
            .FindAll<GateActor>()
            .Select(actor => actor.Gate)
            .OfType<Gate>()
            .ToLookup(gate => gate.Config.IsTimed);
        var givers = Scene.FindAll<QuestGiverActor>();
        var counters = Counter.AllOf(game);
        var hasHarvested = false;
        game.Service<IStructureService>()
            .ResourceFarms.ForEach(farm => farm.OnResourceFarmCollect += (_, _) => hasHarvested = true);

        lastGate = new(
            "last gate",
            () => gates[false].All(gate => gate.IsUnlocked),
            90 * Minutes,
            earliest: 45 * Minutes
        );
        milestones =
        [
            new("first catch", () => player.TotalXp > 0, latest: 10),
            new("tutorial done", game.Service<ITutorialService>().GetTutorialCompleted, 2 * Minutes),
            new(
                "level 3, first gate",
                () => gates[false].Any(gate => gate.IsUnlocked),
                6 * Minutes,
                earliest: 3 * Minutes
            ),
            new("first delivery bot", () => player.BotDelivers.Count > 0, 15 * Minutes),
            lastGate,
            new("timed gate paid", () => gates[true].Any(gate => gate.IsUnlocked), WholeGame),
            new("farm collected", () => hasHarvested, WholeGame),
            new(
                "all quests collected",
                () => givers.TrueForAll(giver => quests.IsQuestCompletedAndCollected(giver.Config.QuestConfig)),
                WholeGame
            ),
            new(
                "last ranks of shop and farm",
                () => counters.TrueForAll(counter => counter.Rank is not { IsAtMaxLevel: false }),
                WholeGame
            ),
            new("last level", () => player.IsAtLastLevel, WholeGame),
        ];

        player.OnLevelUp += level => Note($"level {level}");
        game.Service<IUpgradeService>().OnBuyUpgradeByName += (name, level) => Note($"{name} {level + 1}");
        quests.OnQuestCollected += (quest, _) => Note($"quest \"{quest.NameLocalized.Text}\"");
    }

    /// <summary>A level, an upgrade or a quest's reward.</summary>
    public event Action<string>? Rewarded;

    public bool IsComplete => Array.TrueForAll(milestones, milestone => milestone.ReachedAt is not null);

    public IEnumerable<Figure> Figures =>
        milestones
            .Select(milestone => milestone.Figure)
            .Append(
                new Figure(
                    "longest stretch without a reward, up to the last gate",
                    Milestone.Clock(longestLull),
                    $"at most {Milestone.Clock(LongestLullAllowed)}",
                    longestLull <= LongestLullAllowed
                )
            );

    /// <summary>To be called several times a second.</summary>
    public void Check()
    {
        Array.ForEach(milestones, milestone => milestone.Check());
        if (lastGate.ReachedAt is null)
        {
            longestLull = Math.Max(longestLull, Time.Elapsed - lastRewardAt);
        }
    }

    private void Note(string reward)
    {
        lastRewardAt = Time.Elapsed;
        Rewarded?.Invoke(reward);
    }
}
