namespace Drovik.Store.TimedOffer;

using Drovik.Core.Utils;
using Kestrix.Systems.ScreenFlow;

/// <summary>A day's offer of one purchase, or one slot of a <see cref="MultiTimedOfferConfig"/>.</summary>
public sealed class SimpleTimedOfferConfig : ConfigAsset, ITimedOfferConfig
{
    /// <summary>The purchase that is offered from each level on.</summary>
    public Dictionary<int, PurchaseConfig> OfferPerLevel = [];
    public Color ResourceDisplayBackgroundColor;
    public bool ModulateBackgroundColor;

    public PopupConfig PopupConfig { get; set; } = null!;

    public List<PurchaseConfig> GetOfferPurchaseConfigsForLevel(int targetLevel) =>
        [OfferPerLevel.ForLevel(targetLevel)];

    public Color? GetResourceDisplayBackgroundColor() =>
        ModulateBackgroundColor ? ResourceDisplayBackgroundColor : null;
}
