namespace Drovik.UI.Popup.Controllers;

using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Kestrix.Systems.ScreenFlow;

/// <summary>
/// Opens the upgrades of an owner: one group for each of its ranks, and the key that its rank is kept by.
/// </summary>
public interface IUpgradePopupController : IDisposable
{
    /// <summary>The player asks for more of a resource that the popup's prices name.</summary>
    event Action<PlayerResourceConfig?>? OnResourceRequest;

    void OpenPopupFor(PlayerUpgradeGroupConfig[] playerUpgradeGroupConfig, string entityId);

    void OpenPopupFor(
        PlayerUpgradeGroupConfig[] playerUpgradeGroupConfig,
        string entityId,
        PopupConfig customUpgradePopup,
        object popupCaller
    );
}
