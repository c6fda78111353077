/*
 * Sells permanent percentage bonuses one level at a time and keeps the level of each in the
 * player's save record. The constructor registers with persistence and then loads, so the levels
 * are in place before the first query. A purchase goes through its checks, takes the price, and
 * only then raises the level, updates the record and tells the listeners.
 */
namespace Drovik.Player.PlayerPowerUps;

using Drovik.Core.Utils;
using Drovik.Persistence;

public sealed class PowerUpService : IPowerUpService, IPersistentObject
{
    private readonly IPersistenceService persistenceService;
    private readonly IPowerUpResolver resolver;
    private Dictionary<PowerUpName, int> levels = [];

    public PowerUpService(IPersistenceService persistenceService, IPowerUpResolver resolver)
    {
        this.persistenceService = persistenceService;
        this.resolver = resolver;
        persistenceService.Register(this);
        Load();
    }

    public event Action<PowerUpName>? OnPowerUpApplied;

    public bool BuyPowerUpLevel(IPlayerService playerService, PowerUpConfig config)
    {
        var level = GetPowerUpLevel(config);
        if (level >= config.LevelInfos.Count)
        {
            return Refuse("Power-up is already at max level.");
        }

        if (!resolver.TryGetInvertedValue(config, out var name))
        {
            return Refuse($"PowerUp {config.AssetName} not found in PowerUpResolver.");
        }

        // Levels count from 1 but the list from 0, so the current level is the index of the next
        // one: at level 2, entry 2 holds the price of level 3.
        var price = config.LevelInfos[level].Costs[0].Resources;
        if (!playerService.Player.HasEnoughItems(price, out _))
        {
            return Refuse("Not enough resources to level up power-up.");
        }

        if (!playerService.Player.ConsumeItems(price, out _))
        {
            return Refuse("Error consuming resources to level up power-up.");
        }

        ApplyPowerUp(name, level + 1);
        return true;
    }

    public int GetPowerUpLevel(PowerUpConfig config) => levels.GetValueOrDefault(config.PowerUpName);

    public float GetCurrentPercentage(PowerUpConfig config) => PercentageAt(config, GetPowerUpLevel(config));

    public float GetNextPercentage(PowerUpConfig config)
    {
        var level = GetPowerUpLevel(config);
        return PercentageAt(config, level < config.LevelInfos.Count ? level + 1 : level);
    }

    /// <summary>
    /// A bonus of 25 percent gives 1.25; with nothing bought the result is 1, which changes
    /// nothing.
    /// </summary>
    public float GetPowerUpMultiplier(PowerUpConfig config) => 1 + GetCurrentPercentage(config) / 100;

    public void Save() => persistenceService.GamePersistence.Player.PowerUps = levels;

    public void Load() => levels = persistenceService.GamePersistence.Player.PowerUps;

    public void Dispose() { }

    /// <summary>
    /// Level 0 asks for index -1, which yields null and so 0 percent, as does a level past the end
    /// of the list.
    /// </summary>
    private static float PercentageAt(PowerUpConfig config, int level) =>
        config.LevelInfos.ElementAtOrDefault(level - 1)?.Percentage ?? 0;

    private static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }

    private void ApplyPowerUp(PowerUpName name, int level)
    {
        levels[name] = level;
        Save();
        // Raised last, so that a listener that asks for the level gets the new one.
        OnPowerUpApplied?.Invoke(name);
    }
}
