/*
 * Opens an upgrade popup and connects it to the services behind it. Both OpenPopupFor overloads
 * end in Open, whose callback captures the groups, owner and caller, so two requests cannot mix up
 * their data. When the view shows, an UpgradeBinding fills it and handles buying, and a farm popup
 * opened by a farm also gets a FarmStoreBinding.
 */
namespace Drovik.UI.Popup.Controllers;

using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Structure.ResourceFarm;
using Kestrix.Systems.ScreenFlow;

/// <summary>
/// Opens upgrade popups. A request's owner goes with the view that it shows, so a request that the navigation drops
/// changes nothing.
/// </summary>
public sealed class UpgradePopupController(
    IPlayerService playerService,
    IUpgradeService upgradeService,
    PopupConfig upgradePopupConfig
) : IUpgradePopupController
{
    public event Action<PlayerResourceConfig?>? OnResourceRequest;

    public void OpenPopupFor(PlayerUpgradeGroupConfig[] playerUpgradeGroupConfig, string entityId) =>
        Open(upgradePopupConfig, playerUpgradeGroupConfig, entityId, caller: null);

    public void OpenPopupFor(
        PlayerUpgradeGroupConfig[] playerUpgradeGroupConfig,
        string entityId,
        PopupConfig customUpgradePopup,
        object popupCaller
    ) => Open(customUpgradePopup, playerUpgradeGroupConfig, entityId, popupCaller);

    /// <summary>There is nothing to let go of: each binding ends with its view.</summary>
    public void Dispose() { }

    private void Open(PopupConfig config, PlayerUpgradeGroupConfig[] groups, string entityId, object? caller) =>
        ScreenFlow.Instance?.SendTrigger(
            config,
            requestedScreenOnShow: view => OnUpgradePopupShow(view, groups, entityId, caller)
        );

    private void OnUpgradePopupShow(ScreenBase view, PlayerUpgradeGroupConfig[] groups, string entityId, object? caller)
    {
        // A custom config may name a view of another type, which is left unbound.
        if (view is not UIUpgradePopup popup)
        {
            return;
        }

        // Both must match: a farm popup whose caller is null or no ResourceFarm gets no store, and
        // its descriptions then give only what an upgrade adds.
        var store = (view, caller) is (UIRankedResourceFarmUpgradePopup farmPopup, ResourceFarm farm)
            ? new FarmStoreBinding(farmPopup, farm)
            : null;
        new UpgradeBinding(
            popup,
            groups,
            entityId,
            playerService.Player,
            upgradeService,
            shouldSimulateAttrFinalValue: store is not null
        ).Bind();
        store?.Bind();
        // The event is read when the popup raises it, so listeners that join the controller later
        // are reached too.
        popup.OnResourceRequest += resource => OnResourceRequest?.Invoke(resource);
    }
}
