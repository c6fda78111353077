namespace Drovik.Player.PlayerUpgrades;

using Kestrix.Engine.Localization;
using Kestrix.Systems.Attributes;

/// <summary>One upgrade. Its levels are indices of <see cref="UpgradeProgressions"/>.</summary>
public sealed class UpgradeConfig : ConfigAsset
{
    /// <summary>The level of an upgrade of which nothing is bought.</summary>
    public const int NoLevel = -1;

    public PlayerUpgradeGroupConfig Source = null!;
    public AttributeConfig attribute = null!;
    public Icon icon = null!;
    public LocalizedString upgradeName = null!;
    public LocalizedString description = null!;
    public List<UpgradeProgression> UpgradeProgressions = [];

    public int LastLevel => UpgradeProgressions.Count - 1;

    public bool HasUpgradeForLevel(int level) => level >= 0 && level <= LastLevel;

    /// <summary>What the level and all below it add up to; nothing for a level that does not exist.</summary>
    public (float Flat, float Factor) GetModifierValuesForLevel(int level)
    {
        var bought = UpgradeProgressions[..(HasUpgradeForLevel(level) ? level + 1 : 0)];
        return (bought.Sum(step => step.Flat), bought.Sum(step => step.Factor));
    }
}
