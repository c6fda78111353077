/*
 * Measures how a running game unfolds. The constructor builds the list of milestones, each a
 * condition with its time limits, and subscribes to the game's events; these set the flags that
 * some conditions read, and stamp the time of the latest reward. Check has to be polled while the
 * game runs, because the longest lull is measured only there. IsComplete and Figures then read
 * what has been gathered.
 */
namespace Drovik.Playtest.Play;

using Drovik.Player.PlayerUpgrades;
using Drovik.Playtest.Reporting;
using Drovik.Quest;
using Drovik.Structure.Registry;
using Drovik.Tutorial;

/// <summary>Watches a new game, and holds it against the pace at which it is meant to unfold.</summary>
public sealed class Pacing
{
    /// <summary>
    /// Seconds in a minute: 5 * Minutes is 300, in the same unit as Time.Elapsed.
    /// </summary>
    private const double Minutes = TimeSpan.SecondsPerMinute;
    private const double LongestLullAllowed = 5 * Minutes;
    private const double WholeGame = 180 * Minutes;

    /// <summary>
    /// Also an element of the milestones array, so Check brings it up to date along with the
    /// others.
    /// </summary>
    private readonly Milestone lullEnds;
    private readonly Milestone[] milestones;
    private bool hasDelivered;
    private bool hasHarvested;
    private bool hasUpgraded;
    private double lastRewardAt;
    private double longestLull;

    /// <param name="isNewcomer">
    /// Holds the game against the pace for somebody new to it, up to the first delivery bot; or else against the pace
    /// of the autoplayer, which knows the game, up to its end.
    /// </param>
    public Pacing(HeadlessGame game, bool isNewcomer = false)
    {
        var (player, quests) = (game.Player, game.Service<IQuestSystem>());
        var (garden, counters, givers) = (new Garden(game), Counter.AllOf(game), Scene.FindAll<QuestGiverActor>());
        // Timed gates are left out here; the autoplayer's list has a milestone of its own for the
        // timed gate.
        var levelGates = game.Gates.Where(gate => !gate.Config.IsTimed).ToList();

        int OpenGates() => levelGates.Count(gate => gate.IsUnlocked);
        bool IsCollected(QuestGiverActor giver) => quests.IsQuestCompletedAndCollected(giver.Config.QuestConfig);
        // True for a counter without a rank as well: only a rank that is present and below its
        // maximum fails the pattern.
        bool IsAtLastRank(Counter counter) => counter.Rank is not { IsAtMaxLevel: false };

        var firstBot = new Milestone(
            "first delivery bot",
            () => player.BotDelivers.Count > 0,
            (isNewcomer ? 25 : 15) * Minutes
        );
        // Reached between 45 and 90 minutes. Only the autoplayer's list includes it; a newcomer's
        // lull ends with the first bot instead.
        var lastGate = new Milestone("last gate", () => OpenGates() == levelGates.Count, 90 * Minutes, 45 * Minutes);
        var tutorialDone = game.Service<ITutorialService>().GetTutorialCompleted;
        lullEnds = isNewcomer ? firstBot : lastGate;
        // Limits are in seconds, so the autoplayer's bare 10 is ten seconds, where a newcomer gets
        // 60.
        milestones = isNewcomer
            ?
            [
                new("first catch", () => player.TotalXp > 0, latest: 1 * Minutes),
                new("first delivery", () => hasDelivered, 3 * Minutes),
                new("first upgrade", () => hasUpgraded, 4 * Minutes),
                new("tutorial done", tutorialDone, 5 * Minutes),
                new("level 3, first gate", () => OpenGates() > 0, 10 * Minutes),
                firstBot,
            ]
            :
            [
                new("first catch", () => player.TotalXp > 0, latest: 10),
                new("tutorial done", tutorialDone, 2 * Minutes),
                new("level 3, first gate", () => OpenGates() > 0, 6 * Minutes, earliest: 3 * Minutes),
                firstBot,
                lastGate,
                new("timed gate paid", () => garden.Gate.IsUnlocked, WholeGame),
                new("farm collected", () => hasHarvested, WholeGame),
                new("all quests collected", () => givers.TrueForAll(IsCollected), WholeGame),
                new("last ranks of shop and farm", () => counters.TrueForAll(IsAtLastRank), WholeGame),
                new("last level", () => player.IsAtLastLevel, WholeGame),
            ];

        player.OnLevelUp += level => Note($"level {level}");
        game.Service<IUpgradeService>().OnBuyUpgradeByName += (name, level) =>
        {
            // Set before Note, so whoever handles Rewarded already finds the flag up. The printed
            // level is one higher than the event's: 0 shows as 1.
            hasUpgraded = true;
            Note($"{name} {level + 1}");
        };
        game.Service<IStructureService>().OnCargoDelivered += _ => hasDelivered = true;
        quests.OnQuestCollected += (quest, _) => Note($"quest \"{quest.NameLocalized.Text}\"");
        // The farms are enumerated once, so the game must have them registered before a Pacing is
        // constructed.
        foreach (var farm in game.Service<IStructureService>().ResourceFarms)
        {
            farm.OnResourceFarmCollect += (_, _) => hasHarvested = true;
        }
    }

    /// <summary>A level, an upgrade or a quest's reward.</summary>
    public event Action<string>? Rewarded;

    /// <summary>
    /// A milestone reached too late still counts here; lateness shows in its figure.
    /// </summary>
    public bool IsComplete => Array.TrueForAll(milestones, milestone => milestone.ReachedAt is not null);

    public IEnumerable<Figure> Figures => [.. milestones.Select(milestone => milestone.Figure), LongestLull];

    private Figure LongestLull =>
        new(
            $"longest stretch without a reward, up to the {lullEnds.Name}",
            Milestone.Clock(longestLull),
            $"at most {Milestone.Clock(LongestLullAllowed)}",
            longestLull <= LongestLullAllowed
        );

    /// <summary>To be called several times a second.</summary>
    public void Check()
    {
        // Milestones go first, so the lull stops growing in the very round that reaches lullEnds.
        Array.ForEach(milestones, milestone => milestone.Check());
        if (lullEnds.ReachedAt is null)
        {
            // Counts the stretch still running, not just finished ones. With rewards at 100 and
            // 400 seconds the result nears 300, short by at most the time between two checks.
            // Before the first reward it counts from zero.
            longestLull = Math.Max(longestLull, Time.Elapsed - lastRewardAt);
        }
    }

    private void Note(string reward)
    {
        lastRewardAt = Time.Elapsed;
        Rewarded?.Invoke(reward);
    }
}
