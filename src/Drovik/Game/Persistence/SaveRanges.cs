namespace Drovik.Persistence;

using Drovik.Core.Chronos;
using Drovik.Notifications;
using Drovik.Quest;
using Newtonsoft.Json;

/// <summary>
/// The range of every value of the save record: what a play can lead to. A value outside it makes the document
/// unreadable, for the rules would carry it on, and into the next save; the game writes no such document either.
/// Members not named here hold any value of their type: texts, flags and the creature's position, which the rules
/// judge on their own.
/// </summary>
public static class SaveRanges
{
    /// <summary>Beyond any amount or total that a play gathers, and far from where sums of them overflow.</summary>
    public const float MostAmount = 1e12f;

    /// <summary>Beyond any count of a quest or of the rate-us prompt.</summary>
    public const int MostCount = 1_000_000;

    /// <summary>
    /// Beyond the purchases that can wait for the store's confirmation at once. The game grants no more until the
    /// store has confirmed some, which keeps the longest save far below <see cref="SaveDocument.MostBytes"/>.
    /// </summary>
    public const int MostUnconfirmedPurchases = 10_000;

    /// <summary>The longest identifier that the game takes from a store, or makes for analytics.</summary>
    public const int MostIdentifierLength = 256;

    /// <exception cref="JsonException">Names the first value out of its range.</exception>
    public static void Check(GamePersistence record, SaveLimits limits)
    {
        var player = record.Player;
        Require(record.Version == 0, "Version", record.Version);
        Require(record.Revision >= 0, "Revision", record.Revision);
        Require(record.Timestamp == default || IsTime(record.Timestamp), "Timestamp", record.Timestamp);
        Require(
            record.AnalyticsUserId is null || record.AnalyticsUserId.Length <= MostIdentifierLength,
            "AnalyticsUserId",
            $"{record.AnalyticsUserId?.Length} characters long"
        );
        Require(IsAmount(player.Experience, mayBeInfinite: false), "Player.Experience", player.Experience);
        RequireAll("Player.Inventory", player.Inventory, amount => IsAmount(amount, mayBeInfinite: true));
        foreach (var (name, level) in player.PlayerCharacter.Upgrades)
        {
            // A level counts from 0, and no level bought leaves no entry.
            var levels = limits.UpgradeLevels is null ? MostCount : limits.UpgradeLevels.GetValueOrDefault(name);
            Require(level >= 0 && level < levels, $"Player.PlayerCharacter.Upgrades.{name}", level);
        }

        RequireAll(
            "Player.UpgradesRanks",
            player.UpgradesRanks,
            rank => rank >= 0 && rank < (limits.Ranks ?? MostCount)
        );
        foreach (var (name, level) in player.PowerUps)
        {
            // A level counts from 1, and 0 is none bought.
            var levels = limits.PowerUpLevels is null ? MostCount : limits.PowerUpLevels.GetValueOrDefault(name);
            Require(level >= 0 && level <= levels, $"Player.PowerUps.{name}", level);
        }

        Require(
            player.CurrentTutorialStepIndex >= 0
                && player.CurrentTutorialStepIndex <= (limits.TutorialSteps ?? MostCount),
            "Player.CurrentTutorialStepIndex",
            player.CurrentTutorialStepIndex
        );
        foreach (var quest in player.ActiveQuests)
        {
            Require(IsQuest(quest.QuestName), "Player.ActiveQuests.QuestName", quest.QuestName);
            foreach (var objective in quest.Objectives)
            {
                var (target, current) = (objective.TargetAmount, objective.CurrentAmount);
                Require(target is > 0 and <= MostCount, $"{quest.QuestName}.TargetAmount", target);
                Require(current >= 0 && current <= target, $"{quest.QuestName}.CurrentAmount", current);
            }
        }

        foreach (var name in player.CompletedQuestNames)
        {
            Require(IsQuest(name), "Player.CompletedQuestNames", name);
        }

        RequireAll("ResourceCollectionTimes", record.ResourceCollectionTimes, IsTime);
        RequireAll("SpawnerTimes", record.SpawnerTimes, IsTime);
        foreach (var notification in record.PendingNotifications)
        {
            Require(IsTime(notification.DeliveryTime), "PendingNotifications.DeliveryTime", notification.DeliveryTime);
            var badge = notification.Notification.BadgeNumber;
            Require(badge is >= 0 and <= MostCount, "PendingNotifications.BadgeNumber", badge);
        }

        RequireAll("ResourceFarmCollected", record.ResourceFarmCollected, amount => IsAmount(amount, false));
        RequireAll("PlayerStats", record.PlayerStats, amount => IsAmount(amount, mayBeInfinite: true));
        Require(
            record.LastTimedOfferBuyTime == 0 || IsUnixTime(record.LastTimedOfferBuyTime),
            "LastTimedOfferBuyTime",
            record.LastTimedOfferBuyTime
        );
        var interval = record.RequestAppReviewInterval;
        Require(interval is >= 0 and <= MostCount, "RequestAppReviewInterval", interval);
        RequireAll(
            "ActivatedUniqueOffersEndTime",
            record.ActivatedUniqueOffersEndTime,
            end => end == 0 || IsUnixTime(end)
        );
        foreach (var (item, sale) in record.TimedOfferSales)
        {
            Require(IsUnixTime(sale.Time), $"TimedOfferSales.{item}.Time", sale.Time);
            Require(sale.Level is >= 1 and <= MostCount, $"TimedOfferSales.{item}.Level", sale.Level);
        }

        Require(
            record.UnconfirmedPurchases.Count <= MostUnconfirmedPurchases,
            "UnconfirmedPurchases",
            $"{record.UnconfirmedPurchases.Count} long"
        );
        foreach (var transaction in record.UnconfirmedPurchases)
        {
            Require(IsTransaction(transaction), "UnconfirmedPurchases", JsonConvert.ToString(transaction));
        }

        bool IsQuest(QuestName name) => limits.Quests?.Contains(name) ?? true;
    }

