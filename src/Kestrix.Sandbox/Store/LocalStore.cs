namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;

/// <summary>
/// Sells for nothing, after asking on a sheet. Owned non-consumables are kept in <c>purchases.json</c>, and purchases
/// that the game has not confirmed yet in <c>pending-purchases.json</c>: those are delivered again at each opening.
/// </summary>
public sealed class LocalStore : StandIn, IPurchaseStore, IStoreCounter
{
    public const string FileName = "purchases.json";
    public const string PendingFileName = "pending-purchases.json";

    private const string Offline = "The store cannot be reached.";

    private readonly JsonFile<List<string>> file = new(FileName);
    private readonly JsonFile<List<PendingPurchase>> pendingFile = new(PendingFileName);
    private readonly List<string> owned;
    private readonly List<PendingPurchase> pending;
    private List<StoreProduct> products = [];
    private IStoreListener? listener;

    public LocalStore(INetwork network)
        : base(network)
    {
        owned = file.Read() ?? [];
        pending = pendingFile.Read() ?? [];
    }

    /// <summary>Raised when a payment has gone through, just before the game is told of it.</summary>
    public event Action<StoreProduct>? Charged;

    /// <summary>The sheet that is waiting for the player, if any.</summary>
    public PurchaseSheet? Sheet { get; private set; }

    /// <summary>Paid for, and not confirmed yet.</summary>
    public IReadOnlyList<PendingPurchase> Pending => pending;

    public void Open(IReadOnlyList<(string Id, ProductKind Kind)> products, IStoreListener listener)
    {
        this.products = [.. products.Select(product => PriceTiers.Describe(product.Id, product.Kind))];
        this.listener = listener;
        FinishOpening().Forget();
    }

    public StoreProduct? Find(string productId) => products.Find(product => product.Id == productId);

    public void Buy(StoreProduct product) => Sell(product).Forget();

    public void Restore(Action<bool, string?> onFinished) => DeliverOwned(onFinished).Forget();

    /// <summary>Records them all in one write of each file; every entry of a transaction listed twice goes.</summary>
    public bool Confirm(IReadOnlyCollection<string> transactions)
    {
        var ending = transactions.ToHashSet();
        var before = pending.ToList();
        if (pending.RemoveAll(purchase => ending.Contains(purchase.Transaction)) == 0)
        {
            return true;
        }

        var nowOwned = before
            .Where(purchase => ending.Contains(purchase.Transaction))
            .Select(purchase => purchase.ProductId)
            .Distinct()
            .Where(productId => Find(productId) is { Kind: ProductKind.NonConsumable } && !owned.Contains(productId))
            .ToList();
        owned.AddRange(nowOwned);
        if (nowOwned.Count > 0 && !file.Write(owned))
        {
            owned.RemoveRange(owned.Count - nowOwned.Count, nowOwned.Count);
        }
        else if (pendingFile.Write(pending))
        {
            return true;
        }

        pending.Clear();
        pending.AddRange(before);
        return false;
    }

    private async Task FinishOpening()
    {
        if (await Answer())
        {
            listener?.OnStoreOpened(this);
            DeliverPending();
        }
        else
        {
            listener?.OnStoreFailedToOpen(IsOffline ? StoreFailure.Unreachable : StoreFailure.Refused);
        }
    }

    private async Task Sell(StoreProduct product)
    {
        if (await TakePayment(product) is { } failure)
        {
            await Wait.NextFrame;
            Report(product, failure);
            return;
        }

        // Recorded before the game hears of it, so that a crash in between loses nothing.
        var purchase = new PendingPurchase(Guid.NewGuid().ToString("N"), product.Id);
        pending.Add(purchase);
        if (!pendingFile.Write(pending))
        {
            // The failed write may have reached the disk all the same, and the purchase would then be delivered.
            pending.Remove(purchase);
            pendingFile.Write(pending);
            Report(product, PurchaseFailure.Declined);
            return;
        }

        Charged?.Invoke(product);
        listener?.OnPurchased(product.Id, purchase.Transaction);
    }

    private void Report(StoreProduct product, PurchaseFailure failure)
    {
        if (failure == PurchaseFailure.Unreachable)
        {
            listener?.OnPurchaseFailed(product.Id, new ExplainedFailure(failure, Offline));
        }
        else
        {
            listener?.OnPurchaseFailed(product.Id, failure);
        }
    }

    /// <summary>Null when the product was paid for.</summary>
    private async Task<PurchaseFailure?> TakePayment(StoreProduct product)
    {
        if (ObjectionTo(product) is { } objection)
        {
            return objection;
        }

        var isOwned =
            product.Kind == ProductKind.NonConsumable
            && (owned.Contains(product.Id) || pending.Exists(purchase => purchase.ProductId == product.Id));
        Sheet = new PurchaseSheet(product, isOwned);
        var isConfirmed = await Sheet.Outcome;
        Sheet = null;

        return isOwned ? PurchaseFailure.AlreadyOwned
            : !isConfirmed ? PurchaseFailure.Cancelled
            : await Answer() ? null
            : IsOffline ? PurchaseFailure.Unreachable
            : PurchaseFailure.Declined;
    }

    private PurchaseFailure? ObjectionTo(StoreProduct product) =>
        Sheet is not null ? PurchaseFailure.Busy
        : !product.IsForSale ? PurchaseFailure.NotForSale
        : null;

    private async Task DeliverOwned(Action<bool, string?> onFinished)
    {
        if (!await Answer())
        {
            onFinished(false, IsOffline ? Offline : null);
            return;
        }

        var unrecorded = owned.Where(productId => !pending.Exists(purchase => purchase.ProductId == productId));
        var restored = unrecorded.Select(productId => new PendingPurchase(Guid.NewGuid().ToString("N"), productId));
        var count = pending.Count;
        pending.AddRange([.. restored]);
        if (pending.Count > count && !pendingFile.Write(pending))
        {
            pending.RemoveRange(count, pending.Count - count);
            onFinished(false, "The purchases cannot be recorded on this device.");
            return;
        }

        DeliverPending();
        onFinished(true, null);
    }

    // A copy, since a listener may confirm as it goes.
    private void DeliverPending() =>
        pending.ToList().ForEach(purchase => listener?.OnPurchased(purchase.ProductId, purchase.Transaction));
}
