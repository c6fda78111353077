namespace Drovik.Ads;

using Drovik.Player.PlayerResources;

/// <summary>Now and then offers a resource for watching an ad, or for one key instead.</summary>
public interface IAdOfferService : IDisposable
{
    void OpenAdOfferPopup();

    bool IsWatchingAds { get; }

    /// <summary>Raised when the ad was watched or the skip was paid, before the player collects.</summary>
    event Action<PlayerResourceConfig, int>? OnRewardGranted;

    event Action<AdOfferEventArgs>? OnAdOfferAvailable;
}
