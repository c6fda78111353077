namespace Drovik.Store;

using Drovik.Core;
using Kestrix.Engine.Services;

/// <summary>
/// The real-money purchases of one kind of offer. It remembers what the player agreed to pay for, since the offer may
/// expire or change before the store answers.
/// </summary>
internal sealed class OfferCheckout<TOffer> : IDisposable
{
    private readonly List<Order> underWay = [];
    private readonly IIAPService iapService;
    private readonly Func<IEnumerable<Order>> onOffer;
    private readonly Action<Order> grant;

    /// <param name="onOffer">What can be bought right now.</param>
    public OfferCheckout(IIAPService iapService, Func<IEnumerable<Order>> onOffer, Action<Order> grant)
    {
        this.iapService = iapService;
        this.onOffer = onOffer;
        this.grant = grant;
        iapService.OnPurchaseSuccess += OnPurchaseSuccess;
        iapService.OnPurchaseFailure += OnPurchaseFailure;
    }

    /// <summary>Does nothing for a purchase that is not on offer.</summary>
    public void Buy(PurchaseConfig purchase)
    {
        if (onOffer().FirstOrDefault(order => order.Purchase == purchase) is not { } order)
        {
            return;
        }

        if (purchase.Payment != PurchaseConfig.PaymentType.IAP)
        {
            Log.Error("Timed offer PurchaseConfig is not IAP");
            return;
        }

        underWay.Add(order);
        iapService.Purchase(purchase.IAPItem);
    }

    public void Dispose()
    {
        iapService.OnPurchaseSuccess -= OnPurchaseSuccess;
        iapService.OnPurchaseFailure -= OnPurchaseFailure;
    }

    private void OnPurchaseSuccess(PurchaseItem item)
    {
        var paid = underWay.FindLast(IsForItem) ?? onOffer().FirstOrDefault(IsForItem);
        underWay.RemoveAll(IsForItem);
        if (paid is not null)
        {
            grant(paid);
        }

        bool IsForItem(Order order) => order.Purchase.IAPItem == item;
    }

    // Only the latest attempt goes: it may have been refused because an earlier one is still being paid.
    private void OnPurchaseFailure(PurchaseItem item, PurchaseFailure reason)
    {
        if (underWay.FindLastIndex(order => order.Purchase.IAPItem == item) is >= 0 and var index)
        {
            underWay.RemoveAt(index);
        }
    }

    public sealed record Order(TOffer Offer, PurchaseConfig Purchase);
}
