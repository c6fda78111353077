namespace Drovik.Store.TimedOffer;

using Kestrix.Systems.ScreenFlow;

/// <summary>The offer of one day.</summary>
public interface ITimedOfferConfig
{
    PopupConfig PopupConfig { get; }

    List<PurchaseConfig> GetOfferPurchaseConfigsForLevel(int targetLevel);
}
