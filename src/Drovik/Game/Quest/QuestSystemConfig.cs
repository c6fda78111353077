namespace Drovik.Quest;

public sealed class QuestSystemConfig : ConfigAsset
{
    /// <summary>For the reader only: quests reach the player through their givers.</summary>
    public List<QuestConfig> AvailableQuests = [];
}
