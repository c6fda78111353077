/*
 * Gathers what the ad offer service needs and registers it as IAdOfferService. All six services
 * must already be in the service locator and the Android ad unit id must be set. If either is
 * lacking, the step logs an error and ends without providing the service, so code that uses it has
 * to cope with its absence.
 */
namespace Drovik.Ads;

using Drovik.Core;
using Drovik.Core.Chronos;
using Drovik.Core.Initialization;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.UI.Popup.Controllers;
using Kestrix;
using Kestrix.Systems.ScreenFlow;

public sealed class AdOfferServiceInitStep : InitStepConfig
{
    /// <summary>
    /// The null-forgiving defaults only quiet the compiler. The configs have to be assigned before
    /// the task runs, which reads AdUnitIdsConfig without a null check.
    /// </summary>
    public AdOfferServiceConfig Config = null!;
    public AdUnitIdsConfig AdUnitIdsConfig = null!;
    public PopupConfig CollectRewardPopup = null!;
    public PopupConfig AdOfferPopup = null!;

    /// <summary>A red-meat offer is at least this share of all the red meat that the player has gained.</summary>
    public float RedMeatOfferPercentage = 10;

    /// <summary>For each offered resource, the key that skips its ad.</summary>
    public Dictionary<PlayerResourceConfig, PlayerResourceConfig> AdSkipResourceKeys = [];

    public override async Task OrchestrableTask()
    {
        // The chain stops at the first service that is missing, and the same message is logged
        // whichever it was. The later branches can use the variables because they are reached only
        // when every lookup succeeded.
        if (
            !ServiceLocator.TryGetService<IPlayerService>(out var player)
            || !ServiceLocator.TryGetService<IPlayerResourceResolver>(out var resources)
            || !ServiceLocator.TryGetService<IStoreController>(out var store)
            || !ServiceLocator.TryGetService<IIAPService>(out var purchases)
            || !ServiceLocator.TryGetService<ITimeService>(out var clock)
            || !ServiceLocator.TryGetService<IPersistenceService>(out var persistence)
        )
        {
            Log.Error("PlayerService is not available from Service Locator.");
            await Wait.NextFrame;
        }
        else if (string.IsNullOrEmpty(AdUnitIdsConfig.AndroidRewardedAdUnitId))
        {
            Log.Error("Ad Unit ID is not configured or platform is unsupported.");
        }
        else
        {
            // Constructing the service also starts its picking routine. The percentage is passed
            // on as it is, and the constructor turns it into a share.
            await Provide<IAdOfferService>(() =>
                new AdOfferService(
                    Config,
                    player,
                    resources,
                    store,
                    purchases,
                    clock,
                    persistence,
                    AdUnitIdsConfig.AndroidRewardedAdUnitId,
                    AdOfferPopup,
                    CollectRewardPopup,
                    AdSkipResourceKeys,
                    RedMeatOfferPercentage
                )
            );
        }
    }
}
