/*
 * Two popups make up the flow. The first is answered with an ad or with a key, and both answers
 * lead to PresentReward, which queues the second popup, where collecting adds the resource to the
 * player. IsWatchingAds and HasUIOpen are kept up to date on the way, because no new offer is
 * picked while either is true.
 */
namespace Drovik.Ads;

using Drovik.Core.Utils;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.UI.Popup;
using Kestrix.Systems.ScreenFlow;

// From the offer popup to the reward. Each step hands on the offer that the player saw, whatever has been picked since,
// and each popup takes one answer, however often it is pressed while it closes.
public sealed partial class AdOfferService
{
    public void OpenAdOfferPopup() =>
        ScreenFlow.Instance?.SendTrigger(adOfferPopup, null, enqueue: true, BindOfferPopup);

    public bool IsWatchingAds { get; private set; }

    public event Action<PlayerResourceConfig, int>? OnRewardGranted;

    public bool HasUIOpen { get; private set; }

    private void BindOfferPopup(ScreenBase shown)
    {
        // Without a picked offer, or with another kind of screen, nothing is bound.
        if (shown is not UIAdOfferPopup view || currentAdOffer is not { } offer)
        {
            return;
        }

        currentAdOfferPopup = view;
        // Null when the resource has no skip key; the popup is then told that the player cannot
        // pay with one.
        var key = adSkipResourceKeys.GetValueOrDefault(offer.ResourceConfig);
        view.Initialize(
            offer.ResourceConfig,
            offer.Amount,
            key,
            key is not null && playerService.Player.AmountOf(key) > 0
        );
        view.OnClickWatchAd += Watch;
        view.OnSkipAd += Skip;
        TrackUntilHidden(view, Unbind);

        void Watch(UIAdOfferPopup popup)
        {
            // Detaching both handlers before acting is what makes a second press find nobody
            // listening.
            Unbind();
            (IsWatchingAds, HasUIOpen) = (true, false);
            // The flag falls in onGone, which also comes when the ad could not be shown, so a
            // failed ad does not block later offers.
            rewardedAd.Show(onRewarded: () => PresentReward(offer), onGone: () => IsWatchingAds = false);
        }

        void Skip(PlayerResourceConfig? paidWith)
        {
            Unbind();
            // Costs one key. A null key or a failed payment gives no reward.
            if (paidWith is not null && playerService.Player.Pay(paidWith, 1))
            {
                PresentReward(offer);
            }
        }

        void Unbind()
        {
            view.OnClickWatchAd -= Watch;
            view.OnSkipAd -= Skip;
        }
    }

    private void PresentReward(AdOfferEventArgs offer)
    {
        ScreenFlow.Instance?.SendTrigger(
            collectRewardPopup,
            null,
            enqueue: true,
            view => BindCollectPopup(view, offer)
        );
        OnRewardGranted?.Invoke(offer.ResourceConfig, offer.Amount);
    }

    private void BindCollectPopup(ScreenBase shown, AdOfferEventArgs offer)
    {
        if (shown is not UICollectRewardPopup view)
        {
            return;
        }

        currentCollectRewardPopup = view;
        view.Initialize(
            offer.ResourceConfig,
            offer.Amount,
            timeService,
            row => Utils.GetPrice(row, iapService),
            offer.PurchaseConfigsForResource
        );
        view.OnClickCollectReward += Collect;
        view.OnClickBuyOffer += storeController.OnStorePurchase;
        TrackUntilHidden(view, Unbind);

        void Collect()
        {
            // Detached first, so that a second press cannot add the amount again. The buy handler
            // stays until the popup is hidden, so purchases remain possible after collecting.
            view.OnClickCollectReward -= Collect;
            IsWatchingAds = false;
            playerService.Player.Add(offer.ResourceConfig, offer.Amount);
        }

        void Unbind()
        {
            view.OnClickCollectReward -= Collect;
            view.OnClickBuyOffer -= storeController.OnStorePurchase;
        }
    }

    /// <summary>
    /// Marks a popup as open until its hide has completed. The handler removes itself, so showing
    /// the same view again does not stack handlers. The unbind action may run a second time here,
    /// after an answer has already called it; removing a handler that is no longer attached does
    /// nothing.
    /// </summary>
    private void TrackUntilHidden(ScreenBase view, Action unbind)
    {
        HasUIOpen = true;
        view.OnHideCompleted += Hidden;

        void Hidden(ScreenBase hidden)
        {
            HasUIOpen = false;
            view.OnHideCompleted -= Hidden;
            unbind();
        }
    }
}
