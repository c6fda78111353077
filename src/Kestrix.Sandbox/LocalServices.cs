namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;

/// <summary>Working stand-ins for all outside services, for one run. Nothing leaves the data folder.</summary>
public sealed class LocalServices : IOutsideServices
{
    public LocalServices()
    {
        // Shared by analytics and social, so that both write to one journal.
        var journal = new AnalyticsJournal();
        Analytics = new LocalAnalytics(journal);
        // Property initializers run before this body, so Network exists here. Social, store and
        // ads get the same switch, and one change of it reaches them together.
        Social = new LocalSocial(journal, Network);
        Store = new LocalStore(Network);
        Ads = new LocalAds(Network);
    }

    public LocalNetwork Network { get; } = new();

    public LocalOnlineCore Online { get; } = new();

    public LocalCrashReporter CrashReporter { get; } = new();

    public LocalAnalytics Analytics { get; }

    public LocalSocial Social { get; }

    public LocalNotificationCentre Notifications { get; } = new();

    public LocalStoreReview Review { get; } = new();

    public LocalStore Store { get; }

    public LocalAds Ads { get; }

    /// <summary>
    /// Implemented explicitly, because a property of a concrete type cannot fulfil an interface
    /// property of another type.
    /// </summary>
    INetwork IOutsideServices.Network => Network;

    IOnlineCore IOutsideServices.Online => Online;

    ICrashReporter IOutsideServices.CrashReporter => CrashReporter;

    IAnalytics IOutsideServices.Analytics => Analytics;

    ISocial IOutsideServices.Social => Social;

    INotificationCentre IOutsideServices.Notifications => Notifications;

    IStoreReview IOutsideServices.Review => Review;

    IPurchaseStore IOutsideServices.Store => Store;

    IRewardedAds IOutsideServices.Ads => Ads;

    /// <summary>Makes these the services of the running engine.</summary>
    public LocalServices Connect()
    {
        Outside.Services = this;
        return this;
    }
}
