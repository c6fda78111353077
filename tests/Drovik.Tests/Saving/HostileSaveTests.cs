/*
 * Puts a save file in place byte by byte before the game boots and checks what becomes of it. The
 * files come from two tables: those in Unreadable must be reported and stay untouched, those in
 * OddButValid must be played and saved again. Most are the full document of SaveDocumentTests with
 * one change, the rest short texts of their own. The tests receive only the entry's name and look
 * the bytes up, so a new entry in a table is tested without further work.
 */
namespace Drovik.Tests.Saving;

using System.Text;
using Drovik.Persistence;
using Kestrix.Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>Save files as damage, hand edits and mischief leave them.</summary>
public sealed class HostileSaveTests
{
    /// <summary>
    /// Each entry departs from a good save in one respect, so that a failure names the rule that
    /// was not kept. Edit serves where the change fits into a JSON tree; Replace, Damaged and plain
    /// texts serve where a tree would lose it, as with a member given twice, a comment or a number
    /// such as 1e400. Some entries sit right at a limit: MainHP level 3 and power-up level 6 are
    /// refused here, while OddButValid has 2 and 5 accepted.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Unreadable = new()
    {
        ["a byte that is not UTF-8"] = Damaged("\"Player\"", 3, 0xFF),
        ["a misspelt member"] = Bytes(Replace("\"Experience\"", "\"Experiance\"")),
        ["a member in the wrong case"] = Bytes(Replace("\"Player\"", "\"player\"")),
        ["null for the player"] = Edit(save => save["Player"] = null),
        ["null in the quests"] = Edit(save => save["Player"]!["ActiveQuests"] = new JArray(JValue.CreateNull())),
        ["null for a count"] = Edit(save => save["RequestAppReviewInterval"] = null),
        ["a second player"] = Bytes(Replace("\"Settings\":", "\"Player\":{},\"Settings\":")),
        ["a reference in the quests"] = Edit(save =>
            save["Player"]!["ActiveQuests"] = JArray.Parse("""[{"$ref":"1"}]""")
        ),
        ["a reference for the spawners"] = Edit(save => save["SpawnerTimes"] = JObject.Parse("""{"$ref":"1"}""")),
        ["an identity on the root"] = Bytes("{\"$id\":\"1\"," + SaveDocumentTests.Document.TrimStart()[1..]),
        ["wrapped values"] = Edit(save => save["Player"]!["CompletedQuestNames"] = JObject.Parse("""{"$values":[]}""")),
        ["a type on the settings"] = Edit(save =>
            ((JObject)save["Settings"]!).AddFirst(
                new JProperty("$type", "Drovik.Persistence.SettingsPersistence, Drovik")
            )
        ),
        ["an objective of another type"] = Bytes(
            Replace("Drovik.Quest.NpcKillQuestObjective, Drovik", "System.IO.FileInfo, System.Runtime")
        ),
        ["an objective from another module"] = Bytes(
            Replace("NpcKillQuestObjective, Drovik", "NpcKillQuestObjective, Drovik.Content")
        ),
        ["upgrade level -1"] = Edit(save => Upgrades(save)["MainHP"] = -1),
        ["upgrade level 999"] = Edit(save => Upgrades(save)["MainHP"] = 999),
        ["one upgrade level past the last"] = Edit(save => Upgrades(save)["MainHP"] = 3),
        ["one power-up level past the last"] = Edit(save => save["Player"]!["PowerUps"]!["BonusAttackPower"] = 6),
        ["an upgrade that is none"] = Edit(save => Upgrades(save)["Wings"] = 1),
        ["an upgrade by number"] = Edit(save => Upgrades(save)["3"] = 0),
        ["rank -3"] = Edit(save => save["Player"]!["UpgradesRanks"]!["Farm"] = -3),
        ["rank 1e9"] = Edit(save => save["Player"]!["UpgradesRanks"]!["Farm"] = 1_000_000_000),
        ["power-up level 2^31-1"] = Edit(save => save["Player"]!["PowerUps"]!["BonusAttackPower"] = int.MaxValue),
        ["a quest target of 2^31-1"] = Edit(save => Objective(save)["TargetAmount"] = int.MaxValue),
        ["a quest target below zero"] = Edit(save => Objective(save)["TargetAmount"] = -1),
        ["tutorial step -1"] = Edit(save => save["Player"]!["CurrentTutorialStepIndex"] = -1),
        ["tutorial step 9999"] = Edit(save => save["Player"]!["CurrentTutorialStepIndex"] = 9999),
        ["an unknown quest"] = Edit(save => save["Player"]!["CompletedQuestNames"] = new JArray("Quest9Config")),
        ["a quest by number"] = Edit(save => save["Player"]!["CompletedQuestNames"] = new JArray(3)),
        ["a collection in the year 9000"] = Edit(save =>
            save["ResourceCollectionTimes"]!["BlueEgg"] = "9000-01-01T00:00:00Z"
        ),
        ["an offer ending in the year 9000"] = Edit(save =>
            save["ActivatedUniqueOffersEndTime"]!["StarterOfferConfig"] = 221845392000
        ),
        ["a timed offer sold in the year 9000"] = Edit(save =>
            save["TimedOfferSales"]!["TimedOfferAll"]!["Time"] = 221845392000
        ),
        ["a timed offer sold at level 0"] = Edit(save => save["TimedOfferSales"]!["TimedOfferAll"]!["Level"] = 0),
        ["an empty transaction"] = Edit(save => save["UnconfirmedPurchases"] = new JArray("")),
        ["the last timed offer at the end of time"] = Edit(save => save["LastTimedOfferBuyTime"] = long.MaxValue),
        ["version 999"] = Edit(save => save["Version"] = 999),
        ["a timestamp in the year 9999"] = Edit(save => save["Timestamp"] = "9999-01-01T00:00:00Z"),
        ["experience of 3e38"] = Edit(save => save["Player"]!["Experience"] = 3e38),
        ["gems of 3e38"] = Edit(save => save["Player"]!["Inventory"]!["GreenGem"] = 3e38),
        ["gems of 1e400, which a reader takes for infinity"] = Bytes(
            Replace("\"MeatKey\":\"Infinity\"", "\"MeatKey\":\"Infinity\",\"GreenGem\":1e400")
        ),
        ["meat of 1e39, beyond a float"] = Bytes(Replace("\"RedMeat\":3.0", "\"RedMeat\":1e39")),
        ["meat of -1e400"] = Bytes(Replace("\"RedMeat\":3.0", "\"RedMeat\":-1e400")),
        ["meat of 400 digits"] = Bytes(Replace("\"RedMeat\":3.0", "\"RedMeat\":1" + new string('0', 400))),
        ["an analytics id of 257 characters"] = Edit(save => save["AnalyticsUserId"] = new string('a', 257)),
        ["a transaction with a blank"] = Edit(save => save["UnconfirmedPurchases"] = new JArray("5c1d 0e")),
        ["meat that is not a number"] = Edit(save => save["Player"]!["Inventory"]!["RedMeat"] = "NaN"),
        ["experience as a text"] = Edit(save => save["Player"]!["Experience"] = "12.5"),
        ["experience as an object"] = Edit(save => save["Player"]!["Experience"] = new JObject()),
        ["a flag as a number"] = Edit(save => save["AllowRequestAppReview"] = 0),
        ["a trailing comma"] = Bytes(SaveDocumentTests.Document.TrimEnd()[..^1] + ",}"),
        ["a comment"] = Bytes("// mine\n" + SaveDocumentTests.Document),
        ["a cut-off file"] = Bytes(SaveDocumentTests.Document[..300]),
        ["an empty file"] = [],
        ["a list for the root"] = Bytes("[]"),
        ["two documents"] = Bytes("{} {}"),
    };

