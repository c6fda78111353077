namespace Drovik.Structure.ResourceFarm;

using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Kestrix.Systems.ScreenFlow;
using Kestrix.UI;

/// <summary>The save game keeps a farm's rank under the name of this asset.</summary>
public sealed class ResourceFarmConfig : ConfigAsset
{
    public PlayerResourceConfig ResourceToGenerate = null!;
    public UIFollowTransform? OpenFarmButton;
    public PopupConfig PopupToOpen = null!;
    public int RequiredLevelToUnlock = 1;
    public PlayerUpgradeGroupConfig[] Ranks = [];

    /// <summary>Seconds between two steps of production.</summary>
    public float UpdateInterval = 1;
}
