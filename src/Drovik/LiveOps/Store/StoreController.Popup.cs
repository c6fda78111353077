/*
 * Opens the store popup with a snapshot of the player's amounts, tier, prices, collection times
 * and power-ups. When the screen flow shows it, Bind connects its events to the controller and
 * remembers it in currentStoreView, until its hide request undoes both. In between,
 * UpdateResourceDisplays pushes new amounts to the remembered view, and OnPowerUpLevelUp redraws
 * the panel of a power-up that was raised.
 */
namespace Drovik.UI.Popup.Controllers;

using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Kestrix.Systems.ScreenFlow;

// Opening the store popup, and keeping it up to date while it is open.
public sealed partial class StoreController
{
    private UIStorePopup? currentStoreView;

    public void OpenPopupFor(PopupConfig storePopupConfig)
    {
        if (iapService.HasFailedInitialization)
        {
            Log.Warning("[StoreController] Stopped store popup from opening, IAPService is unavailable.");
            return;
        }

        var tier = GetPurchaseConfigsForCurrentPlayerLevel();
        var data = new StorePopupData(
            AmountOf(PlayerResourceName.RedMeat),
            AmountOf(PlayerResourceName.BlueEgg),
            AmountOf(PlayerResourceName.GreenGem),
            tier,
            PricesOf(tier),
            freeCollections.LastTimes(),
            powerUps.InfosFor(tier),
            timeService
        );
        ScreenFlow.Instance?.SendTrigger(storePopupConfig, data, requestedScreenOnShow: Bind);
    }

    private float AmountOf(PlayerResourceName name) => Player.AmountOf(playerResourceResolver.GetValue(name));

    /// <summary>
    /// Rows whose price the purchasing service does not know are left out. Prices are keyed by
    /// store item, so when two rows share one, the first row's price stays and the second is only
    /// logged.
    /// </summary>
    private Dictionary<StoreItem, string> PricesOf(List<PurchaseConfig> tier)
    {
        Dictionary<StoreItem, string> prices = [];
        foreach (var row in tier.Where(row => row.Payment == PurchaseConfig.PaymentType.IAP))
        {
            if (iapService.GetLocalizedPrice(row.IAPItem) is { } price && !prices.TryAdd(row.StoreItem, price))
            {
                Log.Warning($"Warning: Duplicate StoreItem {row.StoreItem} found in localizedPrices.");
            }
        }

        return prices;
    }

    private void Bind(ScreenBase shown)
    {
        if (shown is not UIStorePopup view)
        {
            return;
        }

        currentStoreView = view;
        view.OnPurchase += OnStorePurchase;
        view.OnPowerUpLevelUp += OnPowerUpLevelUp;
        view.OnHideRequest += Unbind;

        void Unbind(ScreenBase hidden)
        {
            view.OnPurchase -= OnStorePurchase;
            view.OnPowerUpLevelUp -= OnPowerUpLevelUp;
            view.OnHideRequest -= Unbind;
            // Clears the field only if it still points to this view: should another store popup
            // have been bound in the meantime, its reference must survive the older one's hiding.
            currentStoreView = currentStoreView == view ? null : currentStoreView;
        }
    }

    private void UpdateResourceDisplays()
    {
        if (currentStoreView.Exists())
        {
            currentStoreView.UpdateResourceDisplays(
                AmountOf(PlayerResourceName.RedMeat),
                AmountOf(PlayerResourceName.BlueEgg),
                AmountOf(PlayerResourceName.GreenGem)
            );
        }
    }

    private void OnPowerUpLevelUp(PowerUpInfo info)
    {
        var name = info.Config.PowerUpName;
        // The order matters. The purchase comes first, then a fresh info is read, because the one
        // passed in still describes the old level. If the current popup is not the store, only the
        // redraw is skipped: the level stays bought.
        if (
            !powerUps.BuyFromPanel(info)
            || powerUps.InfoFor(name) is not { } raised
            || ScreenFlow.Instance?.CurrentPopupInstance is not UIStorePopup view
        )
        {
            return;
        }

        if (view.GetUIPowerUpComponent(name) is { } panel)
        {
            panel.Initialize(raised);
        }
        else
        {
            Log.Error($"PowerUpConfig lacks uiPowerUp: {name}");
        }
    }
}
