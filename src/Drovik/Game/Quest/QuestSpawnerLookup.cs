namespace Drovik.Quest;

using Drovik.Core.Spawner;
using Drovik.Structure.Registry;
using Kestrix;

internal static class QuestSpawnerLookup
{
    /// <summary>The first spawner of the world that has the configuration given for the quest.</summary>
    public static Spawner? FindSpawner(this Dictionary<QuestConfig, SpawnerConfig> table, QuestConfig quest) =>
        ServiceLocator.TryGetService<IStructureService>(out var structures) && table.TryGetValue(quest, out var config)
            ? structures.Spawners.Find(spawner => spawner.SpawnerConfig == config)
            : null;
}
