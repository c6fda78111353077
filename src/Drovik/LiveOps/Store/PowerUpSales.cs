/*
 * Raises power-up levels in exchange for gems and describes power-ups for display. BuyFromRow
 * takes its price from the store row, BuyFromPanel from the gem costs of the next level, and both
 * end in LevelUp, which checks the balance, has the power-up service raise the level and then
 * removes the price. A PowerUpInfo is a snapshot, so after a purchase InfoFor has to be called
 * again to see the new level.
 */
namespace Drovik.Store;

using Drovik.Core.Utils;
using Drovik.Player;
using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerResources;
using static PurchaseConfig;

/// <summary>Sells levels of power-ups for gems, from a row of the store or from a power-up's own panel.</summary>
internal sealed class PowerUpSales(
    IPlayerService playerService,
    IPlayerResourceResolver resourceResolver,
    IPowerUpService powerUpService,
    IPowerUpResolver powerUpResolver
)
{
    private enum Outcome
    {
        Bought,
        ShortOfGems,
        Refused,
    }

    /// <summary>
    /// Rows without a bonus are filtered out first, since PowerUpOf would log an error for them. A
    /// bonus that does not resolve gives null, which OfType drops.
    /// </summary>
    public List<PowerUpInfo> InfosFor(IEnumerable<PurchaseConfig> tier) =>
        [
            .. tier.Where(row => row.BonusToReceive != Bonus.None)
                .Select(row => PowerUpOf(row.BonusToReceive))
                .OfType<PowerUpConfig>()
                .Select(InfoOf),
        ];

    public PowerUpInfo? InfoFor(PowerUpName name)
    {
        if (powerUpResolver.TryGetValue(name, out var powerUp))
        {
            return InfoOf(powerUp);
        }

        Log.Error($"PowerUpConfig not found for PowerUpName: {name}");
        return null;
    }

    public void BuyFromRow(PurchaseConfig row)
    {
        if (PowerUpOf(row.BonusToReceive) is { } powerUp)
        {
            LevelUp(InfoOf(powerUp), row.PaymentAmount);
        }
    }

    /// <summary>Whether the level was bought.</summary>
    public bool BuyFromPanel(PowerUpInfo info)
    {
        // Matches a missing or empty cost list; InfoOf gives an empty one when there is no further
        // level.
        if (info.NextLevelCosts is not [_, ..])
        {
            Log.Warning("Power-up is already at max level.");
            return false;
        }

        var gems = info
            .NextLevelCosts.Where(cost => cost.Payment == PaymentType.GreenGem)
            .Sum(cost => cost.PaymentAmount);
        var outcome = LevelUp(info, gems);
        if (outcome == Outcome.ShortOfGems)
        {
            Log.Error("Failed to consume Green Gems for power-up purchase.");
        }

        return outcome == Outcome.Bought;
    }

    /// <summary>The gems are taken last, once the level is certain.</summary>
    private Outcome LevelUp(PowerUpInfo info, int gems)
    {
        var player = playerService.Player;
        var gem = resourceResolver.GetValue(PlayerResourceName.GreenGem);
        // The price plus any gems among the resources of the next level's first cost. With a price
        // of 50 and 20 gems listed there, the player must hold 70, though only the 50 are removed
        // at the end of this method.
        var gemsInAll = gems + (info.NextLevelCosts.FirstOrDefault()?.Resources.GetValueOrDefault(gem) ?? 0);
        // A price of zero skips this check and leaves the decision to the power-up service.
        if (gems > 0 && player.AmountOf(gem) < gemsInAll)
        {
            // Fails, and so opens the offer for gems.
            player.Pay(gem, gemsInAll);
            return Outcome.ShortOfGems;
        }

        // A refusal here returns before the price is removed. Removing it first would need a
        // refund on this path.
        if (!powerUpService.BuyPowerUpLevel(playerService, info.Config))
        {
            Log.Warning($"Failed to purchase power-up {info.Config.PowerUpName}.");
            return Outcome.Refused;
        }

        player.Remove(gem, gems);
        Log.Info($"Power-up {info.Config.PowerUpName} level increased.");
        return Outcome.Bought;
    }

    private PowerUpConfig? PowerUpOf(Bonus bonus)
    {
        PowerUpName? name = bonus switch
        {
            Bonus.Xp => PowerUpName.BonusExpFromHumans,
            Bonus.Attack => PowerUpName.BonusAttackPower,
            Bonus.Resources => PowerUpName.BonusResourcesFromHumans,
            _ => null,
        };
        if (name is not null && powerUpResolver.TryGetValue(name.Value, out var powerUp))
        {
            return powerUp;
        }

        Log.Error($"PowerUpConfig not found for Bonus: {bonus}");
        return null;
    }

    /// <summary>
    /// The current level doubles as the index of the next level's entry. With five entries, level 2
    /// reads its costs from index 2, while level 5 is past the end and gets an empty list.
    /// </summary>
    private PowerUpInfo InfoOf(PowerUpConfig powerUp)
    {
        var level = powerUpService.GetPowerUpLevel(powerUp);
        return new PowerUpInfo(
            powerUp,
            level,
            powerUp.LevelInfos.Count,
            (powerUpService.GetCurrentPercentage(powerUp), powerUpService.GetNextPercentage(powerUp)),
            powerUp.LevelInfos.ElementAtOrDefault(level)?.Costs ?? []
        );
    }
}
