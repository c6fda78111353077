namespace Drovik.UI.Popup;

using Drovik.Core;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.UI.Components;
using Kestrix.Engine.Content;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>The upgrades of one group, and the way to the owner's next rank where it has one.</summary>
public partial class UIUpgradePopup : PopupBase
{
    public Label Title = null!;
    public UpgradeListing UpgradeListing = new();
    public CostListing CostListing = new();

    private List<PlayerResourceConfig>? resourceOrder;
    private List<UpgradeInfo> upgradeInfos = [];

    /// <summary>Raised when the view is destroyed.</summary>
    public event Action<UIUpgradePopup>? OnClose;
    public event Action<UpgradeInfo>? OnBuyUpgrade;
    public event Action<PlayerResourceConfig?>? OnResourceRequest;

    public override IEnumerator<Wait> Show(object? args)
    {
        this.Appear();
        yield return Wait.EndOfFrame;
    }

    public override IEnumerator<Wait> Hide(object? args)
    {
        this.Vanish();
        yield return Wait.EndOfFrame;
    }

    public void Initialize(
        PlayerUpgradeGroupConfig[] groups,
        List<UpgradeInfo> upgradeInfos,
        RankInfo? rankInfo,
        Dictionary<IInventoryItem, float> inventory
    )
    {
        this.upgradeInfos = upgradeInfos;
        Title.Text = groups[0].NameLocalized.Text;
        foreach (var row in UpgradeListing.GenerateList(upgradeInfos))
        {
            row.OnClickBuy += clicked => OnBuyUpgrade?.Invoke(clicked.Info);
        }

        UpdateInventory(inventory);
        ShowRank(rankInfo);
    }

    /// <summary>
    /// Marks the prices that cannot be paid, and lists what the player owns of each resource in them.
    /// </summary>
    public void UpdateInventory(Dictionary<IInventoryItem, float> inventory)
    {
        UpgradeListing.Listing.ForEach(row => row.UpdateCosts(inventory));

        // In the order in which content lists the resources, which a player meets them in, whichever upgrade asks.
        resourceOrder ??= [.. ContentLibrary.All<PlayerResourceConfig>()];
        var owned = upgradeInfos
            .SelectMany(info => info.NextProgression?.Costs.Keys.AsEnumerable() ?? [])
            .Distinct()
            .OrderBy(resourceOrder.IndexOf)
            .Select(resource => (resource, inventory.GetValueOrDefault(resource)));
        foreach (var display in CostListing.GenerateList(owned))
        {
            display.OnAddResourceClicked += resource => OnResourceRequest?.Invoke(resource);
        }
    }

    protected override void WhenStarted() => UpgradeRankButton.Clicked += () => OnUpgradeRank?.Invoke(rankInfo);

    protected override void WhenDestroyed() => OnClose?.Invoke(this);
}
