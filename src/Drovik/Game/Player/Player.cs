/*
 * Keeps the player's experience, level and inventory in step with the save record. Construction
 * loads the record first, then registers for persistence, listens for power-ups and adds the
 * default resources. Gains enter through AddXp and Add, which apply the multipliers, while
 * payments pass through ConsumeItems and leave unscaled. Experience reaches the record with each
 * gain, but the inventory only when Save runs.
 */
namespace Drovik.Player;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Entities.Deliver;
using Drovik.Persistence;
using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerResources;
using Drovik.Store.FillUpOffer;
using Kestrix;

/// <summary>
/// The player's progression: experience and level, resources, and the multipliers that power-ups raise.
/// </summary>
public sealed class Player : IInventory, IPersistentObject
{
    /// <summary>These have an entry from the start, so that they are shown even at 0.</summary>
    private static readonly PlayerResourceName[] DefaultResources =
    [
        PlayerResourceName.RedMeat,
        PlayerResourceName.BlueEgg,
        PlayerResourceName.GreenGem,
        PlayerResourceName.WhiteDna,
        PlayerResourceName.RedDna,
        PlayerResourceName.PurpleDna,
        PlayerResourceName.TealDna,
    ];

    private readonly IPersistenceService persistenceService;
    private readonly IPlayerResourceResolver resourceResolver;
    private readonly IPowerUpResolver powerUpResolver;
    private readonly IPowerUpService powerUpService;
    private readonly LevelUpConfig levels;

    public Player(
        IPersistenceService persistenceService,
        IPlayerResourceResolver resourceResolver,
        IPowerUpResolver powerUpResolver,
        IPowerUpService powerUpService,
        LevelUpConfig levels
    )
    {
        this.persistenceService = persistenceService;
        this.resourceResolver = resourceResolver;
        this.powerUpResolver = powerUpResolver;
        this.powerUpService = powerUpService;
        this.levels = levels;

        // Runs before the zero amounts are added below, so those come on top of the loaded
        // inventory.
        Load();
        persistenceService.Register(this);
        powerUpService.OnPowerUpApplied += UpdatePowerUpMultipliers;
        foreach (var name in DefaultResources)
        {
            if (resourceResolver.TryGetValue(name, out var resource))
            {
                Add(resource, 0);
            }
        }
    }

    /// <summary>
    /// Carries the new level. Handlers run after the save and before OnXpChanged is raised for the
    /// same gain.
    /// </summary>
    public event Action<int>? OnLevelUp;

    /// <summary>Raised after each gain, with <see cref="GetLevelXpValues"/>.</summary>
    public event Action<float, float>? OnXpChanged;

    public event InventoryChangeHandler? OnInventoryChange
    {
        add => Inventory.OnInventoryChange += value;
        remove => Inventory.OnInventoryChange -= value;
    }

    /// <summary>Set by the player service, as soon as the creature exists.</summary>
    public PlayerCharacter PlayerCharacter { get; internal set; } = null!;

    public List<BotDeliver> BotDelivers { get; } = [];

    /// <summary>
    /// Stays 1 until its power-up resolves; each later application of that power-up overwrites
    /// whatever was set here.
    /// </summary>
    public float XpMultiplier { get; set; } = 1;

    public float ResourceMultiplier { get; set; } = 1;

    public float AttackMultiplier { get; set; } = 1;

    /// <summary>
    /// Can lag behind TotalXp. With level ends 0, 100, 250, 500, a gain of 300 at level 1 leads to
    /// level 2 only, though Load would derive level 3 from the same total.
    /// </summary>
    public int CurrentLevel { get; private set; }

    public bool IsAtLastLevel => CurrentLevel == levels.LastLevel;

    public float TotalXp { get; private set; }

    public Inventory Inventory { get; } = new();

    /// <summary>
    /// Looked up on each access, so reads and writes go to the record that the service holds at
    /// that moment.
    /// </summary>
    private PlayerPersistence Record => persistenceService.GamePersistence.Player;

    public float this[IInventoryItem item] => Inventory[item];

    /// <summary>
    /// Gains at most one level, however many thresholds the gain passes; the next gain takes the next.
    /// </summary>
    public void AddXp(float xp)
    {
        TotalXp += XpMultiplier * xp;
        // Written before the level check, so that the save made by LevelUp already includes this
        // gain.
        Record.Experience = TotalXp;
        // The last level is tested first, because a level beyond it would have no entry in the
        // table.
        if (CurrentLevel < levels.LastLevel && TotalXp >= levels.GetTotalXpToNextLevel(CurrentLevel))
        {
            LevelUp();
        }

        // Read after the possible level-up, so the values belong to the new level.
        var (intoLevel, levelSpan) = GetLevelXpValues();
        OnXpChanged?.Invoke(intoLevel, levelSpan);
    }

