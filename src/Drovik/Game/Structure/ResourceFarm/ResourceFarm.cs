namespace Drovik.Structure.ResourceFarm;

using Drovik.Core.Chronos;
using Drovik.Core.Utils;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.UI.Popup.Controllers;
using Kestrix;
using Kestrix.Systems.Attributes;
using Kestrix.UI;

/// <summary>
/// Produces a resource into a store, also while the game is paused or closed. Income and store are attributes of the
/// creature, where upgrades reach them, so all farms share both.
/// </summary>
public sealed class ResourceFarm
    : Entity,
        IStructure<ResourceFarmActor>,
        IWorldButtonOwner,
        IPersistentObject,
        IDisposable
{
    private readonly ITimeService timeService;
    private readonly IPersistenceService persistenceService;
    private readonly IAttributeNameResolver attributeNameResolver;
    private readonly IPlayerService playerService;
    private CancellationTokenSource? production;

    public ResourceFarm(
        ITimeService timeService,
        IPersistenceService persistenceService,
        IAttributeNameResolver attributeNameResolver,
        IPlayerService playerService
    )
    {
        this.timeService = timeService;
        this.persistenceService = persistenceService;
        this.attributeNameResolver = attributeNameResolver;
        this.playerService = playerService;
        Button = new WorldButton(this, OpenPopup, isAvailable: () => IsActive);

        timeService.ElapsedTimeWhileAppWasPause += CatchUp;
        playerService.Player.OnLevelUp += ActivateIfUnlocked;
        persistenceService.Register(this);
    }

    public event Action<ResourceFarm, ResourceFarmConfig>? OnResourceFarmCollect;

    public ResourceFarmActor Actor { get; private set; } = null!;

    public WorldButton Button { get; }

    public UIFollowTransform? UiObject => Actor.Config.OpenFarmButton;

    /// <summary>Its value is the amount produced in a minute.</summary>
    public Attribute? ResourceIncome { get; private set; }

    /// <summary>Its value is the size of the store, and its capacity what the store holds.</summary>
    public Attribute? ResourceCapacity { get; private set; }

    public float CurrentCapacity => ResourceCapacity?.Capacity ?? 0;

    public float MaxCapacity => ResourceCapacity?.Value ?? 0;

    public float Income => ResourceIncome?.Value ?? 0;

    /// <summary>
    /// Whether the store has no room for the next step of production, which it would drop whole: a store that the
    /// steps do not divide stops short of its limit.
    /// </summary>
    public bool IsFull => Actor is not null && CurrentCapacity + AmountFor(Actor.Config.UpdateInterval) > MaxCapacity;

    public bool IsActive
    {
        get => Actor is not null && Record.ResourceFarmActive.GetValueOrDefault(Actor.Id);
        set
        {
            Record.ResourceFarmActive[Actor.Id] = value;
            SetProducing(value);
        }
    }

    /// <summary>Kept under the actor's id, apart from the rank that the upgrade popup sells.</summary>
    public int Rank
    {
        get => Actor is null ? -1 : Record.Player.UpgradesRanks.GetValueOrDefault(Actor.Id);
        set => Record.Player.UpgradesRanks[Actor.Id] = value;
    }

    private GamePersistence Record => persistenceService.GamePersistence;

    public void BindActor(ResourceFarmActor actor)
    {
        Button.PutOver(Actor = actor);
        Config = playerService.PlayerCharacter.Config;
        ResourceIncome = FindAttribute(AttributeNames.ResourceFarmIncome);
        ResourceCapacity = FindAttribute(AttributeNames.ResourceFarmCapacity);

        Load();
        ActivateIfUnlocked(playerService.Player.CurrentLevel);
        if (IsActive)
        {
            SetProducing(true);
            CatchUp(timeService.LastElapsedTimeWhileAppIsClosed);
        }
    }

    public void Collect()
    {
        var amount = CurrentCapacity;
        if (ResourceCapacity?.CapacityRemove(amount) == true)
        {
            playerService.Player.Add(Actor.Config.ResourceToGenerate, amount);
        }

        persistenceService.SaveAll();
        OnResourceFarmCollect?.Invoke(this, Actor.Config);
    }

    public void Save() => Record.ResourceFarmCollected[Actor.Id] = CurrentCapacity;

    /// <summary>Every farm has saved the same store, so each only tops it up to the saved amount.</summary>
    public void Load() => Store(Record.ResourceFarmCollected.GetValueOrDefault(Actor.Id) - CurrentCapacity);

    public void Dispose()
    {
        Button.Dispose();
        timeService.ElapsedTimeWhileAppWasPause -= CatchUp;
        playerService.Player.OnLevelUp -= ActivateIfUnlocked;
        SetProducing(false);
    }

    private Attribute? FindAttribute(AttributeNames name) =>
        attributeNameResolver.TryGetValue(name, out var attribute) ? GetAttributeByID(attribute) : null;

    private void ActivateIfUnlocked(int level)
    {
        if (level >= Actor.Config.RequiredLevelToUnlock)
        {
            IsActive = true;
        }
    }

    private void SetProducing(bool isOn)
    {
        if (!isOn)
        {
            production?.Cancel();
            production = null;
        }
        else if (production is null)
        {
            production = new CancellationTokenSource();
            GenerateResourceLoop(production.Token).Forget();
        }
    }

    private async Task GenerateResourceLoop(CancellationToken cancellation)
    {
        while (IsActive)
        {
            await Wait.Seconds(Actor.Config.UpdateInterval).Unless(cancellation);
            GenerateResourceFor(Actor.Config.UpdateInterval);
        }
    }

    private void CatchUp(TimeSpan away) => GenerateResourceFor(away.TotalSeconds);

    private void GenerateResourceFor(double seconds) => Store(AmountFor(seconds));

    private float AmountFor(double seconds) => (float)(seconds / TimeSpan.SecondsPerMinute * Income);

    /// <summary>
    /// Adds the whole amount or nothing: one that would carry the fill past the limit is dropped, as a long absence
    /// is, so that a full store is seen to have stopped the farm.
    /// </summary>
    private void Store(float amount)
    {
        if (amount > 0)
        {
            ResourceCapacity?.CapacityAdd(amount);
        }
    }

    private void OpenPopup() =>
        ServiceLocator
            .GetService<IUpgradePopupController>()
            ?.OpenPopupFor(Actor.Config.Ranks, Actor.Config.AssetName, Actor.Config.PopupToOpen, this);
}
