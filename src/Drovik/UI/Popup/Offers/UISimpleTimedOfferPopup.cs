/*
 * Shows a timed offer of a single purchase. Fill starts the countdown and fills the slot, while
 * Initialize connects the slot's buy event, which is read only at the click, so either may run
 * first.
 */
namespace Drovik.UI.Popup;

using Drovik.Store.TimedOffer;

public sealed class UISimpleTimedOfferPopup : UITimedOfferPopup
{
    public UITimedOfferSlot timedOfferSlot = null!;

    public override void Initialize(ITimedOfferService timedOfferService)
    {
        base.Initialize(timedOfferService);
        timedOfferSlot.OnBuyButtonPressed += Buy;
    }

    protected override void Fill(object? args)
    {
        if (args is not SimpleTimedOfferPopupData data)
        {
            ReportWrongArguments();
            return;
        }

        StartCountdown(data.RemainingTime);
        timedOfferSlot.Show(data.PurchaseConfig, data.LocalizedPrice, data.BackgroundColor);
    }
}
