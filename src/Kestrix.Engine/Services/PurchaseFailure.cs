namespace Kestrix.Engine.Services;

/// <summary>Why a purchase did not happen. Nothing was charged.</summary>
public enum PurchaseFailure
{
    Cancelled,
    Declined,
    Unreachable,
    NotForSale,
    AlreadyOwned,

    /// <summary>Another purchase is under way.</summary>
    Busy,
}

/// <summary>A failure about which the store has more to say than its reason.</summary>
public sealed record ExplainedFailure(PurchaseFailure Reason, string Explanation);
