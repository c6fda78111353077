namespace Drovik.Structure.WorldShop;

using Drovik.Player.PlayerUpgrades;
using Kestrix.UI;

/// <summary>The save game keeps a shop's rank under the name of this asset.</summary>
public sealed class WorldShopConfig : ConfigAsset
{
    /// <summary>Not read: what the shop sells is in <see cref="Ranks"/>.</summary>
    public PlayerUpgradeGroupConfig? WorldShopUpgradeGroupConfig;
    public UIFollowTransform? UiOpenShopButton;
    public PlayerUpgradeGroupConfig[] Ranks = [];
}
