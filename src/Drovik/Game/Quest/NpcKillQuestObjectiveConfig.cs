/*
 * Describes a kill objective by the kind of NPC to count, and creates the NpcKillQuestObjective
 * that does the counting.
 */
namespace Drovik.Quest;

using Drovik.Entities.Npc;

public sealed class NpcKillQuestObjectiveConfig : QuestObjectiveConfig
{
    public NpcConfig TargetNpc = null!;

    public override QuestObjective Create(QuestSystem questSystem, QuestObjectiveName name) =>
        new NpcKillQuestObjective(this, questSystem, name);
}
