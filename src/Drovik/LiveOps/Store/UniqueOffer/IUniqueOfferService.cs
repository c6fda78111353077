namespace Drovik.Store.UniqueOffer;

/// <summary>Real-money offers that each start once, at some total of experience, and end for good.</summary>
public interface IUniqueOfferService : IDisposable
{
    void BuyOffer(PurchaseConfig config);

    /// <param name="offer">One that has been announced.</param>
    void OpenPopup(UniqueOfferConfig offer);

    /// <summary>Raised when an offer is bought or expires, and again whenever it is found ended.</summary>
    event Action<UniqueOfferConfig>? OnOfferTerminated;

    /// <summary>Raised for each running offer at every gain of experience, pause and change of focus.</summary>
    event Action<UniqueOfferAvailableEventArgs>? OnOfferAvailable;
}
