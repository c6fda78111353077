/*
 * Counts the player creature's kills of one kind of NPC towards the target amount. Creation and
 * recovery from a save both go through CountKills, which subscribes to the creature, and
 * OnQuestCompleted ends the subscription.
 */
namespace Drovik.Quest;

using Drovik.Entities.Npc;
using Drovik.Player;
using Newtonsoft.Json;

public sealed class NpcKillQuestObjective : QuestObjective
{
    private PlayerCharacter? creature;

    public NpcKillQuestObjective() { }

    public NpcKillQuestObjective(NpcKillQuestObjectiveConfig config, QuestSystem questSystem, QuestObjectiveName name)
        : base(config, name) => CountKills(config, questSystem);

    /// <summary>The asset name of the kind of NPC to eat.</summary>
    [JsonProperty(Order = 1)]
    public string TargetNpcConfigName { get; set; } = "";

    public override void RecoverFromLoading(QuestSystem questSystem)
    {
        // The count itself comes from the save. Without a matching kill configuration there is no
        // subscription, and the count stands still.
        var config = questSystem.QuestObjectiveNameResolver.Configs.GetValueOrDefault(QuestObjectiveName);
        if (config is NpcKillQuestObjectiveConfig killConfig)
        {
            CountKills(killConfig, questSystem);
        }
    }

    public override void OnQuestCompleted() => creature?.OnNpcKilled -= OnNpcKilled;

    private void CountKills(NpcKillQuestObjectiveConfig config, QuestSystem questSystem)
    {
        TargetNpcConfigName = config.TargetNpc.AssetName;
        creature = questSystem.PlayerService.PlayerCharacter;
        creature.OnNpcKilled += OnNpcKilled;
    }

    private void OnNpcKilled(Npc npc)
    {
        // The subscription outlives this objective while others of the quest are open, so later
        // kills must be ignored here.
        if (!IsCompleted && npc.NpcConfig.AssetName == TargetNpcConfigName)
        {
            CurrentAmount++;
            CheckCompletion();
        }
    }
}
