namespace Drovik.Player.PlayerPowerUps;

public interface IPowerUpService : IDisposable
{
    event Action<PowerUpName>? OnPowerUpApplied;

    /// <summary>Buys the next level. A refusal is logged, costs nothing and opens no fill-up offer.</summary>
    bool BuyPowerUpLevel(IPlayerService playerService, PowerUpConfig config);

    int GetPowerUpLevel(PowerUpConfig config);

    float GetCurrentPercentage(PowerUpConfig config);

    /// <summary>At the last level, the current percentage.</summary>
    float GetNextPercentage(PowerUpConfig config);

    float GetPowerUpMultiplier(PowerUpConfig config);
}
