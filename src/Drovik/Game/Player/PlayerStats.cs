/*
 * Listens to the player's inventory and adds every rise in red meat to a running total in the save
 * record. Spending does not lower that total, and other resources leave it alone. It counts from
 * construction until Dispose.
 */
namespace Drovik.Player;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player.PlayerResources;

public interface IPlayerStats : IDisposable;

/// <summary>Keeps the total of red meat ever gained in the save record.</summary>
public sealed class PlayerStats : IPlayerStats
{
    private readonly IPlayerService playerService;
    private readonly IPersistenceService persistenceService;
    private readonly IPlayerResourceResolver resourceResolver;

    public PlayerStats(
        IPlayerService playerService,
        IPersistenceService persistenceService,
        IPlayerResourceResolver resourceResolver
    )
    {
        this.playerService = playerService;
        this.persistenceService = persistenceService;
        this.resourceResolver = resourceResolver;
        playerService.Player.OnInventoryChange += CountGain;
    }

    /// <summary>
    /// Without this the player's event would keep the object alive and counting, and a second
    /// instance would count each gain twice.
    /// </summary>
    public void Dispose() => playerService.Player.OnInventoryChange -= CountGain;

    private void CountGain(IInventoryItem item, float oldAmount, float newAmount)
    {
        if (item is not PlayerResourceConfig resource)
        {
            return;
        }

        // A resource without a name has no key to be counted under, so it is logged and skipped.
        if (!resourceResolver.TryGetInverseValue(resource, out var name))
        {
            Log.Error($"Could not resolve PlayerResourceName for resourceConfig: {resource}");
        }
        else if (name == PlayerResourceName.RedMeat && newAmount > oldAmount)
        {
            var totals = persistenceService.GamePersistence.PlayerStats;
            // Adds the difference alone: a change from 10 to 15 turns a total of 40 into 45. A
            // missing total starts from 0.
            totals[name] = totals.GetValueOrDefault(name) + (newAmount - oldAmount);
        }
    }
}
