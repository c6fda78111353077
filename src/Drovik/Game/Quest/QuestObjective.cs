namespace Drovik.Quest;

/// <summary>A count to reach. Its public properties are stored in the save game, with its class's name.</summary>
public abstract class QuestObjective
{
    public QuestObjectiveName QuestObjectiveName { get; set; }

    public int TargetAmount { get; set; }

    public int CurrentAmount { get; set; }

    public bool IsCompleted => CurrentAmount == TargetAmount;
}
