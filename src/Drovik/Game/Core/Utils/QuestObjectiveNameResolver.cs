/*
 * Does for quest objectives what QuestNameResolver does for quests.
 */
namespace Drovik.Core.Utils;

using Drovik.Quest;

public sealed class QuestObjectiveNameResolver : Resolver<QuestObjectiveName, QuestObjectiveConfig>;
