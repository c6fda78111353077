namespace Drovik.Store.TimedOffer;

/// <summary>A real-money offer that changes every UTC day and can be bought once in it.</summary>
public interface ITimedOfferService : IDisposable
{
    void OpenCurrentOfferPopup();

    void BuyCurrentOffer(PurchaseConfig purchaseConfig);

    /// <summary>Raised again at every pause and change of focus, for as long as today's offer is not bought.</summary>
    event Action<TimedOfferEventArgs>? OnTimedOfferAvailable;

    event Action? OnTimedOfferBought;
}
