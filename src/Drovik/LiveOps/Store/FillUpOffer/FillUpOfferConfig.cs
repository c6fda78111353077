namespace Drovik.Store.FillUpOffer;

using Drovik.Player.PlayerResources;

public sealed class FillUpOfferConfig : ConfigAsset
{
    /// <summary>
    /// Of several missing resources, the earliest here is offered. One that is not listed goes first.
    /// </summary>
    public List<PlayerResourceConfig> ResourcePriority = [];
    public Dictionary<PlayerResourceConfig, List<PurchasesByLevelRange>> OffersByResource = [];
}

public sealed class PurchasesByLevelRange
{
    /// <summary>The first and the last level, both included.</summary>
    public (int X, int Y) LevelRange;
    public List<PurchaseConfig> Configs = [];

    public bool Covers(int level) => LevelRange.X <= level && level <= LevelRange.Y;
}
