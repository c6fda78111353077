namespace Drovik.Playtest.Play;

using Drovik.Core.Spawner;
using Drovik.Entities.Npc;
using Drovik.Structure.Gate;
using Drovik.Structure.Registry;

/// <summary>What a player knows of the island.</summary>
public static class Surroundings
{
    extension(HeadlessGame game)
    {
        /// <summary>The kinds of people that are about in plenty, on this side of the closed gates.</summary>
        public IEnumerable<NpcConfig> Quarry =>
            game.Service<IStructureService>()
                .Spawners.Where(spawner => spawner is not TutorialSpawner)
                .Where(spawner => spawner.SpawnerConfig is { UseRealTime: false } && game.CanReach(spawner))
                .Select(spawner => spawner.SpawnerConfig?.npcConfig)
                .OfType<NpcConfig>()
                .Distinct();

        public IEnumerable<Gate> Gates => Scene.FindAll<GateActor>().Select(actor => actor.Gate).OfType<Gate>();
    }
}
