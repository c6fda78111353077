/*
 * Fills its list from the offer in the show arguments and passes a row's click on as the purchase
 * to buy. Arguments of another type leave the list unchanged.
 */
namespace Drovik.UI.Popup;

using Drovik.Store;

/// <summary>Lists the ways to refill a resource that fell short.</summary>
public sealed class UIFillUpPopup : OneFramePopup
{
    public BuyableStoreResourceListing BuyableStoreResourceListing = new();

    public event Action<PurchaseConfig>? OnClickBuy;

    protected override void Fill(object? args)
    {
        if (args is not FillUpPopupArgs offer)
        {
            return;
        }

        // Detached before the list is generated, since a reused row would otherwise raise one
        // click twice.
        foreach (var row in BuyableStoreResourceListing.Listing)
        {
            row.OnClickBuy -= RaiseBuy;
        }

        foreach (var row in BuyableStoreResourceListing.GenerateList(offer.BuyableStoreResourceList))
        {
            row.UpdateUI(offer.IAPService, offer.PlayerResourceResolver);
            row.OnClickBuy += RaiseBuy;
        }
    }

    private void RaiseBuy(UIBuyableStoreResource row) => OnClickBuy?.Invoke(row.BuyableStoreResource.PurchaseConfig);
}
