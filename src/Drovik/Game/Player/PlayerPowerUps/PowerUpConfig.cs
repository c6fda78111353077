namespace Drovik.Player.PlayerPowerUps;

using Drovik.Store;
using Kestrix.Engine.Localization;

/// <summary>A permanent percentage bonus. Its levels count from 1; level 0 means that nothing was bought.</summary>
public sealed class PowerUpConfig : ConfigAsset
{
    public PowerUpName PowerUpName;
    public LocalizedString TextDisplayFormat = null!;
    public List<PowerUpLevelInfo> LevelInfos = [];
}

public sealed class PowerUpLevelInfo
{
    /// <summary>For the reader only: the place in the list is what counts.</summary>
    public int Level;

    /// <summary>The whole bonus at this level, not the step from the level before.</summary>
    public float Percentage;

    /// <summary>The resources of the first entry are the price of reaching this level.</summary>
    public List<PurchaseConfig> Costs = [];
}
