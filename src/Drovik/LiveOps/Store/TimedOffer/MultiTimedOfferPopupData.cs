namespace Drovik.UI.Popup;

using Drovik.Store;

/// <param name="RemainingTime">In seconds.</param>
/// <param name="PurchaseConfigs">In display order, the full pack last.</param>
public readonly record struct MultiTimedOfferPopupData(
    Dictionary<PurchaseConfig, string?> LocalizedPrices,
    Dictionary<PurchaseConfig, Color?> BackgroundColors,
    long RemainingTime,
    List<PurchaseConfig> PurchaseConfigs
);
