/*
 * Gathers purchase rows from the content library for the store rules. The tables are computed on
 * each access, so they follow the content as it is loaded at that moment, and ProductsOf reduces
 * rows to the products they sell.
 */
namespace Drovik.Tests.ContentRules;

using Drovik.Core;
using Drovik.Store;
using Drovik.Store.TimedOffer;
using Drovik.Store.UniqueOffer;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.Content;

/// <summary>The three tables that real-money purchases are granted from.</summary>
internal static class StoreTables
{
    public static Dictionary<int, List<PurchaseConfig>> Tiers =>
        ContentLibrary.All<StoreControllerInitStep>().Single().StoreConfig;

    public static IEnumerable<PurchaseConfig> Store => Tiers.Values.SelectMany(tier => tier);

    /// <summary>
    /// Simple offers contribute the rows of all their levels, multi offers only those for level 0.
    /// </summary>
    public static IEnumerable<PurchaseConfig> Timed =>
        [
            .. ContentLibrary.All<SimpleTimedOfferConfig>().SelectMany(offer => offer.OfferPerLevel.Values),
            .. ContentLibrary
                .All<MultiTimedOfferConfig>()
                .SelectMany(offer => offer.GetOfferPurchaseConfigsForLevel(0)),
        ];

    public static IEnumerable<PurchaseConfig> Unique =>
        ContentLibrary.All<UniqueOfferConfig>().SelectMany(offer => offer.OfferPerLevel.Values);

    /// <summary>
    /// Rows paid for in another way are dropped, and a product sold by several rows appears once
    /// per call.
    /// </summary>
    public static IEnumerable<PurchaseItem> ProductsOf(IEnumerable<PurchaseConfig> rows) =>
        rows.Where(row => row.Payment == PurchaseConfig.PaymentType.IAP).Select(row => row.IAPItem).Distinct();
}
