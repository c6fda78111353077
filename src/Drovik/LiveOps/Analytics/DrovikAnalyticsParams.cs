/*
 * Holds the string keys under which event parameters are reported; as constants they are compiled
 * into each assembly that uses them, so changing one means rebuilding those assemblies.
 */
namespace Drovik.Analytics;

/// <summary>The names of the events' parameters.</summary>
public static class DrovikAnalyticsParams
{
    public const string LEVEL = "Level";
    public const string QUEST_NAME = "QuestName";
    public const string RESOURCE_FARM_NAME = "ResourceFarmName";
    public const string RESOURCE_FARM_ENTITY_ID = "ResourceFarmEntityId";
    public const string LAST_SCREEN = "LastScreen";
    public const string CURRENT_SCREEN = "CurrentScreen";
    public const string LAST_POPUP = "LastPopup";
    public const string CURRENT_POPUP = "CurrentPopup";
}
