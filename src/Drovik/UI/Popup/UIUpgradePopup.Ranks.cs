/*
 * Shows how far the owner is from the next rank and offers the upgrade once enough has been
 * bought. Initialize passes the rank to ShowRank, which keeps it so that a click on
 * UpgradeRankButton can raise OnUpgradeRank with the same value.
 */
namespace Drovik.UI.Popup;

using Drovik.Player.PlayerUpgrades;
using Drovik.UI.Components;
using Kestrix.Engine.UI;

// The frame that leads to the next rank.
public partial class UIUpgradePopup
{
    public SceneObject RanksFrame = null!;
    public Image CurrentRankImage = null!;
    public Image NextRankImage = null!;
    public Image RankProgressBar = null!;
    public Label Desc = null!;
    public Label RankProgressText = null!;
    public string RankProgressFormat = "{0} / {1}";
    public Button UpgradeRankButton = null!;
    public Image CostIcon = null!;
    public Label CostText = null!;

    private RankInfo? rankInfo;

    public event Action<RankInfo?>? OnUpgradeRank;

    private void ShowRank(RankInfo? rank)
    {
        rankInfo = rank;
        // Without rank info or a next rank, the whole frame is hidden and its contents are not
        // updated.
        RanksFrame.IsActive = rank?.NextRank is not null;
        if (rank?.NextRank is null)
        {
            return;
        }

        CurrentRankImage.Icon = rank.CurrentRank.Icon;
        NextRankImage.Icon = rank.NextRank.Icon;
        RankProgressText.Text = string.Format(RankProgressFormat, rank.UpgradesBought, rank.MaxUpgrade);
        RankProgressBar.ShowProgress(rank.UpgradesBought, rank.MaxUpgrade);
        Desc.Text = rank.CurrentRank.Desc;

        // Both are counts, so they compare exactly.
        UpgradeRankButton.SceneObject.IsActive = rank.UpgradesBought == rank.MaxUpgrade;

        // Only the first cost is shown, and First throws on an empty one, so a rank that has a
        // successor needs at least one cost.
        var (resource, amount) = rank.RankUpgradeCost.First();
        ResourceShown.Show(CostIcon, CostText, resource, amount);
    }
}
