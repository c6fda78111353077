namespace Drovik.Store.FillUpOffer;

using Drovik.Player.PlayerResources;

/// <summary>Offers to refill a resource when a payment falls short.</summary>
public interface IFillUpOfferService : IDisposable
{
    /// <summary>The purchases that refill the resource at the player's level, whatever the amount.</summary>
    List<PurchaseConfig> GetOfferFor(PlayerResourceConfig resource, float missingAmount);

    void TryToShowFillUpOffer(Dictionary<PlayerResourceConfig, float> missingResources);
}
