namespace Drovik.Ads;

using Drovik.Player.PlayerResources;
using Drovik.Store;

public sealed class AdOfferEventArgs(
    PlayerResourceConfig resourceConfig,
    int amount,
    float timeInSeconds,
    List<PurchaseConfig> purchaseConfigsForResource
) : EventArgs
{
    public PlayerResourceConfig ResourceConfig => resourceConfig;

    public int Amount => amount;

    /// <summary>How long the offer is to be shown.</summary>
    public float TimeInSeconds => timeInSeconds;

    /// <summary>The store's rows that sell the same resource.</summary>
    public List<PurchaseConfig> PurchaseConfigsForResource => purchaseConfigsForResource;
}
