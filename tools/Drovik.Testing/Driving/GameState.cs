namespace Drovik.Testing;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Entities.Npc;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Structure;
using Drovik.Structure.DeliveryPlace;
using Drovik.Structure.Registry;
using Kestrix.Engine.Content;

/// <summary>Short ways to what the current run holds. A restart makes all of it anew.</summary>
public static class GameState
{
    extension(HeadlessGame game)
    {
        public Player Player => game.Service<IPlayerService>().Player;

        public PlayerCharacter Creature => game.Service<IPlayerService>().PlayerCharacter;

        /// <summary>The save record in memory.</summary>
        public GamePersistence Record => game.Service<IPersistenceService>().GamePersistence;

        /// <summary>The NPCs of all spawners.</summary>
        public IEnumerable<Npc> Npcs => game.Service<IStructureService>().Spawners.SelectMany(spawner => spawner.Npcs);

        public DeliveryPlaceActor HomeNest => game.Structure<DeliveryPlaceActor>("HomeNest");

        public T Service<T>()
            where T : class => Services.Require<T>();

        /// <summary>An asset or a template, by its name in the content.</summary>
        public T Asset<T>(string name)
            where T : class => ContentLibrary.Get<T>(name);

        public T Structure<T>(string id)
            where T : StructureActor =>
            Scene.FindAll<T>(includeInactive: true).Find(structure => structure.Id == id)
            ?? throw new PlaytestException($"There is no {typeof(T).Name} with the id {id}.");

        public PlayerResourceConfig Resource(PlayerResourceName name) =>
            game.Service<IPlayerResourceResolver>().GetValue(name);

        public float Amount(PlayerResourceName name) =>
            game.Player.TryGetValue(game.Resource(name), out var amount) ? amount : 0;
    }
}
