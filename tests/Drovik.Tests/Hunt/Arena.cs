/*
 * Sets up hunting tests with known numbers. Start boots a game whose spawners are capped at zero
 * NPCs and fixes the creature's tentacles, capacity and damage; PlaceNpc then adds single NPCs
 * with chosen weight, health and speed, so a test can work out times and loads by hand.
 */
namespace Drovik.Tests.Hunt;

using Drovik.Core.Spawner;
using Drovik.Core.Utils;
using Drovik.Entities.Npc;
using Drovik.Player.PlayerResources;
using Kestrix;
using Kestrix.Engine.Content;

/// <summary>The real game with idle spawners, into which a test puts NPCs that stand still.</summary>
internal static class Arena
{
    /// <summary>
    /// Not applied to the game by Start; it only serves to derive distances, such as the 12 units
    /// of MoveOutOfReach.
    /// </summary>
    public const float Reach = 4;
    /// <summary>
    /// Set as the catching speed, so an NPC with the default health of 100 lasts one second once
    /// held.
    /// </summary>
    public const float DamagePerSecond = 100;

    public static TestGame Start(float tentacles = 2, float capacity = 10)
    {
        var game = TestGame.Start(prepare: _ => IdleSpawners());
        game.Creature.AttributeOf(AttributeNames.TentaclesCount).Flat = tentacles;
        game.Creature.AttributeOf(AttributeNames.CargoCapacity).Flat = capacity;
        game.Creature.AttributeOf(AttributeNames.CatchingSpeed).Flat = DamagePerSecond;
        return game;
    }

    /// <summary>
    /// Changes the configs, not the spawners, and so has to run while the game is being prepared.
    /// </summary>
    public static void IdleSpawners()
    {
        foreach (var spawner in ContentLibrary.All<SpawnerConfig>())
        {
            spawner.MaxNpcs = 0;
        }
    }

    extension(TestGame game)
    {
        /// <summary>Places an NPC worth 2 red meat and 1 experience, at an offset from the creature.</summary>
        public Npc PlaceNpc(float x, float z = 0, float weight = 2, float health = 100, float speed = 0)
        {
            var resolver = game.Service<IAttributeNameResolver>();
            // Each NPC gets a config of its own, on which its resources and attributes are set.
            var kind = game.Asset<NpcConfig>("Villager").Clone<NpcConfig>(null);
            kind.Resources = new() { [game.Resource(PlayerResourceName.RedMeat)] = 2 };
            Set(AttributeNames.NpcWeight, weight);
            Set(AttributeNames.NpcHealth, health);
            Set(AttributeNames.NpcMoveSpeed, speed);
            Set(AttributeNames.NpcExperience, 1);

            var position = game.Creature.Actor.Position + new Vector3(x, 0, z);
            var actor = Pool.Instantiate(game.Asset<NpcActor>("NpcActor"), position, Quaternion.Identity);
            // The NPC and its actor have to know each other: the actor is initialized with the
            // NPC, then the NPC is bound to the actor.
            var npc = new Npc(kind, position);
            actor.Initialize(npc, resolver);
            npc.BindActor(actor);
            return npc;

            void Set(AttributeNames name, float value) =>
                kind.AttributeSystem.GetAttributeByID(resolver.GetValue(name))!.Flat = value;
        }

        public void MoveOutOfReach(Npc npc)
        {
            npc.Actor!.Teleport(game.Creature.Actor.Position + new Vector3(0, 0, 3 * Reach));
            // Gives the game a few frames to notice that the NPC has gone.
            game.Step(3);
        }
    }
}
