namespace Drovik.Playtest.Play.Errands;

using Drovik.Structure.ResourceFarm;
using Drovik.UI.Popup;
using Drovik.UI.Screen;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>Buys what it can pay for, cheapest first, and empties the farm. It walks far only now and then.</summary>
public sealed class GoShopping(HeadlessGame game, Hands hands) : IErrand
{
    private const float ShortWalk = 60;
    private const double SecondsBetweenLongWalks = 180;

    private double nextLongWalkAt;

    public static void BuyAt(Counter counter, HeadlessGame game, Hands hands)
    {
        var popup = hands.Open<UIUpgradePopup>(counter.Structure is { } place ? hands.Approach(place) : HudButton());
        if (popup is UIRankedResourceFarmUpgradePopup farm)
        {
            hands.Press(farm.CollectButton);
        }

        while (CheapestAffordable(counter, game) is { } ware)
        {
            var row = popup.UpgradeListing.Listing.Find(row => row.Info.Config == ware.Upgrade);
            hands.Press(row?.BuyButton ?? popup.UpgradeRankButton);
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
            nextLongWalkAt = Time.Elapsed + SecondsBetweenLongWalks;
        }

        BuyAt(counter, game, hands);
        return true;
    }

    private static Button HudButton() =>
        (ScreenFlow.Instance?.CurrentScreenInstance as GameUIScreen)?.UpgradeButton
        ?? throw new PlaytestException("The HUD is not on screen.");

    private static Ware? CheapestAffordable(Counter counter, HeadlessGame game) =>
        counter.Wares.Where(ware => ware.IsAffordableBy(game.Player)).MinBy(ware => ware.Price.Values.Sum());

    private bool IsWorthAVisit(Counter counter)
    {
        var hasWares = CheapestAffordable(counter, game) is not null;
        if (counter.Structure is not { } place)
        {
            return hasWares;
        }

        var isFullFarm =
            place is ResourceFarmActor { ResourceFarm: { } farm } && farm.CurrentCapacity >= farm.MaxCapacity;
        return game.WayTo(place) < ShortWalk
            ? hasWares || isFullFarm
            : hasWares && Time.Elapsed >= nextLongWalkAt && game.CanReach(place);
    }
}
