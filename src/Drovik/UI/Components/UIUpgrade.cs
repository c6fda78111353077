/*
 * Shows an upgrade in two steps: Init fills what depends on the upgrade itself, and UpdateCosts
 * fills the price and colours it by the inventory. Init must come first, because UpdateCosts reads
 * the Info it stores. The main cost has its own icon and label, while the other costs become rows
 * of CostListing. A click on the buy button raises OnClickBuy with this entry; nothing is paid
 * here.
 */
namespace Drovik.UI.Components;

using Drovik.Core;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Kestrix.Engine.UI;
using Kestrix.UI;

public sealed class UpgradeListing : GameObjectListing<UIUpgrade, UpgradeInfo>;

/// <summary>One upgrade with the price of its next level. A price that cannot be paid can still be clicked.</summary>
public sealed class UIUpgrade : Component, GameObjectListing<UIUpgrade, UpgradeInfo>.IListingItem
{
    public Image Icon = null!;
    public Image CostIcon = null!;
    public Label Name = null!;
    public Label Description = null!;
    public Label Level = null!;
    public Label CostText = null!;
    public Color InsufficientResourceColor = new(1, 0, 0);
    public Color SufficientResourceColor = Color.White;
    public Button BuyButton = null!;
    public SimpleResourceListing CostListing = new();

    public event Action<UIUpgrade>? OnClickBuy;

    public UpgradeInfo Info { get; private set; } = null!;

    public void Init(UpgradeInfo item)
    {
        Info = item;
        var upgrade = item.Config;
        Icon.Icon = upgrade.icon;
        // The asset's name stands in for a name or description that has no localized text.
        Name.Text = upgrade.upgradeName.IsEmpty ? upgrade.AssetName : upgrade.upgradeName.Text;
        Description.Text = upgrade.description.IsEmpty
            ? upgrade.AssetName
            : upgrade.description.Format(new { current = item.PrintCurrentMod, next = item.PrintNextMod });
        Level.Text = $"Level {item.CurrentLevel + 1}/{item.MaxLevel}";
    }

    public void UpdateCosts(Dictionary<IInventoryItem, float> inventory)
    {
        BuyButton.SceneObject.IsActive = Info is { IsAtMaxLevel: false, NextProgression: not null };
        // Checked before the progression, so that a finished upgrade is not logged as an error for
        // lacking a next one.
        if (Info.IsAtMaxLevel)
        {
            return;
        }

        if (Info.NextProgression is not { } next)
        {
            Log.Error(
                $"[UIUpgrade:UpdateCosts] {Info.Config.AssetName} has no progression for level {Info.CurrentLevel + 1}"
            );
            return;
        }

        var (mainResource, mainAmount) = next.GetMainCost();
        ResourceShown.Show(CostIcon, CostText, mainResource, mainAmount);
        BuyButton.IsInteractable = Info.CurrentLevel < Info.MaxLevel;
        UpdateCostLabelByInventory(CostText, inventory, (mainResource, mainAmount));

        // The main cost is already shown, so it is left out: with A 50 as the main cost and B 10
        // beside it, the list gets one row, B 10.
        var otherCosts = next.Costs.Where(cost => cost.Key != mainResource).Select(cost => (cost.Key, cost.Value));
        foreach (var row in CostListing.GenerateList(otherCosts))
        {
            UpdateCostLabelByInventory(row.Amount, inventory, row.ResourceCost);
        }
    }

    /// <summary>Colours an amount by whether the inventory holds it, and says whether it does.</summary>
    public bool UpdateCostLabelByInventory(
        Label text,
        Dictionary<IInventoryItem, float> inventory,
        (PlayerResourceConfig? Resource, float Amount) cost
    )
    {
        // A resource missing from the inventory counts as 0, and an exact match such as 50 of 50
        // is enough. A cost without a resource counts as held.
        var isHeld = cost.Resource is null || cost.Amount <= inventory.GetValueOrDefault(cost.Resource);
        text.Color = isHeld ? SufficientResourceColor : InsufficientResourceColor;
        return isHeld;
    }

    protected override void WhenStarted() => BuyButton.Clicked += Buy;

    protected override void WhenDestroyed() => BuyButton.Clicked -= Buy;

    private void Buy() => OnClickBuy?.Invoke(this);
}
