namespace Kestrix.Engine.Services;

/// <summary>
/// The services that other parties provide. Each answers on the main thread in a later frame, never inside the call,
/// and may fail or not answer at all.
/// </summary>
public interface IOutsideServices
{
    INetwork Network { get; }

    IOnlineCore Online { get; }

    ICrashReporter CrashReporter { get; }

    IAnalytics Analytics { get; }

    ISocial Social { get; }

    INotificationCentre Notifications { get; }

    IStoreReview Review { get; }

    IPurchaseStore Store { get; }

    IRewardedAds Ads { get; }
}
