namespace Drovik.Core;

/// <summary>How a purchase that the player asked for fell short, so that the player can be told what became of it.</summary>
public enum PurchaseSetback
{
    /// <summary>The game could not save, so the purchase was not started: nothing was charged.</summary>
    NotStarted,

    /// <summary>The store did not complete it, its own record of it refused, say: nothing was charged.</summary>
    Declined,

    /// <summary>The store could not be reached: nothing was charged.</summary>
    Unreachable,

    /// <summary>The product is not for sale: nothing was charged.</summary>
    NotForSale,

    /// <summary>
    /// Paid for and granted, but the save that holds it was refused. The store keeps it until a save does, and
    /// delivers it again at the next start, when it is granted unless a later save of this run kept it.
    /// </summary>
    NotSaved,
}
