namespace Drovik.Player.PlayerUpgrades;

using Drovik.Player.PlayerResources;
using Kestrix.Engine.Localization;
using Kestrix.Systems.Attributes;

/// <summary>Upgrades that are shown together. A list of groups serves as the ranks of a farm or a shop.</summary>
public sealed class PlayerUpgradeGroupConfig : ConfigAsset
{
    public string Name = "";
    public string Desc = "";
    public Icon Icon = null!;
    public LocalizedString NameLocalized = null!;

    /// <summary>Holds one modifier attribute for each upgrade of the group.</summary>
    public EntityConfig EntityConfig = null!;
    public List<UpgradeConfig> UpgradeConfigs = [];

    /// <summary>The price of moving on from this rank to the next.</summary>
    public Dictionary<PlayerResourceConfig, float> RankUpgradeCost = [];
}
