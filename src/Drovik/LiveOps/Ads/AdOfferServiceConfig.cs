namespace Drovik.Ads;

using Drovik.Player.PlayerResources;

public sealed class AdOfferServiceConfig : ConfigAsset
{
    public List<AdOfferConfig> AdOffers = [];

    /// <summary>Seconds of game time between two picks.</summary>
    public float OfferInterval = 30;

    /// <summary>Seconds for which the HUD shows an offer.</summary>
    public float OfferDuration = 10;
}

public sealed class AdOfferConfig
{
    /// <summary>The one player level at which this can be picked.</summary>
    public int Level;
    public PlayerResourceConfig ResourceConfig = null!;

    /// <summary>For red meat, the least that is offered.</summary>
    public int Amount;
}
