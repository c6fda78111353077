/*
 * Checks that each offer keeps one real-money product across its levels, that unique offers last
 * less than a day, and that each resource can be refilled at every level in a way the game
 * delivers. The refill rules combine Levels, RefillsOf and IsDelivered, going through each pair of
 * resource and level.
 */
namespace Drovik.Tests.ContentRules;

using Drovik.Core.Utils;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.Store.FillUpOffer;
using Drovik.Store.TimedOffer;
using Drovik.Store.UniqueOffer;
using static Drovik.Store.PurchaseConfig;

public sealed class OfferRules : ContentRule
{
    private const string ChangesProduct = "does not keep one real-money product across its levels";

    /// <summary>
    /// The last two rules complement each other: a level without refill rows passes the last one,
    /// because All is true for an empty sequence, and is caught by the one before it.
    /// </summary>
    public override IEnumerable<string> FindBreaches(HeadlessGame game) =>
        [
            .. Each<SimpleTimedOfferConfig>(offer => KeepsOneProduct(offer.OfferPerLevel), ChangesProduct),
            .. Each<UniqueOfferConfig>(offer => KeepsOneProduct(offer.OfferPerLevel), ChangesProduct),
            .. Each<UniqueOfferConfig>(
                offer => offer.DurationSeconds < TimeSpan.SecondsPerDay,
                "lasts so long that its countdown wraps"
            ),
            .. Each<PlayerResourceConfig>(
                resource => Levels().All(level => RefillsOf(resource, level).Any()),
                "has no fill-up row at some level"
            ),
            .. Each<PlayerResourceConfig>(
                resource => Levels().All(level => RefillsOf(resource, level).All(row => IsDelivered(row, level))),
                "has a fill-up row that is paid by waiting, or with money for what the store does not grant"
            ),
        ];

    /// <summary>
    /// Distinct pairs of payment and product must come down to one, and that one must be paid with
    /// real money. An offer without levels gives an empty list and fails.
    /// </summary>
    private static bool KeepsOneProduct(Dictionary<int, PurchaseConfig> offerPerLevel) =>
        offerPerLevel.Values.Select(row => (row.Payment, row.IAPItem)).Distinct().ToList() is [(PaymentType.IAP, _)];

    private static IEnumerable<int> Levels() =>
        Enumerable.Range(LevelUpConfig.FirstLevel, All<LevelUpConfig>().Single().LastLevel);

    /// <summary>
    /// A resource without an entry yields no rows instead of throwing, so it shows up as a breach.
    /// </summary>
    private static IEnumerable<PurchaseConfig> RefillsOf(PlayerResourceConfig resource, int level) =>
        All<FillUpOfferConfig>()
            .Single()
            .OffersByResource.GetValueOrDefault(resource, [])
            .Where(range => range.Covers(level))
            .SelectMany(range => range.Configs);

    /// <summary>
    /// A money refill counts only if the store's tier for that level has a row with the same
    /// product, and the first such row grants the same resources in the same order.
    /// </summary>
    private static bool IsDelivered(PurchaseConfig refill, int level) =>
        refill.Payment switch
        {
            PaymentType.GreenGem => true,
            PaymentType.IAP => StoreTables.Tiers.ForLevel(level).Find(row => row.IAPItem == refill.IAPItem) is { } sold
                && sold.Resources.SequenceEqual(refill.Resources),
            _ => false,
        };
}
