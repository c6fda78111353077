/*
 * Spawns pooled NPC actors around a structure until MaxNpcToSpawn are alive. Initialize stores the
 * services and calls PrepareForSpawn, at once or later through WhenEnabled if the object is
 * inactive. From then on Update runs the countdown and calls SpawnNpc at zero. SpawnNpc restarts
 * the countdown unless the spawner is full, in which case HandleNpcDestroyed restarts it. A
 * real-time spawner also catches up through ResolveRealtimeRespawn, using the spawn times in the
 * save game.
 */
namespace Drovik.Core.Spawner;

using Drovik.Core.Chronos;
using Drovik.Core.Utils;
using Drovik.Entities.Npc;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Structure;
using Kestrix;
using Kestrix.Engine.Cameras;
using Kestrix.Engine.UI;

/// <summary>Keeps a number of NPCs of one kind alive around itself, adding one at each interval.</summary>
public class Spawner : StructureActor
{
    public SpawnerConfig? SpawnerConfig;

    /// <summary>Holds the countdown's label.</summary>
    public Canvas? Canvas;
    public Label? Timer;

    /// <summary>The view from which a quest shows this spawner.</summary>
    public VirtualCamera? VirtualCamera;

    private ITimeService timeService = null!;
    private IAttributeNameResolver attributeNameResolver = null!;
    private IPersistenceService persistenceService = null!;
    private bool hasServices;
    private bool isInitialized;
    private int lastId;
    /// <summary>
    /// The whole second last written to the label; -1 matches no countdown value, so the first one
    /// gets written.
    /// </summary>
    private int shownSeconds = -1;

    // 0 while the countdown is stopped.
    private float timeRemainingForNextRespawn;

    public event Action<Spawner, Npc>? OnNpcSpawn;

    public List<Npc> Npcs { get; } = [];

    public virtual int MaxNpcToSpawn => Config.MaxNpcs;

    protected IPlayerService PlayerService { get; private set; } = null!;

    protected SpawnerConfig Config =>
        SpawnerConfig ?? throw new InvalidOperationException($"{SceneObject.Name} is not configured.");

    private Dictionary<string, DateTime> SpawnerTimes => persistenceService.GamePersistence.SpawnerTimes;

    /// <summary>
    /// Falls back to the time for which the app was closed when no spawn is recorded under this Id.
    /// </summary>
    private TimeSpan TimeSinceLastSpawn =>
        SpawnerTimes.TryGetValue(Id, out var lastSpawn)
            ? timeService.NowUtc - lastSpawn
            : timeService.LastElapsedTimeWhileAppIsClosed;

    /// <summary>Starts the spawner, or has it start when it is first activated.</summary>
    public virtual void Initialize(
        ITimeService timeService,
        IAttributeNameResolver attributeNameResolver,
        IPlayerService playerService,
        IPersistenceService persistenceService
    )
    {
        this.timeService = timeService;
        this.attributeNameResolver = attributeNameResolver;
        this.persistenceService = persistenceService;
        PlayerService = playerService;
        hasServices = true;

        if (SpawnerConfig is null)
        {
            Log.Info($"[Spawner] Spawner {SceneObject.Name} is not configured");
        }
        else if (SceneObject.IsActiveInScene && !isInitialized)
        {
            PrepareForSpawn();
            isInitialized = true;
        }
    }

    /// <param name="save">Records the time, from which a real-time spawner catches up.</param>
    public virtual void SpawnNpc(bool save)
    {
        // Returns before the countdown is restarted, so a full spawner stays at 0 and Update does
        // nothing until an NPC dies.
        if (Npcs.Count >= MaxNpcToSpawn)
        {
            return;
        }

        if (Config.npcConfig is { NpcPrefab: null })
        {
            Log.Error("Human model prefab is missing in the HumanConfig! Aborting spawn.");
            return;
        }

        timeRemainingForNextRespawn = Config.SpawnInterval;
        Canvas?.SceneObject.IsActive = false;

        var position = Position + (Chance.Rules.InsideUnitCircle() * Config.SpawnRadius).AtHeight();
        var actor = Pool.Instantiate((NpcActor?)Config.EnemyPrefab, position, Rotation);
        actor?.SceneObject.Name = $"[Npc] {SceneObject.Name} #{lastId}";
        lastId++;
        if (actor is null)
        {
            return;
        }

        if (Config.npcConfig is null)
        {
            // An actor that would stand there unbound goes back at once.
            Pool.Destroy(actor);
            return;
        }

        // Receives the spawner's own position, not the scattered one at which the actor was
        // placed.
        var npc = new Npc(Config.npcConfig, Position);
        actor.Initialize(npc, attributeNameResolver);
        npc.BindActor(actor);
        actor.OnDestroyed += HandleNpcDestroyed;

        Npcs.Add(npc);
        OnNpcSpawn?.Invoke(this, npc);
        if (save)
        {
            SpawnerTimes[Id] = timeService.NowUtc;
        }
    }

