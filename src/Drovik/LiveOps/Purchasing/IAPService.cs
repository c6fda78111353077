namespace Drovik.Core;

using Drovik.Persistence;
using Kestrix;
using Kestrix.Engine.Services;

/// <summary>Speaks to the purchasing store in terms of <see cref="PurchaseItem"/>s.</summary>
public sealed partial class IAPService(Dictionary<PurchaseItem, ProductDetails> productIds)
    : IIAPService,
        IStoreListener
{
    // Purchases delivered while the boot runs, in the order they came.
    private readonly List<(string ProductId, string Transaction)> held = [];
    private IStoreCounter? storeController;

    public event Action<PurchaseItem>? OnPurchaseSuccess;

    public event Action<PurchaseItem, PurchaseFailure>? OnPurchaseFailure;

    public event Action<PurchaseItem, PurchaseSetback>? OnPurchaseSetback;

    public void Purchase(PurchaseItem item)
    {
        if (ProductIdOf(item) is not { } productId)
        {
            return;
        }

        if (storeController?.Find(productId) is not { } product)
        {
            Log.Error(
                "Purchase failed. Either the store controller is not initialized, or the product is not available."
            );
        }
        else if (TrySave())
        {
            storeController.Buy(product);
        }
        else
        {
            Log.Error($"Purchase of {productId} not started: the game cannot be saved, so it would be lost.");
            OnPurchaseSetback?.Invoke(item, PurchaseSetback.NotStarted);
        }
    }

    public string? GetLocalizedPrice(PurchaseItem item)
    {
        if (ProductIdOf(item) is not { } productId)
        {
            return null;
        }

        if (storeController?.Find(productId) is { IsForSale: true } product)
        {
            return product.Price;
        }

        Log.Error(
            storeController is null
                ? "Store controller is not initialized."
                : $"Product {productId} is not available for purchase."
        );
        return null;
    }

    public void RestorePurchases()
    {
        if (storeController is null)
        {
            Log.Error("RestorePurchases FAIL. Not initialized.");
            return;
        }

        switch (App.Platform)
        {
            case Platform.Ios:
                Log.Info("RestorePurchases started ...");
                break;
            case Platform.Android:
                Log.Info("RestorePurchases started on Android ...");
                break;
            default:
                Log.Error($"RestorePurchases FAIL. Not supported on this platform. Current = {App.Platform}");
                return;
        }

        storeController.Restore(ReportRestore);
    }

    public PurchaseItem GetPurchaseItem(string productId)
    {
        var item = ItemOf(productId);
        if (item is null)
        {
            Log.Error($"PurchaseItem not found for Product ID: {productId}");
        }

        return item ?? PurchaseItem.None;
    }

    /// <summary>
    /// Grants, and confirms the purchase with the store only once the save that holds the grant is on the disk. The
    /// record keeps the transactions that it granted until they are confirmed, so that one delivered again after a
    /// crash is only confirmed. What arrives during the boot waits for its end, when every listener can grant.
    /// </summary>
    public void OnPurchased(string productId, string transaction)
    {
        if (held.Count > 0 || GameInitialization.Instance is { IsInitialized: false })
        {
            Hold(productId, transaction);
        }
        else
        {
            Deliver(productId, transaction);
        }
    }

    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        var item = ItemOf(productId) ?? PurchaseItem.None;
        OnPurchaseFailure?.Invoke(item, reason);

        // The player's own choices, and a sheet still on the screen, say all there is.
        PurchaseSetback? setback = reason switch
        {
            PurchaseFailure.Declined => PurchaseSetback.Declined,
            PurchaseFailure.Unreachable => PurchaseSetback.Unreachable,
            PurchaseFailure.NotForSale => PurchaseSetback.NotForSale,
            _ => null,
        };
        if (setback is { } told)
        {
            OnPurchaseSetback?.Invoke(item, told);
        }
    }

    public void OnPurchaseFailed(string productId, ExplainedFailure failure) =>
        OnPurchaseFailed(productId, failure.Reason);

    private static GamePersistence? Record => ServiceLocator.GetService<IPersistenceService>()?.GamePersistence;

    private static bool TrySave() => ServiceLocator.GetService<IPersistenceService>()?.SaveAllNow() ?? true;

    private static void ReportRestore(bool hasSucceeded, string? error)
    {
        if (hasSucceeded)
        {
            Log.Info("RestorePurchases completed successfully.");
        }
        else
        {
            Log.Error($"RestorePurchases failed: {(string.IsNullOrEmpty(error) ? "Unknown error." : error)}");
        }
    }

    private void Hold(string productId, string transaction)
    {
        held.Add((productId, transaction));
        if (held.Count == 1)
        {
            GameInitialization.WhenInitialized(() => DeliverHeld().Forget());
        }
    }

    // A frame later, since the listeners that grant may themselves be waiting for the end of the boot.
    private async Task DeliverHeld()
    {
        await Wait.NextFrame;
        while (held.Count > 0)
        {
            var (productId, transaction) = held[0];
            held.RemoveAt(0);
            Deliver(productId, transaction);
        }
    }

    private void Deliver(string productId, string transaction)
    {
        if (ItemOf(productId) is not { } item)
        {
            Log.Warning("Unknown product purchased.");
            storeController?.Confirm(transaction);
            return;
        }

        var record = Record;
        if (record?.UnconfirmedPurchases.Contains(transaction) == true)
        {
            Log.Info($"Purchase {productId} was granted before, and is only confirmed.");
        }
        else
        {
            Log.Info($"Purchase Success: {productId}");
            Guard.Raise(OnPurchaseSuccess, item);
            record?.UnconfirmedPurchases.Add(transaction);
        }

        if (!TrySave())
        {
            Log.Error($"Purchase of {productId} is granted but not saved. It goes with the next save that succeeds.");
            OnPurchaseSetback?.Invoke(item, PurchaseSetback.NotSaved);
        }
        else if (record is null)
        {
            storeController?.Confirm(transaction);
        }
        else if (storeController is { } store)
        {
            // Every transaction in the record is on the disk now, earlier ones that a failed save left too.
            record.UnconfirmedPurchases.RemoveAll(store.Confirm);
        }
    }

    private string? ProductIdOf(PurchaseItem item)
    {
        if (productIds.TryGetValue(item, out var product))
        {
            return product.ProductId;
        }

        Log.Error($"Product ID for {item} not found.");
        return null;
    }

    private PurchaseItem? ItemOf(string productId) =>
        productIds
            .Where(entry => entry.Value.ProductId == productId)
            .Select(entry => (PurchaseItem?)entry.Key)
            .FirstOrDefault();
}
