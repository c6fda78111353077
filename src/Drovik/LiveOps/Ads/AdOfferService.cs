/*
 * Picks ad offers at a fixed interval and keeps the latest one for the popup. The constructor
 * starts PickOffers, which waits, checks that the player is free and calls TryPickOffer. That
 * draws a random configured offer for the player's level, stores it in currentAdOffer and
 * announces it if an ad is ready. OpenAdOfferPopup later reads the same field, so a pick has to
 * come before the popup has anything to show.
 */
namespace Drovik.Ads;

using Drovik.Core;
using Drovik.Core.Chronos;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.UI.Popup;
using Drovik.UI.Popup.Controllers;
using Kestrix;
using Kestrix.Systems.ScreenFlow;

public sealed partial class AdOfferService : IAdOfferService
{
    private readonly AdOfferServiceConfig config;
    private readonly IPlayerService playerService;
    private readonly IPlayerResourceResolver playerResourceResolver;
    private readonly IStoreController storeController;
    private readonly IIAPService iapService;
    private readonly ITimeService timeService;
    private readonly IPersistenceService persistenceService;
    private readonly string rewardedAdUnitId;
    private readonly RewardedAd rewardedAd;
    private readonly PopupConfig adOfferPopup;
    private readonly PopupConfig collectRewardPopup;
    private readonly Dictionary<PlayerResourceConfig, PlayerResourceConfig> adSkipResourceKeys;
    private readonly float redMeatOfferPercentage;
    private AdOfferEventArgs? currentAdOffer;
    private UIAdOfferPopup? currentAdOfferPopup;
    private UICollectRewardPopup? currentCollectRewardPopup;

    public AdOfferService(
        AdOfferServiceConfig config,
        IPlayerService playerService,
        IPlayerResourceResolver playerResourceResolver,
        IStoreController storeController,
        IIAPService iapService,
        ITimeService timeService,
        IPersistenceService persistenceService,
        string rewardedAdUnitId,
        PopupConfig adOfferPopup,
        PopupConfig collectRewardPopup,
        Dictionary<PlayerResourceConfig, PlayerResourceConfig> adSkipResourceKeys,
        float redMeatOfferPercentage
    )
    {
        this.config = config;
        this.playerService = playerService;
        this.playerResourceResolver = playerResourceResolver;
        this.storeController = storeController;
        this.iapService = iapService;
        this.timeService = timeService;
        this.persistenceService = persistenceService;
        this.rewardedAdUnitId = rewardedAdUnitId;
        rewardedAd = new RewardedAd(this.rewardedAdUnitId);
        this.adOfferPopup = adOfferPopup;
        this.collectRewardPopup = collectRewardPopup;
        this.adSkipResourceKeys = adSkipResourceKeys;
        // Turns a percentage into a share between 0 and 1: 10 becomes 0.1, 150 becomes 1 and -5
        // becomes 0.
        this.redMeatOfferPercentage = Math.Clamp(redMeatOfferPercentage, 0, 100) / 100;

        // Comes last because the routine reads the fields assigned above.
        LifecycleFacade.Instance.StartRoutine(PickOffers());
    }

    public event Action<AdOfferEventArgs>? OnAdOfferAvailable;

    public void Dispose() => OnAdOfferAvailable = null;

    private IEnumerator<Wait> PickOffers()
    {
        while (true)
        {
            yield return Wait.Seconds(config.OfferInterval);
            // While an ad or a popup is up, the current offer is left as it is, and the next try
            // comes a full interval later. A failed store initialization also skips the pick and
            // keeps the loop going. Only a false from TryPickOffer ends the routine.
            if (IsWatchingAds || HasUIOpen)
            {
                Log.Info("Skipping new ad offer, user is watching an ad or a UI is open.");
            }
            else if (!iapService.HasFailedInitialization && !TryPickOffer())
            {
                Log.Warning("[AdOfferManager] No offers available for current level.");
                yield break;
            }
        }
    }

    /// <summary>
    /// False means that no offer is configured for the current level. A pick without a ready ad
    /// still returns true, so the routine goes on.
    /// </summary>
    private bool TryPickOffer()
    {
        var candidates = config.AdOffers.FindAll(offer => offer.Level == playerService.Player.CurrentLevel);
        if (candidates.Count == 0)
        {
            return false;
        }

        var picked = candidates[Chance.Rules.Range(0, candidates.Count)];
        // The amount and the store rows are worked out now and stay fixed for this offer, even if
        // the player's level or red meat total changes before the popup opens.
        currentAdOffer = new AdOfferEventArgs(
            picked.ResourceConfig,
            AmountOf(picked),
            config.OfferDuration,
            storeController.GetPurchaseConfigsForSpecificResourceForCurrentPlayerLevel(picked.ResourceConfig.Name)
        );
        // Listeners hear of the offer only when an ad could be shown at once; the field above is
        // set either way.
        if (rewardedAd.IsReady)
        {
            Guard.Raise(OnAdOfferAvailable, currentAdOffer);
        }

        return true;
    }

    /// <summary>Red meat keeps up with the player: it grows to a share of all that was ever gained.</summary>
    private int AmountOf(AdOfferConfig offer)
    {
        if (offer.ResourceConfig != playerResourceResolver.GetValue(PlayerResourceName.RedMeat))
        {
            return offer.Amount;
        }

        // Without an entry the total is 0, and the configured amount applies.
        var gained = persistenceService.GamePersistence.PlayerStats.GetValueOrDefault(PlayerResourceName.RedMeat);
        // With a share of 0.1 and a configured amount of 50, a total of 1234 gives 123.4, rounded
        // up to 124, which wins; a total of 255 gives 26, so 50 stays. A result too large for an
        // int becomes the largest int instead of wrapping round.
        return Math.Max(offer.Amount, int.CreateSaturating(MathF.Ceiling(gained * redMeatOfferPercentage)));
    }
}