    protected virtual void PrepareForSpawn()
    {
        if (!Config.UseRealTime)
        {
            timeRemainingForNextRespawn = Config.SpawnInterval;
        }
        else if (timeService.IsInitialized)
        {
            timeService.ElapsedTimeWhileAppWasPause += ElapsedTimeWhileAppWasPause;
            var isFirstStart = timeService.WasFirstStart;
            // On the very first start all free places are filled and the time is recorded. On
            // later starts save is false, so the recorded spawn time stays as it was.
            StartRoutine(ResolveRealtimeRespawn(TimeSinceLastSpawn, forceFullSpawn: isFirstStart, save: isFirstStart));
            ShowTimerIfEmpty();
        }
    }

    protected virtual void HandleNpcDestroyed(NpcActor actor)
    {
        // Actors come from a pool, so a handler left on one would run twice after it is spawned
        // here again.
        actor.OnDestroyed -= HandleNpcDestroyed;
        // Compared before the NPC is removed. With a maximum of 10, a death that finds 10 alive
        // starts a new interval, while one that finds 9 leaves the running countdown alone.
        if (Npcs.Count == MaxNpcToSpawn)
        {
            timeRemainingForNextRespawn = Config.SpawnInterval;
        }

        Npcs.RemoveAll(npc => npc == actor.Npc);
        ShowTimerIfEmpty();
    }

    protected override void WhenEnabled()
    {
        if (hasServices && !isInitialized)
        {
            Initialize(timeService, attributeNameResolver, PlayerService, persistenceService);
        }
    }

    protected override void Update()
    {
        if (timeRemainingForNextRespawn <= 0)
        {
            return;
        }

        // Clamped to 0 so that the equality test below catches the moment of expiry.
        timeRemainingForNextRespawn = MathF.Max(timeRemainingForNextRespawn - Time.Delta, 0);
        ShowRemainingTime();
        if (timeRemainingForNextRespawn == 0)
        {
            SpawnNpc(save: true);
        }
    }

    private void ElapsedTimeWhileAppWasPause(TimeSpan pause)
    {
        if (SceneObject.IsActiveInScene)
        {
            // Uses the recorded spawn time, when there is one, and not the length of the pause, so
            // the time served before the pause counts too.
            StartRoutine(ResolveRealtimeRespawn(TimeSinceLastSpawn, forceFullSpawn: false, save: true));
        }
    }

    /// <summary>
    /// Spawns one NPC a frame for each whole interval in the elapsed time, up to the free places.
    /// With an interval of 5 s, 12 s give 2.4 intervals and so two spawns; 2 s give 0.4, no spawn
    /// and 0.6 * 5 = 3 s left on the countdown.
    /// </summary>
    private IEnumerator<Wait> ResolveRealtimeRespawn(TimeSpan elapsed, bool forceFullSpawn, bool save)
    {
        var freePlaces = MaxNpcToSpawn - Npcs.Count;
        var intervals = forceFullSpawn ? freePlaces : Math.Min(elapsed.TotalSeconds / Config.SpawnInterval, freePlaces);
        var due = Math.Floor(intervals);

        // The part of an interval that has been served counts, unless a spawn restarts the countdown.
        timeRemainingForNextRespawn = (float)(1 - (intervals - due)) * Config.SpawnInterval;
        for (var i = 0; i < due; i++)
        {
            SpawnNpc(save);
            yield return Wait.EndOfFrame;
        }
    }

    private void ShowTimerIfEmpty() => Canvas?.SceneObject.IsActive = Config.ShowVisualRespawnTimer && Npcs.Count == 0;

    private void ShowRemainingTime()
    {
        // Truncates, so 4.9 s shows as 4, and the label is rewritten only when the whole second
        // changes.
        var seconds = (int)timeRemainingForNextRespawn;
        if (Timer is not null && seconds != shownSeconds)
        {
            shownSeconds = seconds;
            Timer.Text = string.Format(Config.TimerTextFormat, TimeSpan.FromSeconds(seconds).Beautify("HH:mm:ss"));
        }
    }
}
