namespace Drovik.Ads;

using Drovik.Core;
using Drovik.Core.Chronos;
using Drovik.Core.Initialization;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.UI.Popup.Controllers;
using Kestrix.Systems.ScreenFlow;

public sealed class AdOfferServiceInitStep : InitStepConfig
{
    public AdOfferServiceConfig Config = null!;
    public AdUnitIdsConfig AdUnitIdsConfig = null!;
    public PopupConfig CollectRewardPopup = null!;
    public PopupConfig AdOfferPopup = null!;

    /// <summary>A red-meat offer is at least this share of all the red meat that the player has gained.</summary>
    public float RedMeatOfferPercentage = 10;

    /// <summary>For each offered resource, the key that skips its ad.</summary>
    public Dictionary<PlayerResourceConfig, PlayerResourceConfig> AdSkipResourceKeys = [];

    public override Task OrchestrableTask()
    {
        if (string.IsNullOrEmpty(AdUnitIdsConfig.AndroidRewardedAdUnitId))
        {
            Log.Error("Ad Unit ID is not configured or platform is unsupported.");
            return Task.CompletedTask;
        }

        return Provide<IAdOfferService>(
            () =>
                new AdOfferService(
                    Config,
                    Need<IPlayerService>(),
                    Need<IPlayerResourceResolver>(),
                    Need<IStoreController>(),
                    Need<IIAPService>(),
                    Need<ITimeService>(),
                    Need<IPersistenceService>(),
                    AdUnitIdsConfig.AndroidRewardedAdUnitId,
                    AdOfferPopup,
                    CollectRewardPopup,
                    AdSkipResourceKeys,
                    RedMeatOfferPercentage
                ),
            "PlayerService is not available from Service Locator."
        );
    }
}
