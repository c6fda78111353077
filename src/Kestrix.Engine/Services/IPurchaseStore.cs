namespace Kestrix.Engine.Services;

/// <summary>The store that sells products for real money.</summary>
public interface IPurchaseStore
{
    /// <summary>The listener hears once whether the store opened, and from then on of every purchase.</summary>
    /// <param name="products">What the game sells, by product identifier.</param>
    void Open(IReadOnlyList<(string Id, ProductKind Kind)> products, IStoreListener listener);
}

public enum ProductKind
{
    /// <summary>Can be bought again and again; the store forgets it once it is delivered.</summary>
    Consumable,

    /// <summary>Bought once, owned for good, and delivered again by a restore.</summary>
    NonConsumable,
}
