namespace Drovik.Store.TimedOffer;

/// <summary>A real-money offer that changes every UTC day and can be bought once in it.</summary>
public interface ITimedOfferService : IDisposable
{
    void OpenCurrentOfferPopup();

    /// <summary>
    /// Opens the popup of today's offer if the start would open it by itself now, without taking the offer up as the
    /// current one nor announcing it: what the start opens can be rehearsed behind the loading screen.
    /// </summary>
    void OpenPopupAsTheStartWould();

    void BuyCurrentOffer(PurchaseConfig purchaseConfig);

    /// <summary>Raised again at every pause and change of focus, for as long as today's offer is not bought.</summary>
    event Action<TimedOfferEventArgs>? OnTimedOfferAvailable;

    event Action? OnTimedOfferBought;
}
