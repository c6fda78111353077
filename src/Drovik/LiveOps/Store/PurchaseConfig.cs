namespace Drovik.Store;

using Drovik.Core;
using Drovik.Player.PlayerResources;
using Drovik.UI.Popup.Controllers;

/// <summary>One row that can be bought, in the store or in an offer.</summary>
public sealed class PurchaseConfig : ConfigAsset
{
    public StoreItem StoreItem;
    public PaymentType Payment;
    public PurchaseItem IAPItem;

    /// <summary>The gems to pay, or the seconds between two free collections.</summary>
    public int PaymentAmount;
    public Dictionary<PlayerResourceConfig, float> Resources = [];

    /// <summary>A real-money grant makes the resources infinite instead of adding their amounts.</summary>
    public bool IsInfiniteResourcePurchase;

    /// <summary>A power-up that a gem row levels up instead of granting resources.</summary>
    public Bonus BonusToReceive;

    public enum PaymentType
    {
        IAP,
        GreenGem,
        Time,
    }

    public enum Bonus
    {
        None,
        Xp,
        Attack,
        Resources,
    }

    public string GePriceString(IIAPService iapService) =>
        Payment switch
        {
            PaymentType.GreenGem => PaymentAmount.ToString(),
            PaymentType.IAP => iapService.GetLocalizedPrice(IAPItem) ?? "",
            _ => "",
        };
}
