namespace Drovik.UI.Popup;

using Drovik.Store;
using Drovik.Store.UniqueOffer;

/// <param name="RemainingTime">In seconds.</param>
public readonly record struct UniqueOfferPopupData(
    string? LocalizedPrice,
    long RemainingTime,
    UniqueOfferConfig UniqueOfferConfig,
    PurchaseConfig PurchaseConfig
);
