namespace Drovik.Core;

using Kestrix.Engine.Services;

/// <summary>Real-money purchases. It grants nothing: each listener grants from its own table.</summary>
public interface IIAPService : IDisposable
{
    event Action<PurchaseItem>? OnPurchaseSuccess;

    event Action<PurchaseItem, PurchaseFailure>? OnPurchaseFailure;

    event Action<bool>? OnFailedInitializationUpdated;

    bool HasFailedInitialization { get; }

    /// <summary>True when the store is ready.</summary>
    Task<bool> InitializePurchasingAsync();

    /// <summary>
    /// The outcome arrives later, as one of the two purchase events. Nothing is sold while the game cannot be saved.
    /// </summary>
    void Purchase(PurchaseItem item);

    string? GetLocalizedPrice(PurchaseItem item);

    void RestorePurchases();

    PurchaseItem GetPurchaseItem(string productId);
}
