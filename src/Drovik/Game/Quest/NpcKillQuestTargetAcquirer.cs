/*
 * Finds the quest's spawner through NpcSpawnerToMark, marks its NPCs and subscribes to its spawns.
 * QuestStarted and QuestLoaded both lead to Track, and QuestCompleted undoes its work with the
 * help of trackedSpawners.
 */
namespace Drovik.Quest;

using Drovik.Core.Spawner;
using Drovik.Entities.Npc;
using Drovik.Structure.Registry;
using Kestrix;

/// <summary>Marks the NPCs of a quest's spawner, those alive and those to come, until the quest is completed.</summary>
public sealed class NpcKillQuestTargetAcquirer : QuestTargetAcquirer
{
    public Dictionary<QuestConfig, SpawnerConfig> NpcSpawnerToMark = [];

    private readonly Dictionary<QuestConfig, Spawner> trackedSpawners = [];

    public override void QuestStarted(QuestConfig questConfig, Quest quest) => Track(questConfig);

    public override void QuestLoaded(QuestConfig questConfig, Quest quest)
    {
        // The spawner is looked up through the structure service, so while that is not ready the
        // tracking waits for its registration.
        if (ServiceLocator.IsServiceReady<IStructureService>())
        {
            Track(questConfig);
        }
        else
        {
            ServiceLocator.SubscribeRegisterFor<IStructureService>(_ => Track(questConfig));
        }
    }

    public override void QuestCompleted(QuestConfig questConfig, Quest quest)
    {
        if (trackedSpawners.Remove(questConfig, out var spawner))
        {
            spawner.OnNpcSpawn -= OnNpcSpawn;
            spawner.Npcs.ForEach(npc => npc.UnMarkAsTarget());
        }
    }

    private static void OnNpcSpawn(Spawner spawner, Npc npc) => npc.MarkAsTarget();

    private void Track(QuestConfig questConfig)
    {
        // TryAdd comes last: a quest whose spawner is not found is not entered, and a second call
        // for a tracked quest does not subscribe again.
        if (NpcSpawnerToMark.FindSpawner(questConfig) is { } spawner && trackedSpawners.TryAdd(questConfig, spawner))
        {
            spawner.OnNpcSpawn += OnNpcSpawn;
            spawner.Npcs.ForEach(npc => npc.MarkAsTarget());
        }
    }
}
