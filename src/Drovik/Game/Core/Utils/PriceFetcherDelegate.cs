namespace Drovik.Core.Utils;

using Drovik.Store;

/// <summary>The price text of a row; null when the purchasing store has none.</summary>
public delegate string? PriceFetcherDelegate(PurchaseConfig config);
