namespace Drovik.Player.PlayerPowerUps;

using Drovik.Store;

/// <summary>What the store shows of a power-up.</summary>
public sealed record PowerUpInfo(
    PowerUpConfig Config,
    int CurrentLevel,
    int MaxLevel,
    (float Current, float Next) Percentages,
    List<PurchaseConfig> NextLevelCosts
)
{
    public bool IsAtMaxLevel => CurrentLevel >= MaxLevel;
}
