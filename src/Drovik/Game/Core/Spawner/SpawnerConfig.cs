namespace Drovik.Core.Spawner;

using Drovik.Entities.Npc;

public sealed class SpawnerConfig : ConfigAsset
{
    public NpcActor EnemyPrefab = null!;
    public NpcConfig npcConfig = null!;

    /// <summary>Seconds between two spawns.</summary>
    public float SpawnInterval = 5;
    public float SpawnRadius = 5;
    public int MaxNpcs = 10;

    /// <summary>Shows the countdown while none of the spawner's NPCs is alive.</summary>
    public bool ShowVisualRespawnTimer;

    /// <summary>Catches up on the time for which the game was closed or paused.</summary>
    public bool UseRealTime;

    /// <summary>{0} is the remaining time.</summary>
    public string TimerTextFormat = "Next Unit In: {0}";
}
