/*
 * Shows one purchase that refills a resource and reports a click on its buy button. Init stores
 * the item, UpdateUI draws it from the purchase config, and a click raises OnClickBuy with the row
 * itself, from which the listener reads the purchase.
 */
namespace Drovik.UI.Popup;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.Store.FillUpOffer;
using Kestrix.Engine.UI;

/// <summary>A row of the fill-up popup.</summary>
public sealed class UIBuyableStoreResource : Component, BuyableStoreResourceListing.IListingItem
{
    public Label RewardAmount = null!;
    public Label RewardName = null!;
    public Image RewardIcon = null!;
    public Image CostIcon = null!;
    public Label CostAmount = null!;
    public Button BuyButton = null!;
    public UIPaymentColor? PaymentColor;

    public event Action<UIBuyableStoreResource>? OnClickBuy;

    public BuyableStoreResource BuyableStoreResource { get; private set; }

    /// <summary>
    /// Has to run before UpdateUI, which draws the stored item.
    /// </summary>
    public void Init(BuyableStoreResource item) => BuyableStoreResource = item;

    public void UpdateUI(IIAPService iapService, IPlayerResourceResolver playerResourceResolver)
    {
        var purchase = BuyableStoreResource.PurchaseConfig;
        // Guards First, which throws on an empty collection. Only the first resource is shown,
        // even if the purchase holds several.
        if (purchase.Resources.Count > 0)
        {
            var (resource, amount) = purchase.Resources.First();
            RewardAmount.Text = StoreDisplay.WholeAmount(amount);
            RewardName.Text = StoreDisplay.NameOf(resource);
            RewardIcon.Icon = resource.Icon;
        }

        CostAmount.Text = purchase.GePriceString(iapService);
        PaymentColor?.Show(purchase);
        // The icon belongs to gem prices alone; any other payment shows just the price text. If
        // the gem cannot be resolved, the icon stays as it was.
        if (purchase.Payment != PurchaseConfig.PaymentType.GreenGem)
        {
            CostIcon.SceneObject.IsActive = false;
        }
        else if (playerResourceResolver.TryGetValue(PlayerResourceName.GreenGem, out var gem))
        {
            CostIcon.Icon = gem.Icon;
            CostIcon.SceneObject.IsActive = true;
        }
    }

    /// <summary>
    /// Attached once at start rather than in UpdateUI, so redrawing a row does not multiply its
    /// clicks.
    /// </summary>
    protected override void WhenStarted() => BuyButton.Clicked += () => OnClickBuy?.Invoke(this);
}
