namespace Kestrix.Engine.Services;

/// <summary>
/// Videos that earn a reward. Each is named by its ad unit, and must be loaded anew for every showing.
/// </summary>
public interface IRewardedAds
{
    event Action? Started;

    /// <summary>The ad of a unit was watched to its end. <see cref="Hidden"/> follows.</summary>
    event Action<string>? Rewarded;

    event Action<string>? Hidden;

    /// <summary>The ad of a unit never came on screen, so neither of the other two events follows.</summary>
    event Action<string>? FailedToShow;

    void Start();

    /// <summary>Keeps trying until the ad is ready.</summary>
    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}
