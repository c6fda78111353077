namespace Drovik.Testing;

using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;

/// <summary>Short cuts for tests and pictures. Unlike a player, they change the game's state directly.</summary>
public static class Cheating
{
    private const double CameraSeconds = 1.5;

    extension(HeadlessGame game)
    {
        public void GiveAllResources(float amount = 100_000) =>
            Array.ForEach(Enum.GetValues<PlayerResourceName>(), resource => game.Give(resource, amount));

        public void Give(PlayerResourceName resource, float amount) => game.Player.Add(game.Resource(resource), amount);

        /// <summary>Sets the creature down, and waits for the camera and the widgets.</summary>
        public void JumpTo(Vector3 place)
        {
            game.Creature.Actor.Position = place;
            game.Linger(CameraSeconds);
        }

        /// <summary>Hands the player the price of each level, and buys it.</summary>
        public void Upgrade(UpgradeName name, int levels)
        {
            var (upgrades, upgrade) = (game.Service<IUpgradeService>(), game.Asset<UpgradeConfig>($"{name}"));
            foreach (var step in upgrade.UpgradeProgressions.Skip(upgrades.GetUpgradeLevel(upgrade) + 1).Take(levels))
            {
                foreach (var (resource, amount) in step.Costs)
                {
                    game.Player.Add(resource, amount);
                }

                upgrades.BuyUpgrade(upgrade);
            }
        }

        public void GainLevel()
        {
            var (intoLevel, levelSpan) = game.Player.GetLevelXpValues();
            game.Player.AddXp(levelSpan - intoLevel);
        }

        /// <summary>Within one frame, so each level-up ends the gate show of the one before.</summary>
        public void ReachLevel(int level)
        {
            while (game.Player.CurrentLevel < level)
            {
                game.GainLevel();
            }
        }
    }
}
