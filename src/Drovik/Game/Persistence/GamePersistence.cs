namespace Drovik.Persistence;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Notifications;
using Drovik.Player.PlayerResources;
using Drovik.Store.TimedOffer;

/// <summary>The save record. The names and order of its members, nested ones too, are the save file's format.</summary>
public sealed class GamePersistence
{
    public int Version { get; set; }

    /// <summary>Counts the writes.</summary>
    public int Revision { get; set; }

    /// <summary>The device's UTC time of the last write.</summary>
    public DateTime Timestamp { get; set; }

    public string? AnalyticsUserId { get; set; }

    public PlayerPersistence Player { get; set; } = new();

    public SettingsPersistence Settings { get; set; } = new();

    /// <summary>The game clock's time of the last collection of each store row that is paid by waiting.</summary>
    public Dictionary<PlayerResourceName, DateTime> ResourceCollectionTimes { get; set; } = [];

    /// <summary>The game clock's time of the last recorded spawn, by spawner id.</summary>
    public Dictionary<string, DateTime> SpawnerTimes { get; set; } = [];

    public List<PendingNotification> PendingNotifications { get; set; } = [];

    /// <summary>The fill of the farm store, by farm id.</summary>
    public Dictionary<string, float> ResourceFarmCollected { get; set; } = [];

    public Dictionary<string, bool> ResourceFarmActive { get; set; } = [];

    /// <summary>Running totals of resources gained.</summary>
    public Dictionary<PlayerResourceName, float> PlayerStats { get; set; } = [];

    public Dictionary<string, bool> AnalyticsTriggeredOnce { get; set; } = [];

    /// <summary>In Unix seconds.</summary>
    public long LastTimedOfferBuyTime { get; set; }

    public bool AllowRequestAppReview { get; set; } = true;

    public int RequestAppReviewInterval { get; set; } = 3;

    /// <summary>In Unix seconds.</summary>
    public Dictionary<UniqueOfferConfigEnum, long> ActivatedUniqueOffersEndTime { get; set; } = [];

    /// <summary>
    /// The store's transactions that this record holds the grant of, and that the store may still deliver again.
    /// </summary>
    public List<string> UnconfirmedPurchases { get; set; } = [];

    /// <summary>The timed offers whose purchase was started and not yet granted, by product.</summary>
    public Dictionary<PurchaseItem, TimedOfferSale> TimedOfferSales { get; set; } = [];
}
