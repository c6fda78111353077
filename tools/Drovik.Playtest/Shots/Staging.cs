namespace Drovik.Playtest.Shots;

using Drovik.Core.Spawner;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.UI.Screen;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

/// <summary>Short cuts that set the scene for a picture. Unlike a player, they change the game's state directly.</summary>
internal static class Staging
{
    private const double PopInSeconds = 0.5;
    private const double CameraSeconds = 1.5;
    private const int AmbushRange = 8;

    extension(HeadlessGame game)
    {
        public GameUIScreen Hud =>
            ScreenFlow.Instance?.CurrentScreenInstance as GameUIScreen
            ?? throw new PlaytestException("The HUD is not showing.");

        public void Settle() => game.Run(PopInSeconds);

        public void ClosePopups() =>
            game.RunUntil(
                () => ScreenFlow.Instance is { PopupStackCount: 0, IsTransiting: false },
                play: game.PressBack
            );

        /// <summary>Lets time pass, and closes the offers that open by themselves meanwhile.</summary>
        public void Linger(double seconds)
        {
            var end = Time.Elapsed + seconds;
            game.RunUntil(() => Time.Elapsed >= end, 2 * seconds, game.ClosePopups);
        }

        /// <summary>Sets the creature down, and waits for the camera and the widgets.</summary>
        public void JumpTo(Vector3 place)
        {
            game.Creature.Actor.Position = place;
            game.Linger(CameraSeconds);
        }

        /// <summary>A level at a time, since any level-up ends the show of one in the same frame.</summary>
        public void ReachLevel(int level)
        {
            while (game.Player.CurrentLevel < level)
            {
                game.Linger(0.1);
                var (intoLevel, levelSpan) = game.Player.GetLevelXpValues();
                game.Player.AddXp(levelSpan - intoLevel);
            }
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

        /// <summary>Sets the creature down where it has the most people around it, at a tentacle's length.</summary>
        public void Ambush(Spawner crowd)
        {
            var people = crowd.Npcs.Select(npc => npc.Actor?.Position.XZ()).OfType<Vector2>().ToList();
            var offsets = Enumerable.Range(-AmbushRange, 2 * AmbushRange + 1).ToList();
            game.Creature.Actor.Position = offsets
                .SelectMany(x => offsets.Select(z => crowd.Transform.Position.XZ() + new Vector2(x, z)))
                .MaxBy(spot => people.Sum(person => Appeal(person - spot)))
                .AtHeight();

            // Somebody close by, or straight in front, would hide the creature's face.
            static int Appeal(Vector2 offset) =>
                offset.Length() switch
                {
                    < 3 => -2,
                    < 5.5f when offset is { X: > -2 and < 2, Y: < 0 } => -1,
                    < 5.5f => 1,
                    _ => 0,
                };
        }

        public void Give(PlayerResourceName resource, float amount) => game.Player.Add(game.Resource(resource), amount);

        /// <summary>Clicks a button of the popup on top.</summary>
        public void Press(Func<Button, bool> isWanted) =>
            game.Click(
                ScreenFlow
                    .Instance?.CurrentPopupInstance?.SceneObject.GetAllInChildren<Button>()
                    .FirstOrDefault(isWanted)
                    ?? throw new PlaytestException("The popup has no such button.")
            );

        public void Press(string name) => game.Press(button => button.SceneObject.Name == name);
    }
}
