/*
 * Counts items in a dictionary and reports changes to listeners. Add, Remove and
 * SetInfiniteResource write through Set, which raises the event after the new amount is stored.
 * Clear and TransferAllTo share EmptyInto, which reports a new amount of 0 for each entry.
 */
namespace Drovik.Core;

public sealed class Inventory : IInventory
{
    private readonly Dictionary<IInventoryItem, float> amounts = [];

    public event InventoryChangeHandler? OnInventoryChange;

    public float this[IInventoryItem item] => amounts[item];

    public void Add(IInventoryItem item, float amount) => Set(item, amounts.GetValueOrDefault(item) + amount);

    public bool Remove(IInventoryItem item, float amount)
    {
        if (!amounts.TryGetValue(item, out var held) || amount > held)
        {
            return false;
        }

        // Infinity minus infinity would be NaN, so an endless entry is written back unchanged;
        // listeners are still told.
        Set(item, float.IsPositiveInfinity(held) ? held : held - amount);

        // Read again, because a listener may have changed the entry.
        if (amounts.GetValueOrDefault(item) == 0)
        {
            amounts.Remove(item);
        }

        return true;
    }

    public bool Contains(IInventoryItem item) => amounts.ContainsKey(item);

    public bool TryGetValue(IInventoryItem item, out float amount) => amounts.TryGetValue(item, out amount);

    public void SetInfiniteResource(IInventoryItem item) => Set(item, float.PositiveInfinity);

    public Dictionary<IInventoryItem, float> GetAll() => new(amounts);

    public Dictionary<IInventoryItem, float>.Enumerator GetEnumerator() => amounts.GetEnumerator();

    public void Clear() => EmptyInto(null);

    public void TransferAllTo(IInventory target) => EmptyInto(target);

    private void Set(IInventoryItem item, float amount)
    {
        var oldAmount = amounts.GetValueOrDefault(item);
        amounts[item] = amount;
        OnInventoryChange?.Invoke(item, oldAmount, amount);
    }

    /// <summary>
    /// The entries stay in place until the walk ends, so a listener that reads this inventory still
    /// finds the old amounts, and adding a new item to it meanwhile would break the enumeration.
    /// </summary>
    private void EmptyInto(IInventory? target)
    {
        foreach (var (item, amount) in amounts)
        {
            target?.Add(item, amount);
            OnInventoryChange?.Invoke(item, amount, 0);
        }

        amounts.Clear();
    }
}
