namespace Kestrix.Engine.Services;

/// <summary>A failure about which the store has more to say than its reason.</summary>
public sealed record ExplainedFailure(PurchaseFailure Reason, string Explanation);
