/*
 * Shows a single unique offer with its countdown and buy slot. Fill remembers which offer is on
 * display, and Initialize listens for ended offers and connects the slot to the offer service. The
 * service handler is removed when the popup is destroyed.
 */
namespace Drovik.UI.Popup;

using Drovik.Core;
using Drovik.Store.UniqueOffer;

/// <summary>The popup of one unique offer, which closes when that offer ends.</summary>
public sealed class UIUniqueOfferPopup : UIExpiringOfferPopup
{
    public UITimedOfferSlot timedOfferSlot = null!;

    private UniqueOfferConfig? uniqueOfferConfig;
    private IUniqueOfferService? service;

    public void Initialize(IUniqueOfferService uniqueOfferService)
    {
        service = uniqueOfferService;
        service.OnOfferTerminated += CloseIfShowing;
        timedOfferSlot.OnBuyButtonPressed += config => Services.Require<IUniqueOfferService>().BuyOffer(config);
    }

    protected override void Fill(object? args)
    {
        if (args is not UniqueOfferPopupData data)
        {
            ReportWrongArguments();
            return;
        }

        uniqueOfferConfig = data.UniqueOfferConfig;
        StartCountdown(data.RemainingTime);
        timedOfferSlot.Show(data.PurchaseConfig, data.LocalizedPrice);
    }

    protected override void WhenDestroyed() => service?.OnOfferTerminated -= CloseIfShowing;

    private void CloseIfShowing(UniqueOfferConfig offer)
    {
        // The event names the offer that ended, which may be another one. Before Fill has stored
        // an offer, no actual offer matches.
        if (offer == uniqueOfferConfig)
        {
            ClosePopup();
        }
    }
}
