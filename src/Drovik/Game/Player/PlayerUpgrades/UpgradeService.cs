/*
 * Sells upgrades and ranks, keeps the bought levels and applies them to the player's creature.
 * Each configured group gets one PlayerCharacterUpgrade, which carries the levels of that group's
 * upgrades. BuyUpgrade checks and charges, then ApplyUpgrade brings the entity, the saved map and
 * the creature into step. Construction follows a similar path from the save: the groups are
 * indexed, the saved levels read, set on the entities and applied. A level is an index into
 * UpgradeProgressions, and UpgradeConfig.NoLevel stands for an upgrade not bought.
 */
namespace Drovik.Player.PlayerUpgrades;

using Drovik.Core.Utils;
using Drovik.Persistence;

public sealed partial class UpgradeService : IUpgradeService, IPersistentObject
{
    private readonly IPlayerService playerService;
    private readonly IPersistenceService persistenceService;
    private readonly IPlayerUpgradeResolver upgradeResolver;
    private readonly List<PlayerUpgradeGroupConfig> groups;
    private readonly Dictionary<PlayerUpgradeGroupConfig, PlayerCharacterUpgrade> entityByGroup = [];
    /// <summary>
    /// Filled from the configured groups, so a name that is missing here belongs to no group and
    /// cannot be bought or loaded.
    /// </summary>
    private readonly Dictionary<UpgradeName, (PlayerCharacterUpgrade Entity, UpgradeConfig Config)> upgradeByName = [];

    // The save record's own map, not a copy.
    private Dictionary<UpgradeName, int> boughtLevels = [];

    public UpgradeService(
        IPlayerService playerService,
        IPersistenceService persistenceService,
        IPlayerUpgradeResolver upgradeResolver,
        List<PlayerUpgradeGroupConfig> groups
    )
    {
        this.playerService = playerService;
        this.persistenceService = persistenceService;
        this.upgradeResolver = upgradeResolver;
        this.groups = groups;

        persistenceService.Register(this);
        // The lookups must be filled before LoadUpgradesFromPersistence, which finds entities
        // through them, and Load must come before it too, since it supplies the levels.
        groups.ForEach(AddGroup);
        Load();
        LoadUpgradesFromPersistence();
    }

    public event Action? OnUpgradeCompleted;

    public event Action<UpgradeName, int>? OnBuyUpgradeByName;

    public event Action<string, int>? OnBuyUpgradeRankedByEntityId;

    /// <summary>
    /// Needs at least one configured group, as an empty list makes the index throw.
    /// </summary>
    public PlayerUpgradeGroupConfig MainUpgradeGroupConfig => groups[0];

    private PlayerPersistence Record => persistenceService.GamePersistence.Player;

    /// <summary>
    /// A configuration without a name gives the same answer as one not bought, so callers can add 1
    /// to get the next level in either case.
    /// </summary>
    public int GetUpgradeLevel(UpgradeConfig config) =>
        upgradeResolver.TryGetInvertedValue(config, out var name)
            ? boughtLevels.GetValueOrDefault(name, UpgradeConfig.NoLevel)
            : UpgradeConfig.NoLevel;

    public bool BuyUpgrade(UpgradeConfig config)
    {
        var level = GetUpgradeLevel(config) + 1;
        if (!config.HasUpgradeForLevel(level))
        {
            Log.Error("[UpgradeService:BuyUpgrade] Upgrade is already max level !");
            return false;
        }

        // Payment is the last condition, so nothing is taken for an upgrade that has no name or no
        // entity. An upgrade at level 1 is charged the costs of entry 2.
        if (
            FindApplicableName(config) is not { } name
            || !playerService.Player.ConsumeItems(config.UpgradeProgressions[level].Costs, out _)
        )
        {
            return false;
        }

        OnUpgradeCompleted?.Invoke();
        ApplyUpgrade(name, level);
        // Raised after ApplyUpgrade, so handlers that ask for the level get the new one.
        OnBuyUpgradeByName?.Invoke(name, level);
        return true;
    }

    public bool BuyRankUpgrade(PlayerUpgradeGroupConfig[] groups, string entityId)
    {
        // The groups here are the ranks of one entity, not the service's own list. Null info, the
        // top rank and a failed payment all end in false with the rank unchanged.
        if (
            GenerateRankInfo(groups, entityId) is not { IsAtMaxLevel: false } rank
            || !playerService.Player.ConsumeItems(rank.RankUpgradeCost, out _)
        )
        {
            return false;
        }

        // Counts from the clamped index, not from the raw saved number: with three groups and a
        // saved 0, the record gets 1.
        var nextIndex = rank.CurrentRankIndex + 1;
        Record.UpgradesRanks[entityId] = nextIndex;
        OnBuyUpgradeRankedByEntityId?.Invoke(entityId, nextIndex);
        return true;
    }

    public void Save() => Record.PlayerCharacter.Upgrades = boughtLevels;

    public void Load() => boughtLevels = Record.PlayerCharacter.Upgrades;

    public void Dispose() { }

    private void AddGroup(PlayerUpgradeGroupConfig group)
    {
        var entity = new PlayerCharacterUpgrade(group.EntityConfig);
        entityByGroup.Add(group, entity);
        foreach (var config in group.UpgradeConfigs)
        {
            if (upgradeResolver.TryGetInvertedValue(config, out var name))
            {
                // If a configuration stands in two groups, the later group's entity takes it over.
                // The same group listed twice would already have thrown at the Add above.
                upgradeByName[name] = (entity, config);
            }
        }
    }

    private void LoadUpgradesFromPersistence()
    {
        // Saved names that no group knows are skipped without a log entry, but stay in the map and
        // so in the save.
        foreach (var (name, level) in boughtLevels.Where(bought => upgradeByName.ContainsKey(bought.Key)))
        {
            var (entity, config) = upgradeByName[name];
            if (config.HasUpgradeForLevel(level))
            {
                entity.SetLevel(config, level);
            }
            else
            {
                Log.Error(
                    $"[UpgradeService:LoadUpgradesFromPersistence] Upgrade {name} is out of range, "
                        + $"trying to apply level {level}, but max is {config.LastLevel}"
                );
            }
        }

        // Runs once the levels are set, and for groups without a bought upgrade as well.
        groups.ForEach(group => entityByGroup[group].ApplyTo(playerService.PlayerCharacter));
    }

    /// <summary>Null, with the reason logged, for an upgrade that could be paid for but would have no effect.</summary>
    private UpgradeName? FindApplicableName(UpgradeConfig config)
    {
        if (!upgradeResolver.TryGetInvertedValue(config, out var name))
        {
            Log.Error($"[UpgradeService:ApplyUpgrade] Upgrade name for config {config.AssetName} was not found");
            return null;
        }

        if (!upgradeByName.ContainsKey(name))
        {
            Log.Error(
                $"[UpgradeService:ApplyUpgrade] Upgrade {name} was not found in "
                    + "PlayerCharacterUpgradeByUpgradeNameLookup, "
                    + "make sure UpgradeServiceInitStep.PlayerUpgradeGroupConfigs is correct."
            );
            return null;
        }

        return name;
    }

    private void ApplyUpgrade(UpgradeName name, int level)
    {
        // Relies on FindApplicableName having found the name, since the index throws on an unknown
        // one.
        var (entity, config) = upgradeByName[name];
        entity.SetLevel(config, level);
        boughtLevels[name] = level;
        entity.ApplyTo(playerService.PlayerCharacter);
        Save();
    }
}
