/*
 * Grants the store's timed rows and keeps the time of each resource's last collection in the save
 * game. Collect checks that time against the row's wait, adds the resource and stamps the current
 * UTC time; LastTimes returns the same record keyed by resource config.
 */
namespace Drovik.Store;

using Drovik.Core.Chronos;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerResources;

/// <summary>The store's rows that are paid by waiting. The wait is kept for each resource, not for each row.</summary>
internal sealed class FreeCollections(
    IPlayerService playerService,
    IPlayerResourceResolver resolver,
    IPersistenceService persistenceService,
    ITimeService timeService
)
{
    private Dictionary<PlayerResourceName, DateTime> Times =>
        persistenceService.GamePersistence.ResourceCollectionTimes;

    public Dictionary<PlayerResourceConfig, DateTime> LastTimes()
    {
        Dictionary<PlayerResourceConfig, DateTime> times = [];
        foreach (var (name, time) in Times)
        {
            // A saved name that no longer resolves is left out of the result but stays in the
            // save.
            if (resolver.TryGetValue(name, out var resource))
            {
                times[resource] = time;
            }
        }

        return times;
    }

    public void Collect(PurchaseConfig row)
    {
        if (row.Resources.Count == 0)
        {
            Log.Warning("No resources found in the PurchaseConfig for time-based purchase.");
            return;
        }

        var (resource, amount) = row.Resources.First();
        if (!resolver.TryGetInverseValue(resource, out var name))
        {
            Log.Error($"Could not resolve PlayerResourceName from PlayerResourceConfig: {resource}");
            return;
        }

        var now = timeService.NowUtc;
        // A resource never collected is free at once. With a wait of 3600 seconds and a last
        // collection at 10:00, 10:40 leaves 20 minutes and is refused, while 11:00 leaves zero and
        // is granted.
        var remaining = Times.TryGetValue(name, out var last)
            ? last.AddSeconds(row.PaymentAmount) - now
            : TimeSpan.Zero;
        if (remaining > TimeSpan.Zero)
        {
            Log.Warning($"Not enough time has passed to collect {resource.Name}. Time remaining: {remaining}");
            return;
        }

        playerService.Player.Add(resource, amount);
        Times[name] = now;
    }
}
