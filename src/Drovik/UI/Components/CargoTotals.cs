namespace Drovik.UI.Components;

using Drovik.Core;

internal static class CargoTotals
{
    /// <summary>What the containers hold between them, in the order in which the items first appear.</summary>
    public static Dictionary<IInventoryItem, float> SumPerItem(
        this IEnumerable<CargoContainer> containers,
        float multiplier = 1
    )
    {
        Dictionary<IInventoryItem, float> totals = [];
        foreach (var (item, amount) in containers.SelectMany(container => container.Inventory.GetAll()))
        {
            totals[item] = totals.GetValueOrDefault(item) + amount * multiplier;
        }

        return totals;
    }
}
