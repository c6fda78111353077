/*
 * Runs offers that each start once, when the player's total experience reaches a threshold, and
 * end by purchase or by time. One table of end times holds the whole state: no entry means not
 * started, a later time means running, and a past one means ended. LoadOffers goes through the
 * configs after initialization and at each gain of experience, focus change or pause, and starts,
 * announces or terminates each offer. Purchases go through the checkout, which is given the
 * running offers to choose from and calls back to Grant.
 */
namespace Drovik.Store.UniqueOffer;

using Drovik.Ads;
using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.UI.Popup;
using Kestrix;
using Kestrix.Systems.ScreenFlow;
using Order = OfferCheckout<UniqueOfferConfig>.Order;

public sealed class UniqueOfferService : IUniqueOfferService, IPersistentObject
{
    /// <summary>
    /// Lies before any present time, so the offer reads as expired, while its entry stays and keeps
    /// it from starting again.
    /// </summary>
    private const long Ended = 0;

    // In Unix seconds. An offer without an entry has not started.
    private readonly Dictionary<UniqueOfferConfig, long> activedOffersEndTime = [];
    private readonly List<UniqueOfferConfig> offerConfigs;
    private readonly IIAPService iapService;
    private readonly IPlayerService playerService;
    private readonly IPersistenceService persistenceService;
    private readonly IAdOfferService adOfferService;
    private readonly IUniqueOfferResolver uniqueOfferResolver;
    private readonly OfferCheckout<UniqueOfferConfig> checkout;

    public UniqueOfferService(
        List<UniqueOfferConfig> offerConfigs,
        IIAPService iapService,
        IPlayerService playerService,
        IPersistenceService persistenceService,
        IAdOfferService adOfferService,
        IUniqueOfferResolver uniqueOfferResolver
    )
    {
        this.offerConfigs = offerConfigs;
        this.iapService = iapService;
        this.playerService = playerService;
        this.persistenceService = persistenceService;
        this.adOfferService = adOfferService;
        this.uniqueOfferResolver = uniqueOfferResolver;
        // Must come before the first LoadOffers, which would take saved offers for new ones and
        // give them a fresh end time.
        Load();

        checkout = new OfferCheckout<UniqueOfferConfig>(iapService, RunningOrders, Grant);
        playerService.Player.OnXpChanged += OnXpChanged;
        LifecycleFacade.Instance.OnApplicationFocused += OnFocusOrPause;
        LifecycleFacade.Instance.OnApplicationPaused += OnFocusOrPause;
        GameInitialization.WhenInitialized(LoadOffers);
    }

    public void BuyOffer(PurchaseConfig config) => checkout.Buy(config);

    /// <summary>
    /// Throws KeyNotFoundException for an offer that has not started, as it has no end time.
    /// </summary>
    public void OpenPopup(UniqueOfferConfig offer)
    {
        var purchase = PurchaseOf(offer);
        var secondsLeft = activedOffersEndTime[offer] - OfferClock.Now;
        ScreenFlow.Instance?.SendTrigger(
            offer.Popup,
            new UniqueOfferPopupData(iapService.GetLocalizedPrice(purchase.IAPItem), secondsLeft, offer, purchase),
            requestedScreenOnShow: view => (view as UIUniqueOfferPopup)?.Initialize(this)
        );
    }

    public event Action<UniqueOfferConfig>? OnOfferTerminated;

    public event Action<UniqueOfferAvailableEventArgs>? OnOfferAvailable;

    public void Dispose()
    {
        checkout.Dispose();
        playerService.Player.OnXpChanged -= OnXpChanged;
        LifecycleFacade.Instance.OnApplicationFocused -= OnFocusOrPause;
        LifecycleFacade.Instance.OnApplicationPaused -= OnFocusOrPause;
    }

