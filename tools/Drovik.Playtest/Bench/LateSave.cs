namespace Drovik.Playtest.Bench;

using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerUpgrades;
using Drovik.Structure.Gate;
using Kestrix.Engine.Content;

internal static class LateSave
{
    /// <summary>
    /// The game at its busiest but for its last gate, which the next level opens with its show: every other gate open,
    /// and every tentacle, bot and other upgrade bought.
    /// </summary>
    /// <remarks>The content must be loaded.</remarks>
    public static void WriteTo(string dataFolder)
    {
        var record = new GamePersistence();
        var (player, levels) = (record.Player, ContentLibrary.Get<LevelUpConfig>("Levels"));
        // The experience at which the level before the last gate's begins, which is where the one before that ends.
        var lastGate = ContentLibrary.All<GateConfig>().Max(gate => gate.UnlockLevel);
        player.Experience = levels.GetTotalXpToNextLevel(lastGate - 2);
        player.TutorialCompleted = true;

        foreach (var name in Enum.GetValues<UpgradeName>())
        {
            player.PlayerCharacter.Upgrades[name] =
                ContentLibrary.Get<UpgradeConfig>($"{name}").UpgradeProgressions.Count - 1;
        }

        foreach (var powerUp in ContentLibrary.All<PowerUpConfig>())
        {
            player.PowerUps[powerUp.PowerUpName] = powerUp.LevelInfos.Count;
        }

        SaveFile.Write(dataFolder, record);
    }
}
