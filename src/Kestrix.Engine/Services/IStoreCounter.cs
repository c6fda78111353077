namespace Kestrix.Engine.Services;

/// <summary>An open store. Purchases, restored ones too, are reported to the listener that opened it.</summary>
public interface IStoreCounter
{
    /// <summary>Null for a product that the store was not opened with.</summary>
    StoreProduct? Find(string productId);

    void Buy(StoreProduct product);

    /// <param name="onFinished">Gets whether it succeeded and, if not, possibly why.</param>
    void Restore(Action<bool, string?> onFinished);

    /// <summary>Ends a pending purchase once it has been granted for good: it is not delivered again.</summary>
    /// <returns>
    /// True when the store has recorded it, or knows of no such pending purchase. False when it may deliver it again.
    /// </returns>
    bool Confirm(string transaction);
}
