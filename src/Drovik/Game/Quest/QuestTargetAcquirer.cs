namespace Drovik.Quest;

/// <summary>Points out a quest's targets in the world while the quest runs.</summary>
public abstract class QuestTargetAcquirer : ConfigAsset
{
    public abstract void QuestStarted(QuestConfig questConfig, Quest quest);

    /// <summary>Called during the boot, before the structures exist.</summary>
    public abstract void QuestLoaded(QuestConfig questConfig, Quest quest);

    public abstract void QuestCompleted(QuestConfig questConfig, Quest quest);
}
