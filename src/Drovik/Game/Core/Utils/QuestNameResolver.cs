/*
 * Maps quest names to quest assets; UtilsInitStep registers it as IDictionaryConfigEnumWeaver.
 */
namespace Drovik.Core.Utils;

using Drovik.Quest;

public sealed class QuestNameResolver : Resolver<QuestName, QuestConfig>;
