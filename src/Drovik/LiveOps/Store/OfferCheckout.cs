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
    private readonly Action<Order>? keep;
    private readonly Func<PurchaseItem, Order?>? kept;

    /// <param name="onOffer">What can be bought right now.</param>
    /// <param name="keep">Records an order in the save before the purchase starts, which saves.</param>
    /// <param name="kept">The recorded order of a purchase delivered again after a restart.</param>
    public OfferCheckout(
        IIAPService iapService,
        Func<IEnumerable<Order>> onOffer,
        Action<Order> grant,
        Action<Order>? keep = null,
        Func<PurchaseItem, Order?>? kept = null
    )
    {
        this.iapService = iapService;
        this.onOffer = onOffer;
        this.grant = grant;
        this.keep = keep;
        this.kept = kept;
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
        keep?.Invoke(order);
        iapService.Purchase(purchase.IAPItem);
    }

    public void Dispose()
    {
        iapService.OnPurchaseSuccess -= OnPurchaseSuccess;
        iapService.OnPurchaseFailure -= OnPurchaseFailure;
    }

    private void OnPurchaseSuccess(PurchaseItem item)
    {
        var paid = underWay.FindLast(IsForItem) ?? kept?.Invoke(item) ?? onOffer().FirstOrDefault(IsForItem);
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
