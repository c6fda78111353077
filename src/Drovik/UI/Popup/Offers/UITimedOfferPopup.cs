/*
 * Shared base of the timed offer popups: it closes the popup when the service reports a purchase,
 * and detaches when destroyed.
 */
namespace Drovik.UI.Popup;

using Drovik.Core;
using Drovik.Store;
using Drovik.Store.TimedOffer;

/// <summary>A popup of the day's offer, which closes once that is bought.</summary>
public abstract class UITimedOfferPopup : UIExpiringOfferPopup
{
    private ITimedOfferService? service;

    public virtual void Initialize(ITimedOfferService timedOfferService)
    {
        service = timedOfferService;
        service.OnTimedOfferBought += ClosePopup;
    }

    /// <summary>
    /// Looks the service up at the click, so it does not depend on Initialize.
    /// </summary>
    protected static void Buy(PurchaseConfig config) => Services.Require<ITimedOfferService>().BuyCurrentOffer(config);

    protected override void WhenDestroyed() => service?.OnTimedOfferBought -= ClosePopup;
}
