namespace Drovik.Store.UniqueOffer;

using Drovik.Core.Utils;
using Kestrix.Systems.ScreenFlow;

/// <summary>An offer that runs once, for a set time.</summary>
public sealed class UniqueOfferConfig : ConfigAsset
{
    /// <summary>The purchase that is offered from each level on.</summary>
    public Dictionary<int, PurchaseConfig> OfferPerLevel = [];

    /// <summary>The total experience at which the offer starts.</summary>
    public int UnlockXp;
    public int DurationSeconds;
    public PopupConfig Popup = null!;

    public PurchaseConfig GetOfferPurchaseConfigsForLevel(int targetLevel) => OfferPerLevel.ForLevel(targetLevel);
}
