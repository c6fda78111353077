namespace Drovik.Store.TimedOffer;

using Kestrix.Systems.ScreenFlow;

/// <summary>The offer of one day.</summary>
public interface ITimedOfferConfig
{
    List<PurchaseConfig> GetOfferPurchaseConfigsForLevel(int targetLevel);

    PopupConfig PopupConfig { get; }
}
