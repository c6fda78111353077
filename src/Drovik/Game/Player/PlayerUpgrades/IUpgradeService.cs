namespace Drovik.Player.PlayerUpgrades;

/// <summary>Sells upgrades and ranks. A purchase reaches the disk with the next write of the save game.</summary>
public interface IUpgradeService : IDisposable
{
    /// <summary>Raised once an upgrade is paid for, while the creature still has its old values.</summary>
    event Action? OnUpgradeCompleted;

    /// <summary>Raised with the new level, once it has taken effect.</summary>
    event Action<UpgradeName, int>? OnBuyUpgradeByName;

    /// <summary>Raised with the owner's id and its new rank index.</summary>
    event Action<string, int>? OnBuyUpgradeRankedByEntityId;

    PlayerUpgradeGroupConfig MainUpgradeGroupConfig { get; }

    /// <summary>Buys the next level. When that fails, nothing has been paid.</summary>
    bool BuyUpgrade(UpgradeConfig config);

    /// <summary>Buys the next rank, however few upgrades of the current one are bought.</summary>
    bool BuyRankUpgrade(PlayerUpgradeGroupConfig[] groups, string entityId);

    /// <summary>The index of the last level bought, or <see cref="UpgradeConfig.NoLevel"/>.</summary>
    int GetUpgradeLevel(UpgradeConfig config);

    (float Flat, float Factor) GetUpgradeModifiersValuesForLevel(UpgradeConfig config, int level);

    UpgradeProgression? GetUpgradeProgressionForLevel(UpgradeConfig config, int level);

    /// <summary>The level that can be bought next, or null at the last level.</summary>
    UpgradeProgression? GetNextProgression(UpgradeConfig config);

    /// <param name="simulateFinalValue">Gives the creature's resulting values in place of the modifiers.</param>
    List<UpgradeInfo> GenerateUpgradeInfos(PlayerUpgradeGroupConfig group, bool simulateFinalValue);

    /// <summary>Null for a list of fewer than two groups, which has no ranks.</summary>
    RankInfo? GenerateRankInfo(PlayerUpgradeGroupConfig[] groups, string entityId);
}
