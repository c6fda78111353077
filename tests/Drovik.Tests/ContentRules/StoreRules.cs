/*
 * Checks that what the store sells, what its cards show and what the product catalogue lists agree
 * with each other. TierFaults looks at one player tier at a time and returns bare texts, to which
 * FindBreaches adds the tier's key. ProductBreaches compares the catalogue with the three purchase
 * tables of StoreTables, in both directions. Power-up costs are checked separately, level by
 * level.
 */
namespace Drovik.Tests.ContentRules;

using Drovik.Core;
using Drovik.Player.PlayerPowerUps;
using Drovik.Store;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.Services;
using static Drovik.Store.PurchaseConfig;
using static StoreTables;

public sealed class StoreRules : ContentRule
{
    private static readonly string[] OnBundles = ["GreenGem", "RedMeat", "BlueEgg"];
    private static readonly string[] OnSpecialOffer = [.. OnBundles, "PurpleDna", "TealDna"];

    public override IEnumerable<string> FindBreaches(HeadlessGame game) =>
        [
            .. Tiers.SelectMany(tier => TierFaults(tier.Value).Select(fault => $"Tier {tier.Key}: {fault}")),
            .. ProductBreaches(),
            .. Each<PowerUpConfig>(
                powerUp => powerUp.LevelInfos.All(HasOneKindOfCost),
                "has a level that does not cost either gems or resources"
            ),
        ];

    /// <summary>
    /// Products are compared with the union over all tiers, so a product sold in one tier must be
    /// sold in every tier. Waiting rows are grouped by their first resource: two rows that start
    /// with the same one give a single breach, named after the last row, and rows without resources
    /// share the null group.
    /// </summary>
    private static IEnumerable<string> TierFaults(List<PurchaseConfig> tier) =>
        [
            .. Enum.GetValues<StoreItem>()
                .Where(item => tier.Count(row => row.StoreItem == item) != 1)
                .Select(item => $"needs exactly one {item} row"),
            .. ProductsOf(Store).Except(ProductsOf(tier)).Select(product => $"does not grant the product {product}"),
            .. tier.SelectMany(row =>
                ShownOnCard(row.StoreItem)
                    .Except(row.Resources.Keys.Select(resource => resource.AssetName))
                    .Select(resource => $"{row.StoreItem} lacks the {resource} that its card shows")
            ),
            .. tier.Where(row => row.Payment == PaymentType.Time)
                .GroupBy(row => row.Resources.Keys.FirstOrDefault())
                .Where(rows => rows.Key is null || rows.Count() > 1)
                .Select(rows => $"the waiting row {rows.Last().StoreItem} has no resource of its own"),
        ];

    private static IEnumerable<string> ProductBreaches()
    {
        var catalogue = All<IAPServiceInitStep>().Single().ProductIds;
        // ProductsOf removes repeats within a table, so a count here is a number of tables, not of
        // rows. A product on every store tier counts once; one that is also in a timed offer
        // counts twice and is a breach, as is a catalogue entry that no table grants.
        List<PurchaseItem> granted = [.. ProductsOf(Store), .. ProductsOf(Timed), .. ProductsOf(Unique)];
        // Drawn from all purchase configs rather than the three tables, and made a list because
        // the check below searches it for each product.
        var infinite = ProductsOf(All<PurchaseConfig>().Where(row => row.IsInfiniteResourcePurchase)).ToList();
        return
        [
            .. Each(granted.Distinct(), catalogue.ContainsKey, "is sold without a product identifier"),
            .. Each(catalogue.Keys, item => granted.Count(other => other == item) == 1, "is not in exactly one table"),
            .. Each(
                catalogue.Keys,
                item => catalogue.Values.Count(other => other.ProductId == catalogue[item].ProductId) == 1,
                "shares its product identifier"
            ),
            .. Each(
                catalogue.Keys,
                item => infinite.Contains(item) == (catalogue[item].Type == ProductKind.NonConsumable),
                "must be non-consumable if, and only if, it is infinite"
            ),
        ];
    }

    private static string[] ShownOnCard(StoreItem item) =>
        item switch
        {
            StoreItem.SpecialOffer => OnSpecialOffer,
            StoreItem.SmallBundle or StoreItem.MediumBundle or StoreItem.LargeBundle => OnBundles,
            _ => [],
        };

    /// <summary>
    /// The comparison binds tighter than the &amp;&amp;, so this is an exclusive or: resources in
    /// the first cost, or a positive gem price in any cost, but not both. Resources plus 50 gems
    /// gives true != true and fails; neither gives false != false and fails; an empty cost list
    /// fails on the pattern.
    /// </summary>
    private static bool HasOneKindOfCost(PowerUpLevelInfo level) =>
        level.Costs is [var first, ..]
        && first.Resources.Count > 0
            != level.Costs.Any(cost => cost is { Payment: PaymentType.GreenGem, PaymentAmount: > 0 });
}
