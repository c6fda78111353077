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
