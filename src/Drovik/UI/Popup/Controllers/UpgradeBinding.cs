namespace Drovik.UI.Popup.Controllers;

using Drovik.Core;
using Drovik.Player;
using Drovik.Player.PlayerUpgrades;

/// <summary>Fills one upgrade popup, and buys for the owner that it was opened for, until it closes.</summary>
/// <param name="shouldSimulateAttrFinalValue">Descriptions give the whole value, not only what an upgrade adds.</param>
internal sealed class UpgradeBinding(
    UIUpgradePopup popup,
    PlayerUpgradeGroupConfig[] groups,
    string entityId,
    Player player,
    IUpgradeService upgradeService,
    bool shouldSimulateAttrFinalValue
)
{
    public void Bind()
    {
        Fill();
        popup.OnBuyUpgrade += upgrade => RefillIf(upgradeService.BuyUpgrade(upgrade.Config));
        popup.OnUpgradeRank += _ => RefillIf(upgradeService.BuyRankUpgrade(groups, entityId));

        // Resources also arrive while the popup is open: from a fill-up offer, the store, a farm or a bot.
        player.OnInventoryChange += OnInventoryChange;
        popup.OnClose += _ => player.OnInventoryChange -= OnInventoryChange;
    }

    private void OnInventoryChange(IInventoryItem item, float oldAmount, float newAmount) =>
        popup.UpdateInventory(player.GetAll());

    private void RefillIf(bool wasBought)
    {
        if (wasBought && popup.Exists())
        {
            Fill();
        }
    }

    private void Fill()
    {
        var rank = upgradeService.GenerateRankInfo(groups, entityId);
        var upgrades = upgradeService.GenerateUpgradeInfos(
            groups[rank?.CurrentRankIndex ?? 0],
            shouldSimulateAttrFinalValue
        );
        popup.Initialize(groups, upgrades, rank, player.GetAll());
    }
}
