/*
 * Keys by which a saved objective finds its configuration again.
 */
namespace Drovik.Quest;

public enum QuestObjectiveName
{
    NpcKillQuestObjectiveConfig,
    Quest1ObjectiveConfig,
    Quest2ObjectiveConfig,
    Quest3ObjectiveConfig,
    Quest4ObjectiveConfig,
    Quest5ObjectiveConfig,
}
