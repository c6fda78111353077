namespace Drovik.Store.TimedOffer;

using Drovik.Core;
using Kestrix.Systems.ScreenFlow;

/// <summary>A day's offer of several purchases, and of a full pack that holds them all.</summary>
public sealed class MultiTimedOfferConfig : ConfigAsset, ITimedOfferConfig
{
    public List<SimpleTimedOfferConfig> Offers = [];

    private PurchaseConfig? fullPackPurchaseConfig;
    private List<PurchaseConfig> fullPackParts = [];

    public PopupConfig PopupConfig { get; set; } = null!;

    /// <summary>The purchases in display order, the full pack last.</summary>
    public List<PurchaseConfig> GetOfferPurchaseConfigsForLevel(int targetLevel)
    {
        var purchases = Offers.ConvertAll(offer => offer.GetOfferPurchaseConfigsForLevel(targetLevel)[0]);
        return [.. purchases, GetFullPackPurchaseConfig(purchases)];
    }

    public Dictionary<PurchaseConfig, Color?> GetBackgroundColorsForPurchaseConfigs(List<PurchaseConfig> purchases) =>
        purchases
            .Distinct()
            .ToDictionary(
                purchase => purchase,
                purchase =>
                    Offers
                        .Find(offer => offer.OfferPerLevel.ContainsValue(purchase))
                        ?.GetResourceDisplayBackgroundColor()
            );

    /// <summary>The same object for as long as its parts are the same: purchases are compared by identity.</summary>
    private PurchaseConfig GetFullPackPurchaseConfig(List<PurchaseConfig> purchaseConfigs)
    {
        if (fullPackPurchaseConfig is not null && fullPackParts.SequenceEqual(purchaseConfigs))
        {
            return fullPackPurchaseConfig;
        }

        var pack = new PurchaseConfig
        {
            Payment = PurchaseConfig.PaymentType.IAP,
            IAPItem = PurchaseItem.TimedOfferAll,
        };
        foreach (var (resource, amount) in purchaseConfigs.SelectMany(purchase => purchase.Resources))
        {
            pack.Resources[resource] = pack.Resources.GetValueOrDefault(resource) + amount;
        }

        fullPackParts = purchaseConfigs;
        return fullPackPurchaseConfig = pack;
    }
}
