namespace Drovik.Quest;

using Newtonsoft.Json;

public sealed class NpcKillQuestObjective : QuestObjective
{
    /// <summary>The asset name of the kind of NPC to eat.</summary>
    [JsonProperty(Order = 1)]
    public string TargetNpcConfigName { get; set; } = "";
}
