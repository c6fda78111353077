namespace Drovik.Core.Spawner;

using Drovik.Entities.Npc;
using Kestrix.Engine.Storage;

/// <summary>Spawns its NPCs all at once and never replaces them. A preference counts those still to be eaten.</summary>
public sealed class TutorialSpawner : Spawner
{
    public const string PersistentKey = "TutorialSpawnerRemainingSpawn";

    public int RemainingSpawn
    {
        get => Preferences.GetInt(PersistentKey, Config.MaxNpcs, count => count >= 0 && count <= Config.MaxNpcs);
        set => Preferences.SetInt(PersistentKey, Math.Max(value, 0));
    }

    // It drops at each kill, before the eaten NPC is counted out, so the spawner is never found full and restarted.
    public override int MaxNpcToSpawn => RemainingSpawn;

    protected override void PrepareForSpawn()
    {
        for (var spawned = 0; spawned < RemainingSpawn; spawned++)
        {
            SpawnNpc(save: false);
        }

        if (RemainingSpawn > 0)
        {
            PlayerService.PlayerCharacter.OnNpcKilled += OnPlayerKillNpc;
        }
    }

    private void OnPlayerKillNpc(Npc npc)
    {
        if (npc.NpcConfig == Config.npcConfig && --RemainingSpawn <= 0)
        {
            PlayerService.PlayerCharacter.OnNpcKilled -= OnPlayerKillNpc;
        }
    }
}
