namespace Drovik.Playtest.Play;

using Drovik.Core;
using Drovik.Player.PlayerUpgrades;
using Drovik.Structure;
using Drovik.Structure.Registry;

/// <summary>Where upgrades are sold: the HUD, a shop or a farm.</summary>
/// <param name="Structure">Null for the HUD.</param>
public sealed record Counter(string Name, PlayerUpgradeGroupConfig[] Ranks, StructureActor? Structure)
{
    private static IUpgradeService Upgrades => Services.Require<IUpgradeService>();

    public RankInfo? Rank => Upgrades.GenerateRankInfo(Ranks, Name);

    /// <summary>The next level of each upgrade of the current rank or, when all are bought, the next rank.</summary>
    public List<Ware> Wares
    {
        get
        {
            List<Ware> levels =
            [
                .. from upgrade in Upgrades.GenerateUpgradeInfos(Rank?.CurrentRank ?? Ranks[0], false)
                where !upgrade.IsAtMaxLevel
                select new Ware(upgrade.Config, upgrade.Config.UpgradeProgressions[upgrade.CurrentLevel + 1].Costs),
            ];
            return levels is [] && Rank is { IsAtMaxLevel: false } rank ? [new(null, rank.RankUpgradeCost)] : levels;
        }
    }

    public static Counter Hud => new("Hud", [Upgrades.MainUpgradeGroupConfig], Structure: null);

    public static List<Counter> AllOf(HeadlessGame game)
    {
        var structures = game.Service<IStructureService>();
        return
        [
            .. structures.WorldShops.Select(shop => new Counter(
                shop.Actor.Config.AssetName,
                shop.Actor.Config.Ranks,
                shop.Actor
            )),
            .. structures.ResourceFarms.Select(farm => new Counter(
                farm.Actor.Config.AssetName,
                farm.Actor.Config.Ranks,
                farm.Actor
            )),
            Hud,
        ];
    }
}