    /// <summary>
    /// The counterpart to the table above: these files look unusual or sit exactly at a limit, but
    /// must load. They keep the checks from growing too strict, for example by refusing missing
    /// members, a byte-order mark or meat without end.
    /// </summary>
    private static readonly Dictionary<string, byte[]> OddButValid = new()
    {
        ["the full document"] = Bytes(SaveDocumentTests.Document),
        ["nothing but braces"] = Bytes("{}"),
        ["trimmed to the experience"] = Bytes("""{ "Player": { "Experience": 300 } }"""),
        ["members out of order, on lines of their own"] = Edit(save =>
        {
            // The value is fetched before its member is removed and then put back as the first
            // one. The text that Edit makes of the tree is indented, which gives each member its
            // own line.
            var player = save["Player"]!;
            save.Remove("Player");
            save.AddFirst(new JProperty("Player", player));
        }),
        ["an escaped member name"] = Bytes(Replace("\"Player\"", "\"\\u0050layer\"")),
        ["a byte-order mark"] = [0xEF, 0xBB, 0xBF, .. Bytes(SaveDocumentTests.Document)],
        ["null where a value may be absent"] = Edit(save =>
        {
            // These two members may be null. A count may not: null for RequestAppReviewInterval is
            // among the unreadable files.
            save["AnalyticsUserId"] = null;
            save["Player"]!["PlayerCharacter"]!["Position"] = null;
        }),
        ["infinite meat"] = Edit(save => save["Player"]!["Inventory"]!["RedMeat"] = "Infinity"),
        ["the last levels there are"] = Edit(save =>
        {
            // The highest values that are accepted. One more for MainHP or for BonusAttackPower is
            // listed as unreadable.
            Upgrades(save)["MainHP"] = 2;
            save["Player"]!["PowerUps"]!["BonusAttackPower"] = 5;
            save["Player"]!["CurrentTutorialStepIndex"] = 3;
        }),
    };

