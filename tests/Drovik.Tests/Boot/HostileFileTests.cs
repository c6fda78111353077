/*
 * Puts damaged, oversized or special files into a new game's data folder, boots the game, and
 * checks both that it plays on and what it logs about the file. Lay turns a test case's content
 * string into the thing on disk, so the cases themselves hold only constants. Two further tests
 * cover a draft left by an interrupted write and a data file that is a symbolic link. In all three
 * tests the file must be in place before Boot, because the boot is what has to cope with it.
 */
namespace Drovik.Tests.Boot;

using System.Runtime.InteropServices;
using System.Text;
using Drovik.Core.Spawner;
using Kestrix.Engine.Storage;
using Kestrix.Sandbox;

/// <summary>Preference and purchase files as a player, a broken disk or a tool may leave them.</summary>
public sealed class HostileFileTests
{
    private const string Preferences = "preferences.json";
    private const string Purchases = LocalStore.FileName;
    private const string Pending = LocalStore.PendingFileName;
    /// <summary>
    /// A marker, not file content: Lay compares the content with the four bracketed markers first,
    /// and writes bytes only when none matches. Attribute arguments must be constants, so a case
    /// cannot create the folder or pipe itself.
    /// </summary>
    private const string Folder = "<folder>";
    private const string Fifo = "<fifo>";
    private const string Device = "<device>";
    private const string Huge = "<1.5 GB>";
    /// <summary>
    /// A fragment of the log message that the case expects; the test also uses it to look for a
    /// second report.
    /// </summary>
    private const string Reset = "and is reset to its default";
    private const string SetAside = "is unreadable and was set aside";
    private const string Refused = "is not a regular file";

    // A start takes a fraction of a second of game time; a wait on any time-out would pass this.
    private const double UsualBootSeconds = 5;

    /// <summary>
    /// Cases with a special file expect an Error, and cases with a regular file a Warning. \xFF
    /// becomes the single byte 255, which UTF-8 never contains. C# reads up to four hex digits
    /// after \x, so a digit or a letter from A to F placed right behind it would change the
    /// character.
    /// </summary>
    [Theory]
    [InlineData(Preferences, """{ "TutorialSpawnerRemainingSpawn": 2147483647 }""", LogLevel.Warning, Reset)]
    [InlineData(Preferences, """{ "TutorialSpawnerRemainingSpawn": -7 }""", LogLevel.Warning, Reset)]
    [InlineData(Preferences, """{ "TutorialSpawnerRemainingSpawn": "many" }""", LogLevel.Warning, Reset)]
    [InlineData(Preferences, """{ "TutorialSpawnerRemainingSpawn": 1e300 }""", LogLevel.Warning, Reset)]
    [InlineData(
        Preferences,
        """{ "FirstStart": 0, "LastRecordedDateTimeKey": "9999-12-31T23:59:59.9999999Z" }""",
        LogLevel.Warning,
        Reset
    )]
    [InlineData(
        Preferences,
        """{ "FirstStart": 0, "LastRecordedDateTimeKey": "0001-01-01T00:00:00.0000000Z" }""",
        LogLevel.Warning,
        Reset
    )]
    [InlineData(Preferences, """{ "FirstStart": 0, "LastRecordedDateTimeKey": 5 }""", LogLevel.Warning, Reset)]
    [InlineData(Preferences, """{ "FirstStart": 7 }""", LogLevel.Warning, Reset)]
    [InlineData(Preferences, "{ \"FirstStart\": \"\xFF\" }", LogLevel.Warning, SetAside)]
    [InlineData(Preferences, Huge, LogLevel.Warning, SetAside)]
    [InlineData(Preferences, Folder, LogLevel.Error, Refused)]
    [InlineData(Preferences, Fifo, LogLevel.Error, Refused)]
    [InlineData(Preferences, Device, LogLevel.Error, Refused)]
    [InlineData(Purchases, "[ \"drovik.endless_DNA_keys.tier10\xFF\" ]", LogLevel.Warning, SetAside)]
    [InlineData(Purchases, Huge, LogLevel.Warning, SetAside)]
    [InlineData(Purchases, Folder, LogLevel.Error, Refused)]
    [InlineData(Purchases, Fifo, LogLevel.Error, Refused)]
    [InlineData(Pending, Fifo, LogLevel.Error, Refused)]
    [InlineData(AnalyticsJournal.FileName, Fifo, LogLevel.Error, Refused)]
    [InlineData(LocalCrashReporter.FileName, Fifo, LogLevel.Error, Refused)]
    [InlineData(Pending, """{ "Transaction": 1 }""", LogLevel.Warning, SetAside)]
    [InlineData(
        Pending,
        """[ { "Transaction": "t1", "ProductId": "no.such.product" } ]""",
        LogLevel.Warning,
        "Unknown product purchased."
    )]
    public void The_game_boots_past_a_hostile_file_and_says_what_it_did_with_it(
        string name,
        string content,
        LogLevel level,
        string report
    )
    {
        using var game = new TestGame();
        var path = Path.Combine(game.DataFolder, name);
        Lay(path, content);

        var start = game.Clock.GetUtcNow();
        game.Boot();
        Assert.InRange((game.Clock.GetUtcNow() - start).TotalSeconds, 0, UsualBootSeconds);
        game.Run(2);

        Assert.NotNull(game.Hud);
        var tutorial = Scene.Find<TutorialSpawner>()!;
        // A stored count such as 2147483647 or -7 must not reach the spawner: whatever the file
        // held, the number of bots stays between 0 and the config's limit.
        Assert.InRange(tutorial.Npcs.Count, 0, tutorial.SpawnerConfig!.MaxNpcs);
        // The order matters: the next check can only pass if Expect has taken the matching entry
        // out of Entries. Together the two fail when the report is missing and when it is still
        // there a second time.
        game.Log.Expect(level, report);
        Assert.DoesNotContain(game.Log.Entries, entry => entry.Text.Contains(report));
        game.Quit();
        // Looked at after Quit, so that writes during shutdown count too. A folder, pipe or device
        // link must still be in its place, and in the other cases the path must not have become a
        // special file.
        Assert.Equal(content is Folder or Fifo or Device, DataFile.IsSpecial(path));
    }

