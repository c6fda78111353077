namespace Drovik.Analytics;

/// <summary>The names of the user properties.</summary>
public static class DrovikAnalyticsUserProperty
{
    public const string LEVEL = "Level";
    public const string EXP = "Experience";
    public const string RESOURCE_FARM_ACTIVE = "ResourceFarmActive";
    public const string POSITION = "Position";
    public const string LAST_SCREEN = "LastScreen";
    public const string CURRENT_SCREEN = "CurrentScreen";
    public const string LAST_POPUP = "LastPopup";
    public const string CURRENT_POPUP = "CurrentPopup";

    /// <summary>Followed directly by the upgrade's name.</summary>
    public const string UPGRADES = "UpgradeLevel";

    /// <summary>Followed directly by the id of the rank's owner.</summary>
    public const string UPGRADE_RANKS = "UpgradeRank";

    /// <summary>Followed directly by the resource's asset name.</summary>
    public const string RESOURCE_STORED = "ResourceStored";
}
