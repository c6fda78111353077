/*
 * Indexes the purchase rows of one StorePopupData by store item, then fills the store's views from
 * that index. Both Fill methods look rows up through Find, which logs a missing item and returns
 * null. Rows for a single resource also receive their last collection time and the time service,
 * from which they run their own countdown.
 */
namespace Drovik.UI.Popup;

using Drovik.Store;
using Drovik.UI.Popup.Controllers;

/// <summary>Puts the rows of a tier on the store's views. A view whose row the tier lacks is left as it is.</summary>
internal sealed class StoreShelves
{
    private readonly StorePopupData data;
    private readonly Dictionary<StoreItem, PurchaseConfig> rows = [];

    public StoreShelves(StorePopupData data)
    {
        this.data = data;
        foreach (var row in data.PurchaseConfigs)
        {
            // The first row of a store item wins; a later one with the same item is logged and
            // dropped.
            if (!rows.TryAdd(row.StoreItem, row))
            {
                Log.Warning($"Duplicate StoreItem {row.StoreItem} found. Skipping.");
            }
        }
    }

    public void Fill(UIStoreBundle card, StoreItem item)
    {
        if (Find(item) is { } row)
        {
            card.Show(row.Resources, PriceOf(row));
        }
    }

    /// <summary>The views show consecutive store items.</summary>
    public void Fill(List<UIStoreResource> views, StoreItem first)
    {
        foreach (var (index, view) in views.Index())
        {
            // A view's place in the list picks its item: index 2 after Meat1 asks for the value
            // Meat1 + 2.
            if (Find(first + index) is { } row)
            {
                view.Show(row, PriceOf(row), LastCollectionOf(row), data.TimeService);
            }
        }
    }

    private PurchaseConfig? Find(StoreItem item)
    {
        if (!rows.TryGetValue(item, out var row))
        {
            Log.Warning($"StoreItem {item} not found in storeConfig.");
        }

        return row;
    }

    private string? PriceOf(PurchaseConfig row) => data.LocalizedPrices.GetValueOrDefault(row.StoreItem);

    /// <summary>
    /// DateTime.MinValue stands for "not collected yet" and makes the wait count as long over.
    /// </summary>
    private DateTime LastCollectionOf(PurchaseConfig row) =>
        row is { Payment: PurchaseConfig.PaymentType.Time, Resources.Count: > 0 }
            ? data.ResourceCollectTimes.GetValueOrDefault(row.Resources.Keys.First(), DateTime.MinValue)
            : DateTime.MinValue;
}
