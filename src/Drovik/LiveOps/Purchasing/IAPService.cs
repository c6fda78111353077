namespace Drovik.Core;

using Drovik.Persistence;
using Kestrix;
using Kestrix.Engine.Services;
using Newtonsoft.Json;

/// <summary>Speaks to the purchasing store in terms of <see cref="PurchaseItem"/>s.</summary>
public sealed partial class IAPService(Dictionary<PurchaseItem, ProductDetails> productIds)
    : IIAPService,
        IStoreListener
{
    // Purchases delivered while the boot runs, in the order they came.
    private readonly List<(string ProductId, string Transaction)> held = [];

    // Granted, or confirmed from the record, in this run: a store that delivers one again, after its confirmation too,
    // only gets it confirmed.
    private readonly HashSet<string> granted = [];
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
    /// crash is only confirmed; so is one delivered twice in a run. A transaction that the record could not carry
    /// unchanged is refused and left with the store. What arrives during the boot waits for its end, when every
    /// listener can grant, and is then granted and saved at once.
    /// </summary>
    public void OnPurchased(string productId, string transaction)
    {
        if (held.Count > 0 || GameInitialization.Instance is { IsInitialized: false })
        {
            Hold(productId, transaction);
        }
        else if (Grant(productId, transaction))
        {
            Settle(productId);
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

    // A frame later, since the listeners that grant may themselves be waiting for the end of the boot. A save for each
    // purchase would hold the start up, so they are saved together, and more often only when the record is full.
    private async Task DeliverHeld()
    {
        await Wait.NextFrame;
        var settling = new List<string>();
        while (held.Count > 0)
        {
            if (IsFull)
            {
                // Confirming what the record holds makes room, if the store records it.
                Settle(settling);
                settling.Clear();
                if (IsFull)
                {
                    Log.Warning($"{held.Count} purchases wait in the store until the earlier ones are confirmed.");
                    held.Clear();
                    break;
                }
            }

            var (productId, transaction) = held[0];
            held.RemoveAt(0);
            if (Grant(productId, transaction))
            {
                settling.Add(productId);
            }
        }

        if (settling.Count > 0)
        {
            Settle(settling);
        }
    }

    private static bool IsFull => Record?.UnconfirmedPurchases.Count >= SaveRanges.MostUnconfirmedPurchases;

    /// <returns>Whether the record now holds the grant, which a save and the store's confirmation must follow.</returns>
    private bool Grant(string productId, string transaction)
    {
        if (ItemOf(productId) is not { } item)
        {
            Log.Warning("Unknown product purchased.");
            storeController?.Confirm([transaction]);
            return false;
        }

        if (!SaveRanges.IsTransaction(transaction))
        {
            // Quoted as JSON, so that what the store handed over stays on one line of the log.
            var shown = JsonConvert.ToString(transaction.Length > 40 ? transaction[..40] + "…" : transaction);
            Log.Error(
                $"Purchase of {productId} refused: {shown} ({transaction.Length} characters) is no transaction "
                    + "that can be kept, so it is left with the store."
            );
            return false;
        }

        var record = Record;
        var isKept = record?.UnconfirmedPurchases.Contains(transaction) == true;
        if (!isKept && IsFull)
        {
            Log.Warning($"Purchase of {productId} waits in the store until the earlier ones are confirmed.");
            return false;
        }

        // Kept before the grant, which is made whole: a save that a listener asks for meanwhile holds the transaction
        // and all that it grants, or neither.
        if (!isKept)
        {
            record?.UnconfirmedPurchases.Add(transaction);
        }

        if (isKept || granted.Contains(transaction))
        {
            Log.Info($"Purchase {productId} was granted before, and is only confirmed.");
        }
        else
        {
            Log.Info($"Purchase Success: {productId}");
            var grant = () => Guard.Raise(OnPurchaseSuccess, item);
            if (ServiceLocator.GetService<IPersistenceService>() is { } persistence)
            {
                persistence.Whole(grant);
            }
            else
            {
                grant();
            }

            granted.Add(transaction);
        }

        if (record is null)
        {
            storeController?.Confirm([transaction]);
            return false;
        }

        return true;
    }

    /// <param name="productIds">Of the purchases just granted, if any.</param>
    private void Settle(params IReadOnlyList<string> productIds)
    {
        if (!TrySave())
        {
            if (productIds.Count == 0)
            {
                return;
            }

            Log.Error(
                productIds.Count == 1
                    ? $"Purchase of {productIds[0]} is granted but not saved. It goes with the next save that succeeds."
                    : $"{productIds.Count} purchases are granted but not saved. They go with the next save that succeeds."
            );

            // Once for them all: what the player is told is the same for each.
            if (productIds.Select(ItemOf).FirstOrDefault(item => item is not null) is { } first)
            {
                OnPurchaseSetback?.Invoke(first, PurchaseSetback.NotSaved);
            }
        }
        else if (Record is { UnconfirmedPurchases: var unconfirmed } && storeController?.Confirm(unconfirmed) == true)
        {
            // Every transaction in the record is on the disk now, earlier ones that a failed save left too.
            granted.UnionWith(unconfirmed);
            unconfirmed.Clear();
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