    /// <summary>
    /// Saves ids in place of the config objects. The saved table is replaced as a whole, and an
    /// offer without an id is logged and left out.
    /// </summary>
    public void Save()
    {
        Dictionary<UniqueOfferConfigEnum, long> saved = [];
        foreach (var (offer, endTime) in activedOffersEndTime)
        {
            if (uniqueOfferResolver.TryGetInvertedValue(offer, out var id))
            {
                saved[id] = endTime;
            }
            else
            {
                ReportUnknown(offer);
            }
        }

        persistenceService.GamePersistence.ActivatedUniqueOffersEndTime = saved;
    }

    public void Load()
    {
        foreach (var (id, endTime) in persistenceService.GamePersistence.ActivatedUniqueOffersEndTime)
        {
            if (uniqueOfferResolver.TryGetValue(id, out var offer))
            {
                activedOffersEndTime[offer] = endTime;
            }
            else
            {
                ReportUnknown(id);
            }
        }
    }

    private static void ReportUnknown(object offer) => Log.Error($"Could not find unique offer with id {offer}");

    /// <summary>
    /// The arguments describe progress within a level, whereas offers unlock by TotalXp, so they
    /// are not used.
    /// </summary>
    private void OnXpChanged(float intoLevel, float levelSpan) => LoadOffers();

    private void OnFocusOrPause(bool isOn) => LoadOffers();

    private void LoadOffers()
    {
        if (adOfferService.IsWatchingAds)
        {
            return;
        }

        // Read once, so that all offers are judged at the same moment.
        var now = OfferClock.Now;
        // Walks the configs and not the table, because the branches write to the table. An end
        // time of 1,000 is announced with 1 second left at 999, and terminated at 1,000.
        foreach (var offer in offerConfigs)
        {
            if (!activedOffersEndTime.TryGetValue(offer, out var endTime))
            {
                StartIfUnlocked(offer, now);
            }
            else if (endTime > now)
            {
                Announce(offer, endTime - now);
            }
            else
            {
                TerminateOffer(offer);
            }
        }
    }

    private void StartIfUnlocked(UniqueOfferConfig offer, long now)
    {
        if (playerService.Player.TotalXp >= offer.UnlockXp)
        {
            // Started at 1,000 for 3,600 seconds, the offer ends at 4,600. The end is fixed and
            // saved before listeners hear of it, so OpenPopup already finds the entry.
            activedOffersEndTime[offer] = now + offer.DurationSeconds;
            Save();
            Announce(offer, offer.DurationSeconds);
        }
    }

    private void Announce(UniqueOfferConfig offer, long secondsLeft) =>
        Guard.Raise(OnOfferAvailable, new UniqueOfferAvailableEventArgs(secondsLeft, offer));

    /// <summary>
    /// The end is stored before the event, so a listener that looks again finds the offer over.
    /// Repeating this for an ended offer changes nothing in the table.
    /// </summary>
    private void TerminateOffer(UniqueOfferConfig offer)
    {
        activedOffersEndTime[offer] = Ended;
        Save();
        Guard.Raise(OnOfferTerminated, offer);
    }

    /// <summary>
    /// Follows the present level, so the contents of a running offer can change when the player
    /// levels up.
    /// </summary>
    private PurchaseConfig PurchaseOf(UniqueOfferConfig offer) =>
        offer.GetOfferPurchaseConfigsForLevel(playerService.Player.CurrentLevel);

    /// <summary>
    /// Evaluated lazily: the clock and the player's level are read when the orders are enumerated,
    /// not when this is called.
    /// </summary>
    private IEnumerable<Order> RunningOrders() =>
        activedOffersEndTime
            .Where(entry => entry.Value >= OfferClock.Now)
            .Select(entry => new Order(entry.Key, PurchaseOf(entry.Key)));

    /// <summary>
    /// Buying ends the offer at once, whatever time it had left.
    /// </summary>
    private void Grant(Order paid)
    {
        playerService.Player.GrantPaid(paid.Purchase);
        TerminateOffer(paid.Offer);
    }
}
