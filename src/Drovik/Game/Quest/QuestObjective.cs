/*
 * Subclasses raise CurrentAmount and then call CheckCompletion, which tells the quest through
 * OnCompleted.
 */
namespace Drovik.Quest;

/// <summary>A count to reach. Its public properties are stored in the save game, with its class's name.</summary>
public abstract class QuestObjective : IQuestLoadRecoverable
{
    protected QuestObjective() { }

    protected QuestObjective(QuestObjectiveConfig config, QuestObjectiveName name) =>
        (TargetAmount, QuestObjectiveName) = (config.TargetAmount, name);

    public event Action<QuestObjective>? OnCompleted;

    public QuestObjectiveName QuestObjectiveName { get; set; }

    public int TargetAmount { get; set; }

    public int CurrentAmount { get; set; }

    public bool IsCompleted => CurrentAmount == TargetAmount;

    public virtual void CheckCompletion()
    {
        // IsCompleted tests for equality, so an overshoot is cut back: 7 of 5 becomes 5. Each call
        // at the target raises the event again, so callers must stop counting once completed.
        if (CurrentAmount >= TargetAmount)
        {
            CurrentAmount = TargetAmount;
            OnCompleted?.Invoke(this);
        }
    }

    public abstract void RecoverFromLoading(QuestSystem questSystem);

    public virtual void OnQuestStarted() { }

    public virtual void OnQuestCompleted() { }
}
