/*
 * Shows a timed offer of several purchases, with the full pack split off to its own button. Fill
 * starts the countdown, picks out the pack and deals the other purchases to the slots. Initialize
 * has to come after Fill, because it attaches the pack's button only if Fill has found a pack.
 * Slots and button all buy through the inherited Buy.
 */
namespace Drovik.UI.Popup;

using Drovik.Core;
using Drovik.Store;
using Drovik.Store.TimedOffer;
using Kestrix.Engine.Localization;
using Kestrix.Engine.UI;

/// <summary>Several purchases side by side, and a button for the pack of them all.</summary>
public sealed class UIMultiTimedOfferPopup : UITimedOfferPopup
{
    public List<UITimedOfferSlot> timedOfferSlots = [];
    public Button buyAllButton = null!;
    public Label buyAllButtonText = null!;

    /// <summary>Takes the named argument <c>price</c>.</summary>
    public LocalizedString buyAllTextLocalization = null!;

    private PurchaseConfig? purchaseConfigAllPack;

    public override void Initialize(ITimedOfferService timedOfferService)
    {
        base.Initialize(timedOfferService);
        if (purchaseConfigAllPack is { } pack)
        {
            buyAllButton.Clicked += () => Buy(pack);
        }
    }

    protected override void Fill(object? args)
    {
        if (args is not MultiTimedOfferPopupData data)
        {
            ReportWrongArguments();
            return;
        }

        StartCountdown(data.RemainingTime);
        purchaseConfigAllPack = data.PurchaseConfigs.Find(IsFullPack);
        if (purchaseConfigAllPack is not null)
        {
            // A pack without a price is formatted with an empty one.
            var price = data.LocalizedPrices.GetValueOrDefault(purchaseConfigAllPack) ?? "";
            buyAllButtonText.Text = buyAllTextLocalization.Format(new { price });
        }

        var purchases = data.PurchaseConfigs.FindAll(purchase => !IsFullPack(purchase));
        // Zip pairs in order and stops at the shorter list: with three slots and four purchases,
        // the first three are shown and the check below logs an error. With two purchases, the
        // third slot is not touched.
        foreach (var (slot, purchase) in timedOfferSlots.Zip(purchases))
        {
            slot.OnBuyButtonPressed += Buy;
            slot.Show(
                purchase,
                data.LocalizedPrices.GetValueOrDefault(purchase),
                data.BackgroundColors.GetValueOrDefault(purchase)
            );
        }

        if (purchases.Count > timedOfferSlots.Count)
        {
            Log.Error("less timed offer slots than purchase configs");
        }
    }

    private static bool IsFullPack(PurchaseConfig purchase) => purchase.IAPItem == PurchaseItem.TimedOfferAll;
}
