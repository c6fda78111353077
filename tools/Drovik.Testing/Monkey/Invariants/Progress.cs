/*
 * Writes progress as lines of text, from either the running game or a saved record. The live
 * values are first put into a PlayerPersistence, so that both sources go through one private
 * formatter and equal values give equal lines. Within a section the lines follow the order of the
 * underlying collection, which may differ between the two sources.
 */
namespace Drovik.Testing.Monkey.Invariants;

using Drovik.Persistence;
using Drovik.Player;
using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerResources;
using Drovik.Player.PlayerUpgrades;
using Drovik.Quest;
using Drovik.Tutorial;
using Kestrix;
using Kestrix.Engine.Content;

/// <summary>What a player has achieved, as lines of text that can be compared between a game and a save.</summary>
internal static class Progress
{
    /// <summary>Whether the boot has built all that <see cref="Of(HeadlessGame)"/> reads.</summary>
    public static bool IsLoaded =>
        ServiceLocator.IsServiceReady<IPlayerService>()
        && ServiceLocator.IsServiceReady<IUpgradeService>()
        && ServiceLocator.IsServiceReady<IQuestSystem>()
        && ServiceLocator.IsServiceReady<ITutorialService>();

    /// <summary>Asks the services themselves, and not the record that they are meant to keep up to date.</summary>
    public static List<string> Of(HeadlessGame game)
    {
        // The quest lists are read through the concrete class, so any other IQuestSystem would
        // fail here with an InvalidCastException.
        var quests = (QuestSystem)game.Service<IQuestSystem>();
        var upgrades = game.Service<IUpgradeService>();
        var powerUps = game.Service<IPowerUpService>();
        // Serves only to carry values to the formatter and is not saved. The upgrade ranks, like
        // the settings below, are taken from the game's record, so for these a comparison shows
        // only whether the record matches the save.
        var player = new PlayerPersistence
        {
            Experience = game.Player.TotalXp,
            Inventory = Enum.GetValues<PlayerResourceName>().ToDictionary(name => name, name => game.Amount(name)),
            PlayerCharacter = new()
            {
                Upgrades = Enum.GetValues<UpgradeName>()
                    .ToDictionary(name => name, name => upgrades.GetUpgradeLevel(game.Asset<UpgradeConfig>($"{name}"))),
            },
            UpgradesRanks = game.Record.Player.UpgradesRanks,
            PowerUps = ContentLibrary
                .All<PowerUpConfig>()
                .ToDictionary(each => each.PowerUpName, powerUps.GetPowerUpLevel),
            ActiveQuests = quests.ActiveQuests,
            CompletedQuestNames = quests.CompletedQuestNames,
            TutorialCompleted = game.Service<ITutorialService>().GetTutorialCompleted(),
        };
        return Of(player, game.Record.Settings);
    }

    /// <summary>
    /// Needs no services, so a save can be read whether or not a game is running.
    /// </summary>
    public static List<string> Of(GamePersistence record) => Of(record.Player, record.Settings);

    /// <summary>
    /// A quest's line holds the sum over its objectives: amounts of 3 and 2 give "at 5", as would 1
    /// and 4.
    /// </summary>
    private static List<string> Of(PlayerPersistence player, SettingsPersistence settings) =>
        [
            $"experience {player.Experience}",
            $"tutorial completed {player.TutorialCompleted}",
            $"haptics {settings.HapticFeedbackEnabled}",
            .. Entries("resource", player.Inventory, none: 0),
            .. Entries("upgrade", player.PlayerCharacter.Upgrades, UpgradeConfig.NoLevel),
            .. Entries("rank", player.UpgradesRanks, none: 0),
            .. Entries("power-up", player.PowerUps, none: 0),
            .. player.ActiveQuests.Select(quest =>
                $"{quest.QuestName} at {quest.Objectives.Sum(each => each.CurrentAmount)}"
            ),
            .. player.CompletedQuestNames.Select(name => $"{name} collected"),
        ];

    /// <summary>
    /// Leaves out entries that are at their none value. The live side lists every name, while a
    /// save may lack some, so a resource at 0 and a missing one must both give no line. An entry
    /// prints as its key and value in brackets, as in "rank [key, 2]".
    /// </summary>
    private static IEnumerable<string> Entries<TKey, TValue>(string kind, Dictionary<TKey, TValue> map, TValue none)
        where TKey : notnull => map.Where(entry => !Equals(entry.Value, none)).Select(entry => $"{kind} {entry}");
}
