/*
 * Sells the rows of a price table that is tiered by player level, always from the tier of the
 * level the player has now. OnStorePurchase finds the row of a store item and routes it by its
 * payment: gems are paid and the goods given at once, and free collections go to their own helper.
 * A real-money purchase is only started there. Its goods come later, when the purchasing service
 * raises OnPurchaseSuccess and the row is looked up again, this time by its IAPItem.
 */
namespace Drovik.UI.Popup.Controllers;

using Drovik.Core;
using Drovik.Core.Chronos;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Kestrix.Engine.Services;
using static Drovik.Store.PurchaseConfig;

public sealed partial class StoreController : IStoreController
{
    /// <summary>
    /// Keyed by the player level from which a tier's rows are sold.
    /// </summary>
    private readonly Dictionary<int, List<PurchaseConfig>> storeConfig;
    private readonly IIAPService iapService;
    private readonly IPlayerService playerService;
    private readonly IPlayerResourceResolver playerResourceResolver;
    private readonly ITimeService timeService;
    private readonly FreeCollections freeCollections;
    private readonly PowerUpSales powerUps;

    public StoreController(
        Dictionary<int, List<PurchaseConfig>> storeConfig,
        IIAPService iapService,
        IPlayerService playerService,
        IPlayerResourceResolver playerResourceResolver,
        IPersistenceService persistenceService,
        ITimeService timeService,
        IPowerUpService powerUpService,
        IPowerUpResolver powerUpResolver
    )
    {
        this.storeConfig = storeConfig;
        this.iapService = iapService;
        this.playerService = playerService;
        this.playerResourceResolver = playerResourceResolver;
        this.timeService = timeService;
        freeCollections = new FreeCollections(playerService, playerResourceResolver, persistenceService, timeService);
        powerUps = new PowerUpSales(playerService, playerResourceResolver, powerUpService, powerUpResolver);

        iapService.OnPurchaseSuccess += OnPurchaseSuccess;
        iapService.OnPurchaseFailure += OnPurchaseFailure;
        Player.OnInventoryChange += (_, _, _) => UpdateResourceDisplays();
    }

    private Player Player => playerService.Player;

    /// <summary>
    /// Leaves out bundles and free collections, and sorts by amount: rows of 500 and 100 come back
    /// as 100, 500. The count is checked before First, which would throw on a row without
    /// resources.
    /// </summary>
    public List<PurchaseConfig> GetPurchaseConfigsForSpecificResourceForCurrentPlayerLevel(string resourceName) =>
        [
            .. GetPurchaseConfigsForCurrentPlayerLevel()
                .Where(row => row.Payment != PaymentType.Time)
                .Where(row => row.Resources.Count == 1 && row.Resources.Keys.First().Name == resourceName)
                .OrderBy(row => row.Resources.Values.First()),
        ];

    /// <summary>
    /// Throws KeyNotFoundException when the present tier has no row for the item.
    /// </summary>
    public void OnStorePurchase(StoreItem storeItem)
    {
        var row =
            GetPurchaseConfigsForCurrentPlayerLevel().Find(row => row.StoreItem == storeItem)
            ?? throw new KeyNotFoundException($"No PurchaseConfig found for PurchaseType: {storeItem}");

        switch (row.Payment)
        {
            case PaymentType.IAP:
                iapService.Purchase(row.IAPItem);
                break;
            // Must stand before the plain gem case, which matches these rows too; the compiler
            // rejects the reverse order.
            case PaymentType.GreenGem when row.BonusToReceive != Bonus.None:
                powerUps.BuyFromRow(row);
                break;
            case PaymentType.GreenGem:
                BuyWithGems(row);
                break;
            case PaymentType.Time:
                freeCollections.Collect(row);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(storeItem), row.Payment, "Unknown kind of payment.");
        }
    }

    /// <summary>
    /// Until the handlers are taken off, the purchasing service goes on calling them and purchases
    /// are still granted here.
    /// </summary>
    public void Dispose()
    {
        iapService.OnPurchaseSuccess -= OnPurchaseSuccess;
        iapService.OnPurchaseFailure -= OnPurchaseFailure;
    }

    // The window tells the player (see IIAPService.OnPurchaseSetback); a cancelled sheet is no trouble.
    private static void OnPurchaseFailure(PurchaseItem item, PurchaseFailure reason)
    {
        var line = $"Purchase failed for {item}. Reason: {reason}";
        if (reason == PurchaseFailure.Cancelled)
        {
            Log.Info(line);
        }
        else
        {
            Log.Warning(line);
        }
    }

    private List<PurchaseConfig> GetPurchaseConfigsForCurrentPlayerLevel() => storeConfig.ForLevel(Player.CurrentLevel);

    /// <summary>
    /// Pay comes first and its result decides: when it returns false, nothing is given.
    /// </summary>
    private void BuyWithGems(PurchaseConfig row)
    {
        if (Player.Pay(playerResourceResolver.GetValue(PlayerResourceName.GreenGem), row.PaymentAmount))
        {
            Player.GiveResources(row.Resources);
        }
    }

    /// <summary>
    /// An item that no row of the present tier sells is ignored, since the event reports purchases
    /// by item alone.
    /// </summary>
    private void OnPurchaseSuccess(PurchaseItem item)
    {
        if (GetPurchaseConfigsForCurrentPlayerLevel().Find(row => row.IAPItem == item) is { } paid)
        {
            Player.GrantPaid(paid);
        }
    }
}
