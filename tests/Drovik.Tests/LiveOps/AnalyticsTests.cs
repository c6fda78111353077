/*
 * Checks what analytics writes to its journal, a file in the data folder with one JSON object per
 * line. Tests play the game and then read the file back: Journal picks the lines of one kind,
 * Events turns event lines into short texts, and Properties gives the latest value of each
 * property. The file outlives a restart, so one reading can span several runs, and a test that
 * wants only the last run deletes it in between.
 */
namespace Drovik.Tests.LiveOps;

using System.Text.Json.Nodes;
using Drovik.Analytics;
using Drovik.Player.PlayerUpgrades;
using Drovik.Quest;
using Drovik.Structure.Registry;
using Drovik.Tests.Progression;
using Kestrix.Sandbox;
using Kestrix.Systems.ScreenFlow;
using static Drovik.Player.PlayerResources.PlayerResourceName;

public sealed class AnalyticsTests
{
    [Fact]
    public void The_first_delivery_is_reported_once_under_an_identifier_that_survives_a_crash()
    {
        using var game = TestGame.Start();
        game.Step(5);
        var id = game.Saved.AnalyticsUserId;
        game.HuntUntilCargoIsFull();
        game.Deliver();
        // The property has to match the amount held after the delivery.
        Assert.Equal($"{game.Amount(RedMeat)}", Properties(game)["ResourceStoredRedMeat"]);

        game.Crash();
        game.Restart();
        game.Give(RedMeat, 1);

        Assert.True(Guid.TryParseExact(id, "D", out _));
        // The journal holds the events from before and after the crash, and all must carry the
        // identifier that was saved in the first run.
        Assert.All(Journal(game, "event"), line => Assert.Equal(id, (string?)line["user"]));
        // The gift after the restart also brings in red meat, but must not count as a first
        // delivery again.
        Assert.Single(Events(game), "FirstMeatDeliver {}");
    }

    [Fact]
    public void A_first_delivery_in_a_later_run_is_not_reported()
    {
        using var game = TestGame.Start();
        game.Restart();

        // Nothing was delivered in the first run either; being in a later run is enough to keep
        // the event back.
        game.Give(RedMeat, 1);

        Assert.DoesNotContain("FirstMeatDeliver {}", Events(game));
    }

    [Fact]
    public void Progress_and_navigation_are_reported_as_they_happen()
    {
        using var game = TestGame.Start();
        var (quests, quest) = (game.Service<IQuestSystem>(), game.Asset<QuestConfig>("Quest1Config"));
        var farm = game.Service<IStructureService>().ResourceFarms[0];

        game.ReachLevel(2);
        Assert.Equal("2", Properties(game)["Level"]);
        ScreenFlow.Instance?.SendTrigger("Settings");
        game.AwaitNavigation();
        Assert.Equal("Settings", Properties(game)["CurrentPopup"]);
        game.ClosePopups();
        quests.AcceptQuest(quest);
        // The pattern asks for exactly one active quest, and for that one to be completed.
        game.HuntUntil(
            () => game.Record.Player.ActiveQuests is [{ IsCompleted: true }],
            isWanted: npc => npc.NpcConfig.AssetName == "Farmer"
        );
        Assert.True(quests.CollectQuest(quest));
        farm.Collect();

        // Other events may appear as well. As sets, the two sides say nothing about order or
        // repeats.
        Assert.Superset(
            new HashSet<string>
            {
                """ScreenChange {"LastScreen":"Title","CurrentScreen":"GameUI"}""",
                """PlayerLevelUp {"Level":2}""",
                """PopupChange {"LastPopup":"","CurrentPopup":"Settings"}""",
                """QuestAccepted {"QuestName":"Quest1Config"}""",
                """QuestCompleted {"QuestName":"Quest1Config"}""",
                """QuestCollected {"QuestName":"Quest1Config"}""",
                """ResourceFarmCollected {"ResourceFarmName":"MeatFarm","ResourceFarmEntityId":"MeatFarm"}""",
            },
            Events(game).ToHashSet()
        );
    }

    [Fact]
    public void A_start_sets_the_same_properties_from_the_save_game_as_the_purchases_did()
    {
        using var game = Scenario.Deserted(level: 6);
        var ranks = Enumerable.Range(1, 3).Select(rank => game.Asset<PlayerUpgradeGroupConfig>($"ShopRank{rank}"));
        game.GiveAllResources();
        Assert.True(game.Buy(UpgradeName.Stomach));
        Assert.True(game.Upgrades.BuyRankUpgrade([.. ranks], "HarbourShop"));
        var live = Properties(game);
        // After one purchase of each, the upgrade's level reads 0 while the rank reads 1, so the
        // two are not counted alike.
        Assert.Equal(("0", "1"), (live["UpgradeLevelStomach"], live["UpgradeRankHarbourShop"]));

        game.Quit();
        // With the old journal gone, all that is read next was written by the new start from the
        // save game alone.
        File.Delete(JournalPath(game));
        game.Boot();

        var started = Properties(game);
        Assert.All(
            ["UpgradeLevelStomach", "UpgradeRankHarbourShop", "ResourceStoredRedMeat", "Experience"],
            name => Assert.Equal(live[name], started[name])
        );
        Assert.Equal(("6", "True"), (started["Level"], started["ResourceFarmActive"]));
        Assert.Contains("Position", started);
    }

    [Fact]
    public void Parameters_of_other_types_are_logged_and_not_sent()
    {
        // Verbose is set before the boot, so that the event's parameters also reach the log.
        using var game = TestGame.Start(prepare: game => game.Asset<AnalyticsInitStep>("AnalyticsStep").Verbose = true);

        ((AnalyticsService)game.Service<IAnalyticsService>()).LogEvent(
            "Mixed",
            new Dictionary<string, object?>
            {
                ["a"] = 1,
                ["b"] = true,
                ["c"] = 0.5f,
            }
        );

        // The number parameters are sent and the boolean is left out, though the log below still
        // shows it.
        Assert.Contains("""Mixed {"a":1,"c":0.5}""", Events(game));
        game.Log.Expect(LogLevel.Info, "[AnalyticsService:LogEvent] Name Mixed, with params:\n[a] => 1\n[b] => True");
    }

    private static string JournalPath(TestGame game) => Path.Combine(game.DataFolder, AnalyticsJournal.FileName);

    /// <summary>
    /// Reads the file anew on each call, so a result does not grow with later events. OfType drops
    /// lines that parse to a JSON null.
    /// </summary>
    private static IEnumerable<JsonNode> Journal(TestGame game, string kind) =>
        File.ReadAllLines(JournalPath(game))
            .Select(line => JsonNode.Parse(line))
            .OfType<JsonNode>()
            .Where(line => (string?)line["kind"] == kind);

    /// <summary>
    /// Gives the name, a space and the parameters as compact JSON, such as PlayerLevelUp
    /// {"Level":2}, or {} when the parameters are empty.
    /// </summary>
    private static IEnumerable<string> Events(TestGame game) =>
        Journal(game, "event").Select(line => $"{line["name"]} {line["parameters"]?.ToJsonString()}");

    /// <summary>
    /// Grouping keeps the order of the lines, so the last one in a group is the newest. A level
    /// written as 1 and later as 2 reads "2".
    /// </summary>
    private static Dictionary<string, string> Properties(TestGame game) =>
        Journal(game, "property")
            .GroupBy(line => $"{line["name"]}")
            .ToDictionary(changes => changes.Key, changes => $"{changes.Last()["value"]}");
}
