namespace Drovik.Core;

/// <summary>Something that an inventory counts. Inventories key on the item object itself.</summary>
public interface IInventoryItem
{
    string ItemId { get; }

    Icon ItemIcon { get; }

    int GetHashCode();
}
