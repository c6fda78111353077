namespace Drovik.Core;

using Kestrix.Engine.Services;

/// <summary>Real-money purchases. It grants nothing: each listener grants from its own table.</summary>
public interface IIAPService : IDisposable
{
    /// <summary>True when the store is ready.</summary>
    Task<bool> InitializePurchasingAsync();

    /// <summary>
    /// The outcome arrives later, as one of the two purchase events. Nothing is sold while the game cannot be saved.
    /// </summary>
    void Purchase(PurchaseItem item);

    event Action<PurchaseItem>? OnPurchaseSuccess;

    event Action<PurchaseItem, PurchaseFailure>? OnPurchaseFailure;

    /// <summary>
    /// Raised, for the player to be told, when a purchase is not started, is not completed by the store for any reason
    /// but the player's own, or is granted and cannot be saved. Purchases that are granted and saved together, as
    /// those found at the start, raise it once for them all.
    /// </summary>
    event Action<PurchaseItem, PurchaseSetback>? OnPurchaseSetback;

    string? GetLocalizedPrice(PurchaseItem item);

    void RestorePurchases();

    PurchaseItem GetPurchaseItem(string productId);

    bool HasFailedInitialization { get; }

    event Action<bool>? OnFailedInitializationUpdated;
}
