/*
 * Plays the part of a rewarded ad service, with each public call starting a task that reports back
 * through events. A unit must be loaded before it is shown, and each showing uses up its load. At
 * most one ad is on screen at a time.
 */
namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;

/// <summary>
/// Shows a placeholder in place of a video. Failing or offline, it still starts, but loads and shows nothing.
/// </summary>
public sealed class LocalAds(INetwork network) : StandIn(network), IRewardedAds
{
    private readonly HashSet<string> ready = [];

    public event Action? Started;

    public event Action<string>? Rewarded;

    public event Action<string>? Hidden;

    public event Action<string>? FailedToShow;

    /// <summary>The ad that is on screen, if any.</summary>
    public PlaceholderAd? Playing { get; private set; }

    public void Start() => FinishStarting().Forget();

    public void Load(string unitId) => Fetch(unitId).Forget();

    public bool IsReady(string unitId) => ready.Contains(unitId);

    public void Show(string unitId) => Play(unitId).Forget();

    private async Task FinishStarting()
    {
        // The answer itself is ignored, so a failed one still leads to Started.
        await Answer();
        Guard.Raise(Started);
    }

    private async Task Fetch(string unitId)
    {
        await Wait.NextFrame;
        // A load asked for while the service does not work stays pending and completes once it
        // does.
        await Wait.Until(() => Works);
        ready.Add(unitId);
    }

    private async Task Play(string unitId)
    {
        // Taken out before the wait, so even a showing that fails uses up the load.
        var wasReady = ready.Remove(unitId);
        // Playing is checked after the answer has come, so an ad that opened during the wait
        // counts too.
        if (!await Answer() || !wasReady || Playing is not null)
        {
            Guard.Raise(FailedToShow, unitId);
            return;
        }

        Playing = new PlaceholderAd();
        var wasWatched = await Playing.Outcome;
        // Cleared before the events, so their handlers no longer find an ad playing.
        Playing = null;
        if (wasWatched)
        {
            Guard.Raise(Rewarded, unitId);
        }

        Guard.Raise(Hidden, unitId);
    }
}
