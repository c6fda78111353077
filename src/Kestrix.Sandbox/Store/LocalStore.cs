namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;

/// <summary>
/// Sells for nothing, after asking on a sheet. Owned non-consumables are kept in <c>purchases.json</c>.
/// </summary>
public sealed class LocalStore : StandIn, IPurchaseStore, IStoreCounter
{
    public const string FileName = "purchases.json";

    private const string Offline = "The store cannot be reached.";

    private readonly JsonFile<List<string>> file = new(FileName);
    private readonly List<string> owned;
    private List<StoreProduct> products = [];
    private IStoreListener? listener;

    public LocalStore(INetwork network)
        : base(network) => owned = file.Read() ?? [];

    /// <summary>Raised when a payment has gone through, just before the game is told of it.</summary>
    public event Action<StoreProduct>? Charged;

    /// <summary>The sheet that is waiting for the player, if any.</summary>
    public PurchaseSheet? Sheet { get; private set; }

    public void Open(IReadOnlyList<(string Id, ProductKind Kind)> products, IStoreListener listener)
    {
        this.products = [.. products.Select(product => PriceTiers.Describe(product.Id, product.Kind))];
        this.listener = listener;
        FinishOpening().Forget();
    }

    public StoreProduct? Find(string productId) => products.Find(product => product.Id == productId);

    public void Buy(StoreProduct product) => Sell(product).Forget();

    public void Restore(Action<bool, string?> onFinished) => DeliverOwned(onFinished).Forget();

    private async Task FinishOpening()
    {
        if (await Answer())
        {
            listener?.OnStoreOpened(this);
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

        if (product.Kind == ProductKind.NonConsumable)
        {
            owned.Add(product.Id);
            file.Write(owned);
        }

        Charged?.Invoke(product);
        listener?.OnPurchased(product.Id);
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

        var isOwned = owned.Contains(product.Id);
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

        owned.ForEach(productId => listener?.OnPurchased(productId));
        onFinished(true, null);
    }
}
