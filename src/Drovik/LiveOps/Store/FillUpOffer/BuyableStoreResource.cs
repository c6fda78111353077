namespace Drovik.Store.FillUpOffer;

using Drovik.Player.PlayerResources;

/// <summary>One row of the fill-up popup: a purchase, and the resource that it refills.</summary>
public readonly record struct BuyableStoreResource(
    PurchaseConfig PurchaseConfig,
    PlayerResourceConfig PlayerResourceConfig
);
