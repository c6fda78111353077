/*
 * Rolls the save that a monkey run starts from: one level is drawn first, and its share of the
 * last level then bounds the money, upgrades, power-ups and quests. The rolls come from the same
 * dice as the antics, so adding, dropping or reordering one changes all the play that follows for
 * a seed.
 */
namespace Drovik.Testing.Monkey;

using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Quest;
using Kestrix.Engine.Content;

internal static class RandomSave
{
    private const float ShareOfNewPlayers = 0.15f;

    /// <summary>A save from any stage of the game, of a player who is anything from penniless to rich.</summary>
    public static GamePersistence Roll(Dice dice)
    {
        var record = new GamePersistence();
        if (dice.Value() < ShareOfNewPlayers)
        {
            return record;
        }

        var levels = ContentLibrary.Get<LevelUpConfig>("Levels");
        var level = dice.Range(LevelUpConfig.FirstLevel, levels.LastLevel + 1);
        var stage = (float)level / levels.LastLevel;
        var player = record.Player;
        player.Experience = dice.Range(levels.GetTotalXpToNextLevel(level - 1), levels.GetTotalXpToNextLevel(level));
        player.TutorialCompleted = level > LevelUpConfig.FirstLevel;

        foreach (var resource in Enum.GetValues<PlayerResourceName>())
        {
            // The exponent is rolled, not the amount, so small and large sums are equally likely.
            // Halfway through the levels it ends at 3.5, about 3162; a negative one floors to 0.
            player.Inventory[resource] = MathF.Floor(MathF.Pow(10, dice.Range(-1, 2 + 3 * stage)));
        }

        foreach (var name in Enum.GetValues<UpgradeName>())
        {
            if (Bought(ContentLibrary.Get<UpgradeConfig>($"{name}").UpgradeProgressions.Count) is > 0 and var bought)
            {
                // Upgrades are stored as the index of the last one bought: three bought gives 2,
                // and none leaves no entry. Power-ups below store the count itself.
                player.PlayerCharacter.Upgrades[name] = bought - 1;
            }
        }

        foreach (var powerUp in ContentLibrary.All<PowerUpConfig>())
        {
            player.PowerUps[powerUp.PowerUpName] = Bought(powerUp.LevelInfos.Count);
        }

        player.CompletedQuestNames = [.. Enum.GetValues<QuestName>().Where(_ => dice.Value() < stage / 2)];
        return record;

        int Bought(int outOf) => (int)MathF.Round(dice.Value() * stage * outOf);
    }
}
