namespace Kestrix.Engine.Services;

public enum ProductKind
{
    /// <summary>Can be bought again and again; the store forgets it once it is delivered.</summary>
    Consumable,

    /// <summary>Bought once, owned for good, and delivered again by a restore.</summary>
    NonConsumable,
}
