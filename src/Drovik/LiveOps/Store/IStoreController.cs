namespace Drovik.UI.Popup.Controllers;

using Drovik.Store;
using Kestrix.Systems.ScreenFlow;

/// <summary>Sells the rows of the tier that belongs to the player's level.</summary>
public interface IStoreController : IDisposable
{
    /// <summary>Does nothing but warn while the purchasing store is unavailable.</summary>
    void OpenPopupFor(PopupConfig storePopupConfig);

    /// <summary>The rows that sell this resource alone, for gems or money, smallest amount first.</summary>
    List<PurchaseConfig> GetPurchaseConfigsForSpecificResourceForCurrentPlayerLevel(string resourceName);

    /// <exception cref="KeyNotFoundException">The tier has no such row.</exception>
    void OnStorePurchase(StoreItem storeItem);
}
