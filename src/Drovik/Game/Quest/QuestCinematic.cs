namespace Drovik.Quest;

/// <summary>A camera show that belongs to a quest.</summary>
public abstract class QuestCinematic : ConfigAsset
{
    /// <summary>Called once, when the quest's targets are first shown.</summary>
    public abstract void QuestStarted(QuestConfig questConfig, Quest quest);

    public abstract void QuestCompleted(QuestConfig questConfig, Quest quest);
}
