/*
 * Tells listeners which offer is running and how many seconds it has left.
 */
namespace Drovik.Store.UniqueOffer;

public sealed class UniqueOfferAvailableEventArgs(long timeInSeconds, UniqueOfferConfig config) : EventArgs
{
    /// <summary>Until the offer ends.</summary>
    public long TimeInSeconds => timeInSeconds;

    public UniqueOfferConfig Config => config;
}