    /// <summary>
    /// Read from the table at each call, so the cases cannot drift apart from the entries.
    /// </summary>
    public static TheoryData<string> UnreadableNames => [.. Unreadable.Keys];

    public static TheoryData<string> OddButValidNames => [.. OddButValid.Keys];

    [Theory]
    [MemberData(nameof(UnreadableNames))]
    public void An_unreadable_save_is_reported_and_left_as_it_is(string name)
    {
        var document = Unreadable[name];
        // The game is created but not yet booted: its save path is needed first, and the file must
        // be there before the boot reads it.
        using var game = new TestGame();
        File.WriteAllBytes(game.SavePath, document);
        game.Boot();

        // Yields the path only if the trouble is marked as unreadable, otherwise null. A file that
        // loads and a trouble of another kind therefore both fail here.
        Assert.Equal(
            game.SavePath,
            game.Service<IPersistenceService>().Trouble is { IsUnreadable: true } trouble ? trouble.Path : null
        );
        game.Log.Expect(LogLevel.Exception, "");
        // Progress is made, and then the console command, the pause and the quit each give the
        // game an occasion to save. None of them may write over the file.
        game.Player.AddXp(1);
        ConsoleCommands.Run("saveall");
        game.Pause(TimeSpan.FromSeconds(1));
        game.Quit();

        // Compared byte by byte, so even rewriting the same content in another form would fail.
        Assert.Equal(document, File.ReadAllBytes(game.SavePath));
    }

    [Theory]
    [MemberData(nameof(OddButValidNames))]
    public void An_odd_but_valid_save_is_played_and_saved(string name)
    {
        using var game = new TestGame();
        File.WriteAllBytes(game.SavePath, OddButValid[name]);
        // Reads the same bytes without the game, to learn which values to expect. GetString keeps
        // a byte-order mark as the character U+FEFF, so it is taken off before the text is parsed.
        var read = SaveDocument.Read(Encoding.UTF8.GetString(OddButValid[name]).TrimStart('\uFEFF'));
        game.Boot();

        Assert.Null(game.Service<IPersistenceService>().Trouble);
        // For the trimmed file this is 300; for a file with nothing but braces it is whatever a
        // new save document starts with.
        Assert.Equal(read.Player.Experience, game.Player.TotalXp);
        game.Player.AddXp(1);
        // Taken from the player after the gain, so the check below compares the save with what the
        // game really held.
        var experience = game.Player.TotalXp;
        game.Quit();

        Assert.Equal(experience, game.Saved.Player.Experience);
        // A higher revision proves that the game wrote a save of its own and did not just leave
        // the given file in place.
        Assert.True(game.Saved.Revision > read.Revision);
    }

    private static string Replace(string text, string with)
    {
        // string.Replace returns the text unchanged if it finds nothing, and the entry would then
        // test the good document. As the tables are static, a failure here stops the whole class
        // and not just one case.
        Assert.Contains(text, SaveDocumentTests.Document);
        return SaveDocumentTests.Document.Replace(text, with);
    }

    private static byte[] Edit(Action<JObject> edit)
    {
        // Parsed anew for each entry, so that no change reaches another entry.
        var save = JObject.Parse(SaveDocumentTests.Document);
        edit(save);
        return Bytes(save.ToString());
    }

    /// <summary>
    /// Returns the node inside the given tree, not a copy, so assigning to its members changes the
    /// save. The document must contain the whole path.
    /// </summary>
    private static JToken Upgrades(JObject save) => save["Player"]!["PlayerCharacter"]!["Upgrades"]!;

    /// <summary>
    /// The first objective of the first active quest, again as a node of the tree itself.
    /// </summary>
    private static JToken Objective(JObject save) => save["Player"]!["ActiveQuests"]![0]!["Objectives"]![0]!;

    /// <summary>
    /// GetBytes writes no byte-order mark, which is why the entry that needs one puts the three
    /// bytes in front itself.
    /// </summary>
    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>The document with one byte of the first such text changed.</summary>
    private static byte[] Damaged(string text, int offset, byte with)
    {
        var bytes = Bytes(SaveDocumentTests.Document);
        // The index counts characters but is used to count bytes, which agrees as long as all text
        // before it is ASCII. The text must occur in the document. With the text "Player" in its
        // quotes, offset 3 hits the letter a, and 0xFF can stand nowhere in valid UTF-8.
        bytes[SaveDocumentTests.Document.IndexOf(text, StringComparison.Ordinal) + offset] = with;
        return bytes;
    }
}
