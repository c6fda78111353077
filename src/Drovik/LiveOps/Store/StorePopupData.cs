namespace Drovik.UI.Popup;

using Drovik.Core.Chronos;
using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.UI.Popup.Controllers;

/// <param name="LocalizedPrices">Of the real-money rows for which the purchasing store has a price.</param>
/// <param name="ResourceCollectTimes">When each resource was last collected for free.</param>
public readonly record struct StorePopupData(
    float RedMeatAmount,
    float BlueEggAmount,
    float GreenGemAmount,
    List<PurchaseConfig> PurchaseConfigs,
    Dictionary<StoreItem, string> LocalizedPrices,
    Dictionary<PlayerResourceConfig, DateTime> ResourceCollectTimes,
    List<PowerUpInfo> PowerUpInfos,
    ITimeService TimeService
);
