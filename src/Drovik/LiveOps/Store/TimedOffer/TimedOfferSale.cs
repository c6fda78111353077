namespace Drovik.Store.TimedOffer;

/// <summary>
/// A timed offer that the player agreed to pay for, kept until it is granted: the store may deliver it only after a
/// restart on a later day, when another offer runs.
/// </summary>
public sealed class TimedOfferSale
{
    /// <summary>In Unix seconds: picks the day's offer.</summary>
    public long Time { get; set; }

    /// <summary>The player's level, which picks the offer's contents.</summary>
    public int Level { get; set; }
}
