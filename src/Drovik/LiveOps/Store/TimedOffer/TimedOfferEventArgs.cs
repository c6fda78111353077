namespace Drovik.Store.TimedOffer;

public sealed class TimedOfferEventArgs(long timeInSeconds, ITimedOfferConfig config) : EventArgs
{
    /// <summary>Until the end of the UTC day.</summary>
    public long TimeInSeconds => timeInSeconds;

    public ITimedOfferConfig Config => config;
}
