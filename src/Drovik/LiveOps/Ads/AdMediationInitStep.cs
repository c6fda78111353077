namespace Drovik.Ads;

using Drovik.Core.Initialization;
using Kestrix.Engine.Services;

/// <summary>
/// Starts the ad service and has the first ad loaded. Only a time-out ends the wait for a silent service.
/// </summary>
public sealed class AdMediationInitStep : InitStepConfig
{
    public AdUnitIdsConfig AdUnitIdsConfig = null!;

    public override Task OrchestrableTask()
    {
        var started = new TaskCompletionSource();
        var ads = Outside.Services.Ads;
        ads.Started += OnStarted;
        ads.Start();
        return started.Task;

        void OnStarted()
        {
            if (!string.IsNullOrEmpty(AdUnitIdsConfig.AndroidRewardedAdUnitId))
            {
                ads.Load(AdUnitIdsConfig.AndroidRewardedAdUnitId);
            }

            ads.Started -= OnStarted;
            Log.Info("The ad mediation SDK is initialized.");
            started.SetResult();
        }
    }
}
