namespace Drovik.Persistence;

using Drovik.Core.Utils;
using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerUpgrades;
using Drovik.Quest;
using Drovik.Structure.ResourceFarm;
using Drovik.Structure.WorldShop;
using Drovik.Tutorial;
using Kestrix.Engine.Content;

/// <summary>What the configuration allows in a save: <see cref="Unbounded"/> where it is not known.</summary>
public sealed class SaveLimits
{
    /// <summary>For reading a save without the game's content: only the limits that need none are checked.</summary>
    public static readonly SaveLimits Unbounded = new();

    /// <summary>The number of levels of each upgrade that the game knows.</summary>
    public IReadOnlyDictionary<UpgradeName, int>? UpgradeLevels { get; init; }

    /// <summary>The number of levels of each power-up that the game knows.</summary>
    public IReadOnlyDictionary<PowerUpName, int>? PowerUpLevels { get; init; }

    public IReadOnlySet<QuestName>? Quests { get; init; }

    /// <summary>The largest number of ranks that a farm or a shop has.</summary>
    public int? Ranks { get; init; }

    public int? TutorialSteps { get; init; }

    /// <summary>The limits that the run's content sets.</summary>
    public static SaveLimits FromContent() =>
        new()
        {
            UpgradeLevels = Merge<PlayerUpgradeResolver, UpgradeName, UpgradeConfig>(upgrade =>
                upgrade.UpgradeProgressions.Count
            ),
            PowerUpLevels = Merge<PowerUpResolver, PowerUpName, PowerUpConfig>(powerUp => powerUp.LevelInfos.Count),
            Quests = ContentLibrary.All<QuestNameResolver>().SelectMany(resolver => resolver.Configs.Keys).ToHashSet(),
            Ranks = ContentLibrary
                .All<ResourceFarmConfig>()
                .Select(farm => farm.Ranks.Length)
                .Concat(ContentLibrary.All<WorldShopConfig>().Select(shop => shop.Ranks.Length))
                .DefaultIfEmpty(0)
                .Max(),
            TutorialSteps = ContentLibrary
                .All<TutorialConfig>()
                .Select(tutorial => tutorial.Steps.Count)
                .DefaultIfEmpty(0)
                .Max(),
        };

    private static Dictionary<TName, int> Merge<TResolver, TName, TConfig>(Func<TConfig, int> levels)
        where TResolver : Resolver<TName, TConfig>
        where TName : struct, Enum
        where TConfig : ConfigAsset
    {
        var merged = new Dictionary<TName, int>();
        foreach (var (name, config) in ContentLibrary.All<TResolver>().SelectMany(resolver => resolver.Configs))
        {
            merged[name] = Math.Max(merged.GetValueOrDefault(name), levels(config));
        }

        return merged;
    }
}
