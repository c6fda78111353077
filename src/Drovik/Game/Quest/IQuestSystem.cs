namespace Drovik.Quest;

using System.Diagnostics.CodeAnalysis;
using Drovik.Persistence;

/// <summary>
/// A quest is accepted, completed and collected, in that order, and the game is saved at each of these. It counts as
/// active until it is collected.
/// </summary>
public interface IQuestSystem : IPersistentObject, IDisposable
{
    event Action<QuestConfig, Quest>? OnQuestLoaded;

    event Action<QuestConfig, Quest>? OnQuestCompleted;

    event Action<QuestConfig, Quest>? OnQuestAccepted;

    event Action<QuestConfig, Quest>? OnQuestCollected;

    /// <summary>The caller makes sure that the quest is neither active nor collected.</summary>
    void AcceptQuest(QuestConfig questConfig);

    bool TryGetActiveQuestFor(QuestConfig questConfig, [NotNullWhen(true)] out Quest? quest);

    /// <summary>Pays the reward. False unless the quest is active and complete.</summary>
    bool CollectQuest(QuestConfig questConfig);

    bool IsQuestCompletedAndCollected(QuestConfig questConfig);

    /// <summary>Plays the cinematic of an active quest, the first time that it is asked for.</summary>
    void ShowTarget(QuestConfig questConfig);
}
