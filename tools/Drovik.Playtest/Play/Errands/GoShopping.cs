/*
 * Takes the first counter worth a visit, in the order shops, farms, HUD, and buys there until
 * nothing listed is affordable. TryRun applies the limits on distance and time. BuyAt applies
 * none, so callers that go straight to it neither wait for nextLongWalkAt nor move it.
 */
namespace Drovik.Playtest.Play.Errands;

using Drovik.Structure.ResourceFarm;
using Drovik.UI.Popup;

/// <summary>Buys what it can pay for, cheapest first, and empties the farm. It walks far only now and then.</summary>
public sealed class GoShopping(HeadlessGame game, Hands hands, Legs legs) : IErrand
{
    private const float ShortWalk = 60;
    private const double SecondsBetweenLongWalks = 180;

    private double nextLongWalkAt;

    public void BuyAt(Counter counter)
    {
        var popup = hands.Open<UIUpgradePopup>(
            counter.Structure is { } place ? legs.Approach(place) : game.Hud.UpgradeButton
        );
        if (popup is UIRankedResourceFarmUpgradePopup farm)
        {
            hands.Press(farm.CollectButton);
        }

        while (CheapestAffordable(counter) is { } ware)
        {
            var row = popup.UpgradeListing.Listing.Find(row => row.Info.Config == ware.Upgrade);
            // A rank's ware has no Upgrade, so no row matches it and the rank button is pressed.
            hands.Press(row?.BuyButton ?? popup.UpgradeRankButton);
            // While the ware is still listed, the next pass could pick it and press again.
            game.RunUntil(() => !counter.Wares.Contains(ware), goal: $"buying at {counter.Name}");
        }

        hands.Close(popup);
    }

    public bool TryRun()
    {
        if (Counter.AllOf(game).Find(IsWorthAVisit) is not { } counter)
        {
            return false;
        }

        if (counter.Structure is not null)
        {
            // A short walk to a structure restarts this wait too.
            nextLongWalkAt = Time.Elapsed + SecondsBetweenLongWalks;
        }

        BuyAt(counter);
        return true;
    }

    private Ware? CheapestAffordable(Counter counter) =>
        counter.Wares.Where(ware => ware.IsAffordableBy(game.Player)).MinBy(ware => ware.Price.Values.Sum());

    private bool IsWorthAVisit(Counter counter)
    {
        var hasWares = CheapestAffordable(counter) is not null;
        if (counter.Structure is not { } place)
        {
            return hasWares;
        }

        var isFullFarm = place is ResourceFarmActor { ResourceFarm.IsFull: true };
        // At 59 a full farm alone is enough; from 60 on it takes an affordable ware and the wait
        // being over.
        return game.WayTo(place) < ShortWalk
            ? hasWares || isFullFarm
            : hasWares && Time.Elapsed >= nextLongWalkAt && game.CanReach(place);
    }
}
