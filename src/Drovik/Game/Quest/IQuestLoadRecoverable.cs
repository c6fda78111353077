namespace Drovik.Quest;

public interface IQuestLoadRecoverable
{
    /// <summary>Rebuilds what the save game does not hold, such as subscriptions.</summary>
    void RecoverFromLoading(QuestSystem questSystem);
}
