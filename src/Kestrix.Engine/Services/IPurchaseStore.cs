namespace Kestrix.Engine.Services;

/// <summary>The store that sells products for real money.</summary>
public interface IPurchaseStore
{
    /// <summary>The listener hears once whether the store opened, and from then on of every purchase.</summary>
    /// <param name="products">What the game sells, by product identifier.</param>
    void Open(IReadOnlyList<(string Id, ProductKind Kind)> products, IStoreListener listener);
}
