namespace Kestrix.Engine.Services;

/// <param name="Price">Ready to be shown, in the player's currency.</param>
public sealed record StoreProduct(string Id, ProductKind Kind, string Title, string Price, bool IsForSale);
