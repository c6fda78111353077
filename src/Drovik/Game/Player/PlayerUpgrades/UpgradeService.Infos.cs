/*
 * Builds the read-only view of upgrades and ranks that the popups draw. GenerateUpgradeInfos turns
 * a group's configurations into records through Describe, and on request passes them through
 * Simulate, which swaps the bare modifiers for the attribute's whole value now and after the next
 * level. GenerateRankInfo does the like for a series of groups that serve as ranks. Both rest on
 * GetUpgradeLevel, so they reflect the levels bought at the time of the call and must be asked
 * again after a purchase.
 */
namespace Drovik.Player.PlayerUpgrades;

using Kestrix.Systems.Attributes;

// What the popups show. Nothing here changes the game's state.
public sealed partial class UpgradeService
{
    public (float Flat, float Factor) GetUpgradeModifiersValuesForLevel(UpgradeConfig config, int level) =>
        config.GetModifierValuesForLevel(level);

    public UpgradeProgression? GetUpgradeProgressionForLevel(UpgradeConfig config, int level)
    {
        // An upgrade not yet bought is an ordinary case and gives null without a log entry, unlike
        // a level past the end.
        if (level == UpgradeConfig.NoLevel || !upgradeResolver.TryGetInvertedValue(config, out var name))
        {
            return null;
        }

        if (!config.HasUpgradeForLevel(level))
        {
            Log.Error(
                $"[UpgradeService:GetUpgradeProgressionForLevel] Upgrade {name} is out of range, "
                    + $"trying to get level {level}, but max is {config.LastLevel}"
            );
            return null;
        }

        return config.UpgradeProgressions[level];
    }

    public UpgradeProgression? GetNextProgression(UpgradeConfig config)
    {
        // The range is checked here first, so an upgrade at its last level gives null without the
        // error that GetUpgradeProgressionForLevel would log.
        var level = GetUpgradeLevel(config) + 1;
        return config.HasUpgradeForLevel(level) ? GetUpgradeProgressionForLevel(config, level) : null;
    }

    public RankInfo? GenerateRankInfo(PlayerUpgradeGroupConfig[] groups, string entityId)
    {
        // A single group has no rank to rise to, so there is nothing to show.
        if (groups.Length < 2)
        {
            return null;
        }

        // The save may come from a version with more ranks.
        var index = Math.Clamp(Record.UpgradesRanks.GetValueOrDefault(entityId), 0, groups.Length - 1);
        var current = groups[index];
        // Levels count from 0, so level + 1 is the number bought: upgrades at levels 2 and 0 add 3
        // and 1, which makes 4.
        var bought = current.UpgradeConfigs.Sum(config => GetUpgradeLevel(config) + 1);
        return new RankInfo(index, current, groups.ElementAtOrDefault(index + 1), bought, current.RankUpgradeCost);
    }

    public List<UpgradeInfo> GenerateUpgradeInfos(PlayerUpgradeGroupConfig group, bool simulateFinalValue) =>
        [.. group.UpgradeConfigs.Select(Describe).Select(info => simulateFinalValue ? Simulate(group, info) : info)];

    private UpgradeInfo Describe(UpgradeConfig config)
    {
        var level = GetUpgradeLevel(config);
        return new UpgradeInfo(
            config,
            level,
            config.GetModifierValuesForLevel(level),
            config.GetModifierValuesForLevel(level + 1),
            GetNextProgression(config)
        );
    }

    /// <summary>
    /// Only one of the pair is replaced: Flat if either level has a positive one, otherwise Factor.
    /// With neither positive the modifiers stay as they were.
    /// </summary>
    private UpgradeInfo Simulate(PlayerUpgradeGroupConfig group, UpgradeInfo info)
    {
        var (current, next) = (info.CurrentModifier, info.NextModifier);
        var valueNow = playerService.PlayerCharacter.GetAttributeByID(info.Config.attribute)?.Value ?? 0;
        var valueNext = ValueAtNextLevel(group, info);
        if (current.Flat > 0 || next.Flat > 0)
        {
            (current.Flat, next.Flat) = (valueNow, valueNext);
        }
        else if (current.Factor > 0 || next.Factor > 0)
        {
            (current.Factor, next.Factor) = (valueNow, valueNext);
        }

        return info with
        {
            CurrentModifier = current,
            NextModifier = next,
        };
    }

    /// <summary>Tries the next level out on a copy of the creature's attributes. 0 when there is none.</summary>
    private float ValueAtNextLevel(PlayerUpgradeGroupConfig group, UpgradeInfo info)
    {
        // The clone comes last in the condition, so no copy is made for a foreign group or an
        // upgrade at its last level.
        if (
            !entityByGroup.ContainsKey(group)
            || info.Config.UpgradeProgressions.ElementAtOrDefault(info.CurrentLevel + 1) is not { } step
            || playerService.PlayerCharacter.Clone(newParent: null) is not { } simulation
        )
        {
            return 0;
        }

        // The bought levels of all groups go on first, and the next step is added on top, because
        // a progression holds what its level adds and not a running total.
        groups.ForEach(each => simulation.AddModifiers(entityByGroup[each]));
        var attribute = simulation.GetAttributeByID(info.Config.attribute);
        attribute?.AddModifier(new Attribute { Flat = step.Flat, Factor = step.Factor });
        return attribute?.Value ?? 0;
    }
}
