/*
 * Runs a rotation of real-money offers, one for each UTC day, picked from the clock alone.
 * LoadOffer runs after initialization, at focus and pause changes and on reaching the first
 * eligible level; it picks the day's offer, announces it and may open its popup. A purchase goes
 * through the checkout, which works with the callbacks given in the constructor: Keep records a
 * sale, Kept rebuilds it from that record, and Grant delivers it and marks the day as bought. Only
 * the time of the last purchase and the kept sales are persisted.
 */
namespace Drovik.Store.TimedOffer;

using Drovik.Ads;
using Drovik.Core;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.UI.Popup;
using Kestrix;
using Kestrix.Systems.ScreenFlow;
using Order = OfferCheckout<ITimedOfferConfig>.Order;

public sealed class TimedOfferService : ITimedOfferService, IPersistentObject
{
    /// <summary>
    /// The seconds of a UTC day. Dividing a Unix time by it gives the number of the day.
    /// </summary>
    private const long OFFER_TIME = 86_400;
    private const int FirstLevel = 3;

    private readonly List<ITimedOfferConfig> timedOfferConfigs;
    private readonly IIAPService iapService;
    private readonly IPlayerService playerService;
    private readonly IPersistenceService persistenceService;
    private readonly IAdOfferService adOfferService;
    private readonly OfferCheckout<ITimedOfferConfig> checkout;
    /// <summary>
    /// Null until LoadOffer first gets past MayOffer. It then stays until a later LoadOffer
    /// replaces it, even over midnight.
    /// </summary>
    private ITimedOfferConfig? currentOffer;
    private long lastOfferBuyTime;

    public TimedOfferService(
        List<ITimedOfferConfig> timedOfferConfigs,
        IIAPService iapService,
        IPlayerService playerService,
        IPersistenceService persistenceService,
        IAdOfferService adOfferService
    )
    {
        this.timedOfferConfigs = timedOfferConfigs;
        this.iapService = iapService;
        this.playerService = playerService;
        this.persistenceService = persistenceService;
        this.adOfferService = adOfferService;
        // Comes before the first LoadOffer, which would otherwise take a day that is already
        // bought for an open one.
        Load();

        checkout = new OfferCheckout<ITimedOfferConfig>(iapService, CurrentOrders, Grant, Keep, Kept);
        playerService.Player.OnLevelUp += OnLevelUp;
        LifecycleFacade.Instance.OnApplicationFocused += _ => LoadOffer(showPopup: true);
        LifecycleFacade.Instance.OnApplicationPaused += _ => LoadOffer(showPopup: true);
        GameInitialization.WhenInitialized(() => LoadOffer(showPopup: true));
    }

    /// <summary>
    /// At 200,000 this is day 2, which began at 172,800.
    /// </summary>
    private static long Today => OfferClock.Now / OFFER_TIME;

    /// <summary>
    /// From 86,400 at midnight down to 1. At 200,000 the day is 27,200 seconds old, which leaves
    /// 59,200.
    /// </summary>
    private static long SecondsLeftToday => OFFER_TIME - OfferClock.Now % OFFER_TIME;

    private ITimedOfferConfig TodaysOffer => OfferOf(OfferClock.Now);

    /// <summary>
    /// Compares with the start of the day: a purchase at 180,000 counts through day 2 and no longer
    /// on day 3, which starts at 259,200.
    /// </summary>
    private bool IsBoughtToday => lastOfferBuyTime > Today * OFFER_TIME;

    private int Level => playerService.Player.CurrentLevel;

    /// <summary>
    /// Holds one sale for each store item, so a newer sale of the same item replaces the older.
    /// </summary>
    private Dictionary<PurchaseItem, TimedOfferSale> Sales => persistenceService.GamePersistence.TimedOfferSales;

    public void OpenCurrentOfferPopup()
    {
        if (currentOffer is not null)
        {
            OpenPopupOf(currentOffer);
        }
    }

    public void OpenPopupAsTheStartWould()
    {
        if (MayOffer && !IsBoughtToday)
        {
            OpenPopupOf(TodaysOffer);
        }
    }

    public void BuyCurrentOffer(PurchaseConfig purchaseConfig)
    {
        if (!IsBoughtToday)
        {
            checkout.Buy(purchaseConfig);
        }
    }

    public event Action<TimedOfferEventArgs>? OnTimedOfferAvailable;

    public event Action? OnTimedOfferBought;

    public void Dispose()
    {
        checkout.Dispose();
        OnTimedOfferAvailable = null;
    }

    /// <summary>
    /// Writes to the shared GamePersistence object only.
    /// </summary>
    public void Save() => persistenceService.GamePersistence.LastTimedOfferBuyTime = lastOfferBuyTime;

    public void Load() => lastOfferBuyTime = persistenceService.GamePersistence.LastTimedOfferBuyTime;

    /// <summary>
    /// Announces the offer on reaching the first level, without opening a popup over the game.
    /// </summary>
    private void OnLevelUp(int level)
    {
        if (level == FirstLevel)
        {
            LoadOffer(showPopup: false);
        }
    }

