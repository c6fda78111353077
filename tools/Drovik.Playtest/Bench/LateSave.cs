namespace Drovik.Playtest.Bench;

using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerUpgrades;
using Kestrix.Engine.Content;

internal static class LateSave
{
    /// <summary>The game at its busiest: every gate open, and every tentacle, bot and other upgrade bought.</summary>
    /// <remarks>The content must be loaded.</remarks>
    public static void WriteTo(string dataFolder)
    {
        var record = new GamePersistence();
        var (player, levels) = (record.Player, ContentLibrary.Get<LevelUpConfig>("Levels"));
        player.Experience = levels.GetTotalXpToNextLevel(levels.LastLevel - 1);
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
