namespace Drovik.UI.Components;

using Drovik.Core;

internal static class CargoTotals
{
    /// <summary>What the containers hold between them, in the order in which the items first appear.</summary>
    public static Dictionary<IInventoryItem, float> SumPerItem(this IReadOnlyList<CargoContainer> containers)
    {
        Dictionary<IInventoryItem, float> totals = [];
        containers.SumPerItem(totals, multiplier: 1);
        return totals;
    }

    /// <summary>Fills <paramref name="totals"/> afresh, as <see cref="SumPerItem(IReadOnlyList{CargoContainer})"/>.</summary>
    public static void SumPerItem(
        this IReadOnlyList<CargoContainer> containers,
        Dictionary<IInventoryItem, float> totals,
        float multiplier
    )
    {
        totals.Clear();
        for (var i = 0; i < containers.Count; i++)
        {
            foreach (var (item, amount) in containers[i].Inventory)
            {
                totals[item] = totals.GetValueOrDefault(item) + amount * multiplier;
            }
        }
    }
}
