namespace Kestrix.Sandbox;

/// <summary>A purchase that was paid for and not yet confirmed by the game.</summary>
/// <param name="Transaction">Unique to this payment, so that the game can tell a second delivery of it.</param>
public sealed record PendingPurchase(string Transaction, string ProductId);