    /// <summary>
    /// The parentheses end the null-conditional chain. Without them the second operand would be a
    /// nullable bool, which || does not accept.
    /// </summary>
    private bool IsPlayerBusy => adOfferService.IsWatchingAds || (ScreenFlow.Instance?.CurrentPopupInstance).Exists();

    private bool MayOffer => !iapService.HasFailedInitialization && Level >= FirstLevel && !IsPlayerBusy;

    /// <summary>
    /// When no offer may be made, the earlier pick is left as it was. The pick comes before the
    /// check for a purchase, so currentOffer follows the day even when that day's offer is bought,
    /// and before the popup, which opens whatever was picked.
    /// </summary>
    private void LoadOffer(bool showPopup)
    {
        if (!MayOffer)
        {
            return;
        }

        currentOffer = TodaysOffer;
        if (IsBoughtToday)
        {
            return;
        }

        Guard.Raise(OnTimedOfferAvailable, new TimedOfferEventArgs(SecondsLeftToday, currentOffer));
        if (showPopup)
        {
            OpenCurrentOfferPopup();
        }
    }

    private void OpenPopupOf(ITimedOfferConfig offer)
    {
        if (PopupDataOf(offer) is { } data)
        {
            ScreenFlow.Instance?.SendTrigger(offer.PopupConfig, data, requestedScreenOnShow: Bind);
        }
    }

    /// <summary>
    /// Null for any other kind of config, for which OpenPopupOf then opens nothing. Distinct is
    /// needed because ToDictionary throws on a repeated key, and two slots may hold the same
    /// purchase; the list itself keeps the repeats for display.
    /// </summary>
    private object? PopupDataOf(ITimedOfferConfig offer)
    {
        var purchases = offer.GetOfferPurchaseConfigsForLevel(Level);
        return offer switch
        {
            SimpleTimedOfferConfig simple => new SimpleTimedOfferPopupData(
                PriceOf(purchases[0]),
                SecondsLeftToday,
                purchases[0],
                simple.GetResourceDisplayBackgroundColor()
            ),
            MultiTimedOfferConfig multi => new MultiTimedOfferPopupData(
                purchases.Distinct().ToDictionary(purchase => purchase, PriceOf),
                multi.GetBackgroundColorsForPurchaseConfigs(purchases),
                SecondsLeftToday,
                purchases
            ),
            _ => null,
        };
    }

    private string? PriceOf(PurchaseConfig purchase) => iapService.GetLocalizedPrice(purchase.IAPItem);

    private void Bind(ScreenBase view)
    {
        (view as UISimpleTimedOfferPopup)?.Initialize(this);
        (view as UIMultiTimedOfferPopup)?.Initialize(this);
    }

    // Today's offer when none was picked yet: the store may deliver a purchase of it again before the first pick, as
    // after a crash at a start with the store out.
    private IEnumerable<Order> CurrentOrders()
    {
        var offer = currentOffer ?? TodaysOffer;
        return offer.GetOfferPurchaseConfigsForLevel(Level).ConvertAll(purchase => new Order(offer, purchase));
    }

    /// <summary>
    /// With three offers, day 2 takes index 2 and day 3 starts again at index 0. An empty list
    /// throws DivideByZeroException. Kept sales are resolved here too, so changing the list's order
    /// or length changes which offer an older sale stands for.
    /// </summary>
    private ITimedOfferConfig OfferOf(long time) =>
        timedOfferConfigs[(int)(time / OFFER_TIME % timedOfferConfigs.Count)];

    /// <summary>
    /// Stores the time and level rather than the contents, which Kept works out again from the two.
    /// </summary>
    private void Keep(Order order) =>
        Sales[order.Purchase.IAPItem] = new TimedOfferSale { Time = OfferClock.Now, Level = Level };

    /// <summary>
    /// Uses the level of the sale, not the present one, so that levelling up before delivery does
    /// not change the goods. Null when nothing was kept, or when that offer no longer holds the
    /// item.
    /// </summary>
    private Order? Kept(PurchaseItem item)
    {
        if (!Sales.TryGetValue(item, out var sale))
        {
            return null;
        }

        var offer = OfferOf(sale.Time);
        var purchase = offer.GetOfferPurchaseConfigsForLevel(sale.Level).FirstOrDefault(row => row.IAPItem == item);
        return purchase is null ? null : new Order(offer, purchase);
    }

    // A sale of an earlier day leaves today's offer on offer.
    private void Grant(Order paid)
    {
        playerService.Player.GrantPaid(paid.Purchase);
        // Remove both reads the record and clears it. Max keeps a late delivery from moving the
        // time back: with 180,000 stored, a sale of 100,000 leaves it alone. A sale of the same
        // day, or one without a record, falls through and closes today's offer.
        if (Sales.Remove(paid.Purchase.IAPItem, out var sale) && sale.Time / OFFER_TIME < Today)
        {
            lastOfferBuyTime = Math.Max(lastOfferBuyTime, sale.Time);
            Save();
            return;
        }

        lastOfferBuyTime = OfferClock.Now;
        Save();
        Guard.Raise(OnTimedOfferBought);
    }
}
