namespace Kestrix.Engine.Services;

/// <summary>An open store. Purchases, restored ones too, are reported to the listener that opened it.</summary>
public interface IStoreCounter
{
    /// <summary>Null for a product that the store was not opened with.</summary>
    StoreProduct? Find(string productId);

    void Buy(StoreProduct product);

    /// <param name="onFinished">Gets whether it succeeded and, if not, possibly why.</param>
    void Restore(Action<bool, string?> onFinished);

    /// <summary>Ends pending purchases once they have been granted for good: they are not delivered again.</summary>
    /// <returns>
    /// True when the store has recorded them all; a transaction that it knows of no pending purchase of counts as
    /// recorded. False when it may deliver any of them again.
    /// </returns>
    bool Confirm(IReadOnlyCollection<string> transactions);
}
