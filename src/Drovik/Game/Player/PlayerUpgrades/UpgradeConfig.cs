namespace Drovik.Player.PlayerUpgrades;

using Kestrix.Engine.Localization;
using Kestrix.Systems.Attributes;

/// <summary>One upgrade. Its levels are indices of <see cref="UpgradeProgressions"/>; -1 means none bought.</summary>
public sealed class UpgradeConfig : ConfigAsset
{
    public PlayerUpgradeGroupConfig Source = null!;
    public AttributeConfig attribute = null!;
    public Icon icon = null!;
    public LocalizedString upgradeName = null!;
    public LocalizedString description = null!;
    public List<UpgradeProgression> UpgradeProgressions = [];
}
