namespace Drovik.Analytics;

/// <summary>The names of the events. Reports are built on them, so they never change.</summary>
public static class DrovikAnalyticsEvents
{
    public const string LEVEL_UP = "PlayerLevelUp";
    public const string FIRST_MEAT_DELIVER = "FirstMeatDeliver";
    public const string QUEST_ACCEPTED = "QuestAccepted";
    public const string QUEST_COMPLETED = "QuestCompleted";
    public const string QUEST_COLLECTED = "QuestCollected";
    public const string RESOURCE_FARM_COLLECTED = "ResourceFarmCollected";
    public const string SCREEN_CHANGE = "ScreenChange";
    public const string POPUP_CHANGE = "PopupChange";
}
