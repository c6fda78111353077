namespace Drovik.Tests.Progression;

using Drovik.Core;
using Drovik.Core.Camera;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Tests.Hunt;

/// <summary>Short cuts to the later game.</summary>
internal static class Scenario
{
    /// <summary>An island without people, so that nothing is caught on the way.</summary>
    public static TestGame Deserted(
        int level = 1,
        Action<GamePersistence>? save = null,
        Action<TestGame>? prepare = null
    )
    {
        var game = TestGame.Start(
            save,
            game =>
            {
                Arena.IdleSpawners();
                prepare?.Invoke(game);
            }
        );
        if (level > LevelUpConfig.FirstLevel)
        {
            game.Player.AddXp(game.Asset<LevelUpConfig>("Levels").GetTotalXpToNextLevel(level - 1));
            game.Restart();
        }

        return game;
    }

    extension(TestGame game)
    {
        public IUpgradeService Upgrades => game.Service<IUpgradeService>();

        public CameraService Camera => (CameraService)game.Service<ICameraService>();

        public bool Buy(UpgradeName name) => game.Upgrades.BuyUpgrade(game.Asset<UpgradeConfig>($"{name}"));

        /// <summary>Puts a container that holds one blue egg into the creature's cargo.</summary>
        public void Stow(float weight)
        {
            var loot = new Inventory();
            loot.Add(game.Resource(PlayerResourceName.BlueEgg), 1);
            Assert.True(game.Creature.Cargo.Add(weight, loot));
        }
    }
}