    [Theory]
    [InlineData("save.json")]
    [InlineData(Preferences)]
    [InlineData(Purchases)]
    [InlineData(Pending)]
    [InlineData(LocalNotificationCentre.FileName)]
    public void The_draft_that_a_crash_left_of_a_data_file_is_removed_at_start(string name)
    {
        using var game = new TestGame();
        var draft = Path.Combine(game.DataFolder, name + AtomicFile.DraftEnding);
        // The text breaks off inside a string, as a write that was cut short would leave it.
        File.WriteAllText(draft, "[ { \"Trans");

        game.Boot();

        // Checked without a Quit, so the removal has to come from the boot and not from a save at
        // the end.
        Assert.False(File.Exists(draft));
    }

    /// <summary>
    /// A data file that is a link to a file of the player's own, among the player's other files: only the file and
    /// the game's own draft beside it are the game's to replace or remove.
    /// </summary>
    [Theory]
    [InlineData("save.json")]
    [InlineData(Preferences)]
    public void A_linked_data_file_s_neighbours_that_the_game_never_made_are_left_alone(string name)
    {
        using var game = new TestGame();
        var real = Path.Combine(game.DataFolder, "elsewhere", "real.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        File.WriteAllText(real, "{}");
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, name), real);
        File.WriteAllText(real + ".tmp", "someone's notes");
        // The draft lies beside the link's target, not beside the link, so the game must resolve
        // the link to find it.
        File.WriteAllText(AtomicFile.DraftOf(real), "{ \"cut");

        game.Boot();
        Assert.False(File.Exists(AtomicFile.DraftOf(real)));
        // Changes the player's state, so that there is progress to write before the target's text
        // is compared with "{}".
        game.Player.AddXp(1);
        game.Quit();

        Assert.Equal("someone's notes", File.ReadAllText(real + ".tmp"));
        // This and the next check show that the write went through the link. Had the game put a
        // plain file in the link's place, the target would still read "{}" and LinkTarget would be
        // null.
        Assert.NotEqual("{}", File.ReadAllText(real));
        Assert.Equal(real, new FileInfo(Path.Combine(game.DataFolder, name)).LinkTarget);
    }

    private static void Lay(string path, string content)
    {
        switch (content)
        {
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case Fifo:
                // The mode is octal 600, read and write for the owner only, spelt in binary
                // because C# has no octal literals. mkfifo returns 0 on success, so a pipe that
                // could not be made fails the test here and not later with a misleading message.
                Assert.Equal(0, mkfifo(path, 0b110_000_000));
                break;
            case Device:
                // Reading /dev/zero never reaches an end, so code that reads the file to its end
                // would not return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Huge:
                using (var sparse = File.Create(path))
                {
                    // 3 << 29 is 1,610,612,736 bytes. Only the length is set and nothing is
                    // written, so a file system with sparse files needs hardly any disk space for
                    // it.
                    sparse.SetLength(3L << 29);
                }

                break;
            default:
                // A character below 256 stands for that byte, so that a test can hold bytes that are not UTF-8.
                File.WriteAllBytes(path, Encoding.Latin1.GetBytes(content));
                break;
        }
    }

    /// <summary>
    /// Binds to the C library, so the pipe cases need a Unix-like system.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
