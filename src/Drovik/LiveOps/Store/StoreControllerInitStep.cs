/*
 * Builds the StoreController from the configured tiers and the services it depends on, and offers
 * it as IStoreController through Provide.
 */
namespace Drovik.UI.Popup.Controllers;

using Drovik.Core;
using Drovik.Core.Chronos;
using Drovik.Core.Initialization;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerPowerUps;
using Drovik.Store;

public sealed class StoreControllerInitStep : InitStepConfig
{
    /// <summary>The tiers: the rows that are sold from each player level on.</summary>
    public Dictionary<int, List<PurchaseConfig>> StoreConfig = [];

    public override Task OrchestrableTask() =>
        Provide<IStoreController>(Build, "IIAPService is not available from Service Locator.");

    /// <summary>
    /// Handed to Provide as a method, so the services are asked for only when it is run. The player
    /// must exist by then, because the controller's constructor subscribes to its inventory.
    /// </summary>
    private StoreController Build()
    {
        var controller = new StoreController(
            StoreConfig,
            Need<IIAPService>(),
            Need<IPlayerService>(),
            Need<IPlayerResourceResolver>(),
            Need<IPersistenceService>(),
            Need<ITimeService>(),
            Need<IPowerUpService>(),
            Need<IPowerUpResolver>()
        );
        Log.Info("Store Controller initialized");
        return controller;
    }
}