    /// <summary>
    /// Whether a store's transaction identifier can be kept: 1 to 256 characters of visible ASCII, which the document
    /// carries unchanged. Anything else is no identifier that a store hands out.
    /// </summary>
    public static bool IsTransaction(string transaction) =>
        transaction.Length is > 0 and <= MostIdentifierLength && transaction.All(c => c is > ' ' and <= '~');

    /// <summary>
    /// Brings every time of the record within its range. The device's clock may tell any time, and the game's clock
    /// and the offers add their spans to it, but a save must still read: a time past the range is kept as its end.
    /// </summary>
    public static void KeepTimes(GamePersistence record)
    {
        record.Timestamp = PlausibleTime.Clamp(record.Timestamp);
        KeepAll(record.ResourceCollectionTimes, PlausibleTime.Clamp);
        KeepAll(record.SpawnerTimes, PlausibleTime.Clamp);
        var notifications = record.PendingNotifications;
        for (var i = 0; i < notifications.Count; i++)
        {
            if (notifications[i] is var pending && !IsTime(pending.DeliveryTime))
            {
                var delivery = PlausibleTime.Clamp(pending.DeliveryTime);
                notifications[i] = new PendingNotification(pending.Notification, delivery, pending.Scheduled)
                {
                    Reschedule = pending.Reschedule,
                };
            }
        }

        record.LastTimedOfferBuyTime = KeepUnixTime(record.LastTimedOfferBuyTime);
        KeepAll(record.ActivatedUniqueOffersEndTime, KeepUnixTime);
        foreach (var sale in record.TimedOfferSales.Values)
        {
            sale.Time = PlausibleTime.ClampUnixSeconds(sale.Time);
        }
    }

    /// <summary>False for NaN as well.</summary>
    private static bool IsAmount(float amount, bool mayBeInfinite) =>
        (amount >= 0 && amount <= MostAmount) || (mayBeInfinite && float.IsPositiveInfinity(amount));

    private static bool IsTime(DateTime time) => PlausibleTime.Contains(time);

    private static bool IsUnixTime(long seconds) => PlausibleTime.ContainsUnixSeconds(seconds);

    // 0 stands for none.
    private static long KeepUnixTime(long seconds) => seconds == 0 ? 0 : PlausibleTime.ClampUnixSeconds(seconds);

    private static void KeepAll<TKey, TValue>(Dictionary<TKey, TValue> map, Func<TValue, TValue> keep)
        where TKey : notnull
    {
        foreach (var (key, value) in map.ToList())
        {
            map[key] = keep(value);
        }
    }

    private static void RequireAll<TKey, TValue>(
        string name,
        Dictionary<TKey, TValue> map,
        Func<TValue, bool> isPossible
    )
        where TKey : notnull
    {
        foreach (var (key, value) in map)
        {
            Require(isPossible(value), $"{name}.{key}", value);
        }
    }

    private static void Require(bool isPossible, string name, object? value)
    {
        if (!isPossible)
        {
            var shown = value is DateTime time ? time.ToString("o") : value;
            throw new JsonSerializationException($"\"{name}\" cannot be {shown}.");
        }
    }
}
