namespace Drovik.Player.PlayerUpgrades;

using Drovik.Player.PlayerResources;

/// <summary>Where a farm or a shop stands in its list of ranks.</summary>
/// <param name="UpgradesBought">Levels bought in the current rank, out of <see cref="MaxUpgrade"/>.</param>
public sealed record RankInfo(
    int CurrentRankIndex,
    PlayerUpgradeGroupConfig CurrentRank,
    PlayerUpgradeGroupConfig? NextRank,
    float UpgradesBought,
    Dictionary<PlayerResourceConfig, float> RankUpgradeCost
)
{
    public bool IsAtMaxLevel => NextRank is null;

    public float MaxUpgrade => CurrentRank.UpgradeConfigs.Sum(upgrade => upgrade.UpgradeProgressions.Count);
}
