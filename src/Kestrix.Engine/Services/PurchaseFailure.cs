namespace Kestrix.Engine.Services;

/// <summary>Why the store did not complete a purchase.</summary>
public enum PurchaseFailure
{
    Cancelled,
    StoreUnavailable,
    ProductUnavailable,
    AlreadyOwned,
    AnotherPurchasePending,
}
