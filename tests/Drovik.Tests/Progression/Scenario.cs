namespace Drovik.Tests.Progression;

using Drovik.Core;
using Drovik.Core.Camera;
using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Tests.Hunt;
using Kestrix.Engine.Content;
using Kestrix.Systems.ScreenFlow;
using Kestrix.UI;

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
            game.Player.AddXp(XpFor(level));
            game.Restart();
        }

        return game;
    }

    public static float XpFor(int level) =>
        ContentLibrary.Get<LevelUpConfig>("Levels").GetTotalXpToNextLevel(level - 1);

    extension(TestGame game)
    {
        public IUpgradeService Upgrades => game.Service<IUpgradeService>();

        public CameraService Camera => (CameraService)game.Service<ICameraService>();

        /// <summary>The widget that floats over a structure now.</summary>
        public SceneObject? WidgetOver(Component structure) =>
            Scene.FindAll<UIFollowTransform>().Find(widget => widget.Target == structure.Transform)?.SceneObject;

        public void Give(PlayerResourceName name, float amount) => game.Player.Add(game.Resource(name), amount);

        public void GiveAllResources() =>
            Array.ForEach(Enum.GetValues<PlayerResourceName>(), name => game.Give(name, 100_000));

        public bool Buy(UpgradeName name) => game.Upgrades.BuyUpgrade(game.Asset<UpgradeConfig>($"{name}"));

        /// <summary>Puts a container that holds one blue egg into the creature's cargo.</summary>
        public void Stow(float weight)
        {
            var loot = new Inventory();
            loot.Add(game.Resource(PlayerResourceName.BlueEgg), 1);
            Assert.True(game.Creature.Cargo.Add(weight, loot));
        }

        /// <summary>Sets the creature down, closes any offer that pops up, and lets the camera and widgets settle.</summary>
        public void JumpTo(Vector3 position)
        {
            game.Creature.Actor.Position = position;
            game.Run(1);
            game.RunUntil(() => !ScreenFlow.Instance!.CurrentPopupInstance.Exists(), play: game.PressBack);
            game.Run(0.5);
        }
    }
}
