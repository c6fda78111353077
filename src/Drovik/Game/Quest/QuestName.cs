/*
 * Keys under which quests are stored in the save record.
 */
namespace Drovik.Quest;

public enum QuestName
{
    NpcKillQuestConfig,
    Quest1Config,
    Quest2Config,
    Quest3Config,
    Quest4Config,
    Quest5Config,
}
