namespace Kestrix.Engine.Services;

public interface IStoreListener
{
    void OnStoreOpened(IStoreCounter counter);

    void OnStoreFailedToOpen(StoreFailure reason, string? message = null);

    /// <summary>A new or a restored purchase. The store counts it as delivered as soon as this returns.</summary>
    void OnPurchased(string productId);

    /// <summary>A failure is reported once, in one of these two forms.</summary>
    void OnPurchaseFailed(string productId, PurchaseFailure reason);

    void OnPurchaseFailed(string productId, ExplainedFailure failure);
}

public enum StoreFailure
{
    Unreachable,
    Refused,
}
