namespace Drovik.Ads;

using Kestrix.Engine.Services;

/// <summary>The rewarded ads of one unit. What the mediation service says of other units is ignored.</summary>
internal sealed class RewardedAd(string unitId)
{
    public bool IsReady => Ads.IsReady(unitId);

    private static IRewardedAds Ads => Outside.Services.Ads;

    /// <summary>Shows the ad, and has the next one loaded afterwards.</summary>
    /// <param name="onRewarded">Called at most once, and never after the ad is gone.</param>
    /// <param name="onGone">Called once, also when the ad never came on screen.</param>
    public void Show(Action onRewarded, Action onGone)
    {
        Ads.Show(unitId);
        Ads.Rewarded += Rewarded;
        Ads.Hidden += Gone;
        Ads.FailedToShow += Gone;

        void Rewarded(string unit)
        {
            if (unit == unitId)
            {
                Ads.Rewarded -= Rewarded;
                onRewarded();
            }
        }

        void Gone(string unit)
        {
            if (unit == unitId)
            {
                Ads.Rewarded -= Rewarded;
                Ads.Hidden -= Gone;
                Ads.FailedToShow -= Gone;
                onGone();
                Ads.Load(unitId);
            }
        }
    }
}
