namespace Drovik.Quest;

/// <summary>An accepted quest. Its public properties are stored in the save game.</summary>
public sealed class Quest
{
    public QuestName QuestName { get; set; }

    public List<QuestObjective> Objectives { get; set; } = [];

    /// <summary>True from acceptance until the targets have been shown.</summary>
    public bool PendingShowTargets { get; set; }

    public bool IsCompleted => Objectives.TrueForAll(objective => objective.IsCompleted);
}
