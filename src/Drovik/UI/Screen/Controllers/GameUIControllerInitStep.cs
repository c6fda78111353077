namespace Drovik.UI.Screen.Controllers;

using Drovik.Ads;
using Drovik.Core;
using Drovik.Core.Initialization;
using Drovik.Core.Utils;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Store.FillUpOffer;
using Drovik.Store.TimedOffer;
using Drovik.Store.UniqueOffer;
using Drovik.Structure.Registry;
using Drovik.Tutorial;
using Drovik.UI.Popup.Controllers;
using Kestrix;
using Kestrix.Systems.ScreenFlow;

/// <summary>Registers the controllers of the upgrade popup and of the HUD. The navigation must be idle.</summary>
public sealed class GameUIControllerInitStep : InitStepConfig
{
    public ScreenConfig GameUI = null!;
    public PopupConfig UpgradePopup = null!;
    public PopupConfig StorePopup = null!;
    public PopupConfig SettingsPopup = null!;
    public PlayerUpgradeGroupConfig MainUpgradeGroup = null!;

    /// <summary>
    /// Reached once the HUD's controllers are registered, behind the loading screen: the moment to rehearse the popups
    /// that the player would open first (<see cref="RehearsePopups"/>). The step ends when the work put there has.
    /// </summary>
    public static BootHook<GameUIControllerInitStep> ControllersBuilt { get; } = new();

    /// <remarks>The HUD waits for the popups being prepared behind the loading screen, if that is not over yet.</remarks>
    public override async Task OrchestrableTask()
    {
        if (ScreenFlow.Instance is { IsPreparingOver: false } flow)
        {
            await Wait.Until(() => flow.IsPreparingOver);
        }

        await Provide<IGameUIController>(Build, "Failed to retrieve dependencies for GameUIController");
        await ControllersBuilt.Reach(this);
    }

    /// <summary>
    /// Rehearses the popups that the HUD and a shortfall open, and those that the start opens by itself, filled as they would be now, so that no first opening
    /// has to compute, fill and draw all of its view in one frame (<see cref="ScreenFlow.Rehearse"/>).
    /// </summary>
    /// <returns>The routine that plays them, none without the navigation or the upgrade popup's controller.</returns>
    public Routine? RehearsePopups() =>
        ScreenFlow.Instance is { } navigation && ServiceLocator.GetService<IUpgradePopupController>() is { } upgrades
            ? navigation.Rehearse(() => OpenAsThePlayerWould(upgrades))
            : null;

    private void OpenAsThePlayerWould(IUpgradePopupController upgrades)
    {
        upgrades.OpenPopupFor([MainUpgradeGroup], MainUpgradeGroup.AssetName);
        ServiceLocator.GetService<IStoreController>()?.OpenPopupFor(StorePopup);
        ServiceLocator.GetService<ISettingsController>()?.OpenPopupFor(SettingsPopup);
        ServiceLocator.GetService<ITimedOfferService>()?.OpenPopupAsTheStartWould();
        if (
            ServiceLocator.GetService<IFillUpOfferService>() is { } fillUp
            && ServiceLocator.GetService<IPlayerResourceResolver>() is { } resources
            && resources.TryGetValue(PlayerResourceName.RedMeat, out var meat)
        )
        {
            fillUp.TryToShowFillUpOffer(new() { [meat] = 1 });
        }
    }

    private GameUIController Build()
    {
        var attributeNames = Need<IAttributeNameResolver>();
        var resourceNames = Need<IPlayerResourceResolver>();
        var player = Need<IPlayerService>();
        var upgrades = Need<IUpgradeService>();
        var adOffers = Need<IAdOfferService>();
        var timedOffers = Need<ITimedOfferService>();
        var uniqueOffers = Need<IUniqueOfferService>();
        var structures = Need<IStructureService>();
        var tutorial = Need<ITutorialService>();
        var store = Need<IStoreController>();
        var settings = Need<ISettingsController>();
        var purchases = Need<IIAPService>();

        var upgradePopup = new UpgradePopupController(player, upgrades, UpgradePopup);
        ServiceLocator.Register<IUpgradePopupController>(upgradePopup);
        return new GameUIController(
            GameUI,
            attributeNames,
            resourceNames,
            player,
            adOffers,
            timedOffers,
            uniqueOffers,
            structures,
            tutorial,
            upgrades,
            upgradePopup,
            MainUpgradeGroup,
            store,
            StorePopup,
            settings,
            SettingsPopup,
            purchases
        );
    }
}
