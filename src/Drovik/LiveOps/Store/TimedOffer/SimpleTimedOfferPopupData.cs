namespace Drovik.UI.Popup;

using Drovik.Store;

/// <param name="RemainingTime">In seconds.</param>
public readonly record struct SimpleTimedOfferPopupData(
    string? LocalizedPrice,
    long RemainingTime,
    PurchaseConfig PurchaseConfig,
    Color? BackgroundColor
);
