namespace Drovik.Core;

public delegate void InventoryChangeHandler(IInventoryItem item, float oldAmount, float newAmount);

/// <summary>Amounts of items. Positive infinity marks an item that never runs out.</summary>
public interface IInventory
{
    event InventoryChangeHandler? OnInventoryChange;

    /// <exception cref="KeyNotFoundException">The item has no entry.</exception>
    float this[IInventoryItem item] { get; }

    void Add(IInventoryItem item, float amount);

    /// <summary>Takes the whole amount or nothing. An entry that reaches 0 goes away.</summary>
    bool Remove(IInventoryItem item, float amount);

    bool Contains(IInventoryItem item);

    bool TryGetValue(IInventoryItem item, out float amount);

    void SetInfiniteResource(IInventoryItem item);

    /// <summary>A copy of the entries.</summary>
    Dictionary<IInventoryItem, float> GetAll();

    /// <summary>Walks the entries without copying them. The inventory must not change meanwhile.</summary>
    Dictionary<IInventoryItem, float>.Enumerator GetEnumerator();

    void Clear();

    void TransferAllTo(IInventory target);
}