    /// <summary>
    /// With level ends 0, 100, 250 and 130 experience, level 2 gives 30 of 150. At the last level
    /// the total is capped at its end, so 400 gives 150 of 150. Below it, IntoLevel can exceed
    /// LevelSpan while the level lags. A total under the level's start, as after a negative gain,
    /// counts as 0.
    /// </summary>
    public (float IntoLevel, float LevelSpan) GetLevelXpValues()
    {
        var start = levels.GetTotalXpToNextLevel(CurrentLevel - 1);
        var end = levels.GetTotalXpToNextLevel(CurrentLevel);
        var counted = IsAtLastLevel ? MathF.Min(TotalXp, end) : TotalXp;
        return (MathF.Max(counted - start, 0), end - start);
    }

    /// <summary>The way by which every resource reaches the player: the resource multiplier applies.</summary>
    public void Add(IInventoryItem item, float amount) => Inventory.Add(item, ResourceMultiplier * amount);

    public void GiveResources(IReadOnlyDictionary<PlayerResourceConfig, float> resources)
    {
        foreach (var (resource, amount) in resources)
        {
            // Goes through Add, so a gift of 10 with a resource multiplier of 1.5 arrives as 15.
            Add(resource, amount);
        }
    }

    public bool HasEnoughItems(
        IReadOnlyDictionary<PlayerResourceConfig, float> items,
        out Dictionary<PlayerResourceConfig, float> missing
    )
    {
        missing = [];
        foreach (var (resource, amount) in items)
        {
            TryGetValue(resource, out var held);
            // Holding exactly the price is enough. A price of 30 against 12 held records 18 as
            // missing.
            if (amount > held)
            {
                missing[resource] = amount - held;
            }
        }

        return missing.Count == 0;
    }

    /// <summary>Pays the whole price, or pays nothing and has a fill-up offer shown for what is missing.</summary>
    public bool ConsumeItems(
        IReadOnlyDictionary<PlayerResourceConfig, float> items,
        out Dictionary<PlayerResourceConfig, float> missing
    )
    {
        // The whole price is checked before anything is removed, so a shortage of one resource
        // leaves the others untouched.
        if (!HasEnoughItems(items, out missing))
        {
            ServiceLocator.GetService<IFillUpOfferService>()?.TryToShowFillUpOffer(missing);
            return false;
        }

        foreach (var (resource, amount) in items)
        {
            Remove(resource, amount);
        }

        return true;
    }

    /// <summary>
    /// Takes the amount as given; the resource multiplier affects only what is added.
    /// </summary>
    public bool Remove(IInventoryItem item, float amount) => Inventory.Remove(item, amount);

    public bool Contains(IInventoryItem item) => Inventory.Contains(item);

    public bool TryGetValue(IInventoryItem item, out float amount) => Inventory.TryGetValue(item, out amount);

    public void SetInfiniteResource(IInventoryItem item) => Inventory.SetInfiniteResource(item);

    public Dictionary<IInventoryItem, float> GetAll() => Inventory.GetAll();

    public Dictionary<IInventoryItem, float>.Enumerator GetEnumerator() => Inventory.GetEnumerator();

    public void Clear() => Inventory.Clear();

    public void TransferAllTo(IInventory target) => Inventory.TransferAllTo(target);

    public void Save()
    {
        Record.Experience = TotalXp;
        Record.Inventory = Utils.Serialize(Inventory, resourceResolver);
    }

    public void Load()
    {
        TotalXp = Record.Experience;
        // The level is not stored but derived from the total, so changing the level table can
        // change a loaded player's level.
        CurrentLevel = levels.GetLevelForExp(TotalXp);
        // Fills the inventory directly instead of through Add, which would multiply the saved
        // amounts again on each load.
        Utils.DeserializeTo(Record.Inventory, Inventory, resourceResolver);
        Array.ForEach(Enum.GetValues<PowerUpName>(), UpdatePowerUpMultipliers);
    }

    private void LevelUp()
    {
        CurrentLevel++;
        // Saves before the handlers run, so an exception in one of them comes after the save call.
        persistenceService.Save();
        OnLevelUp?.Invoke(CurrentLevel);
    }

    private void UpdatePowerUpMultipliers(PowerUpName name)
    {
        // A power-up that does not resolve leaves its multiplier as it was.
        if (!powerUpResolver.TryGetValue(name, out var powerUp))
        {
            return;
        }

        var multiplier = powerUpService.GetPowerUpMultiplier(powerUp);
        // Assigns rather than multiplies, so repeated calls do not compound. Power-ups without a
        // case here change nothing on the player.
        switch (name)
        {
            case PowerUpName.BonusExpFromHumans:
                XpMultiplier = multiplier;
                break;
            case PowerUpName.BonusAttackPower:
                AttackMultiplier = multiplier;
                break;
            case PowerUpName.BonusResourcesFromHumans:
                ResourceMultiplier = multiplier;
                break;
        }
    }
}
