namespace Kestrix.Engine.Services;

public interface IStoreListener
{
    void OnStoreOpened(IStoreCounter counter);

    void OnStoreFailedToOpen(StoreFailure reason, string? message = null);

    /// <summary>
    /// A new or a restored purchase. It stays pending, and is delivered again at each opening of the store, until the
    /// listener confirms it with <see cref="IStoreCounter.Confirm"/>.
    /// </summary>
    /// <param name="transaction">The same at each delivery of one payment, and never used for another.</param>
    void OnPurchased(string productId, string transaction);

    /// <summary>A failure is reported once, in one of these two forms.</summary>
    void OnPurchaseFailed(string productId, PurchaseFailure reason);

    void OnPurchaseFailed(string productId, ExplainedFailure failure);
}

public enum StoreFailure
{
    Unreachable,
    Refused,
}
