/*
 * Checks the notice that tells the player when saving is in trouble: a save that cannot be read, a
 * write that is refused, and a data folder that was taken away. Each test provokes the trouble,
 * finds the notice under the HUD, and reads its texts and whether it shows. The exceptions that
 * the trouble logs are expected explicitly.
 */
namespace Drovik.Tests.Interface;

using Drovik.UI.Components;
using Kestrix.Engine.Storage;
using Kestrix.Engine.UI;

public sealed class SaveTroubleNoticeTests
{
    [Fact]
    public void An_unreadable_save_is_told_in_the_window_with_its_path_and_the_notice_can_be_closed()
    {
        // Built without booting, so that the bad save is in place before the boot reads it.
        using var game = new TestGame();
        File.WriteAllText(game.SavePath, """{ "Player": { "Experiance": 12 } }""");
        game.Boot();
        game.Log.Expect(LogLevel.Exception, "Experiance");
        var notice = Notice(game);

        Assert.True(IsShowing(notice));
        var texts = string.Join('\n', notice.ShownTexts);
        Assert.Contains("Your saved game cannot be read", texts);
        Assert.Contains(game.SavePath, texts);
        Assert.Contains("\"Player.Experiance\" is not a member", texts);
        Assert.Contains("nothing of this run is kept", texts);

        game.Click(notice.ButtonNamed("Close"));
        game.Step();
        Assert.False(IsShowing(notice));
        game.Player.AddXp(1);
        // Play goes on from nothing: the total is 1, so the 12 in the file was not taken over.
        Assert.Equal(1, game.Player.TotalXp);
    }

    [Fact]
    public void A_refused_write_is_told_until_a_save_gets_through()
    {
        using var game = TestGame.Start();
        var notice = Notice(game);
        Assert.False(IsShowing(notice));

        var fault = StorageFaults.Inject(game.DataFolder, (_, _) => throw new IOException("No space left on device"));
        ConsoleCommands.Run("saveall");
        game.Step(2);
        game.Log.Expect(LogLevel.Exception, "No space left on device");
        Assert.True(IsShowing(notice));
        Assert.Contains("Your progress is not being saved", notice.ShownTexts);

        // Ends the injected fault, so the next save gets through and has to take the notice down.
        fault.Dispose();
        ConsoleCommands.Run("saveall");
        game.Step(2);
        Assert.False(IsShowing(notice));
    }

    [Fact]
    public void A_data_folder_taken_away_is_told_and_never_written_again()
    {
        using var game = TestGame.Start();
        var notice = Notice(game);
        string? lost = null;
        // The claim asks the lambda, which reads the local variable. Null means that the folder is
        // still held, so changing the variable later takes it away in mid-run.
        using var claim = DataFolderClaim.Hold(game.DataFolder, () => lost);
        ConsoleCommands.Run("saveall");
        game.Step(2);
        // Taken while the folder is still held, as the state that the file must keep to the end.
        var saved = File.ReadAllBytes(game.SavePath);

        lost = "The data folder was replaced while the game ran.";
        game.Player.AddXp(1);
        ConsoleCommands.Run("saveall");
        game.Step(2);
        game.Log.Expect(LogLevel.Exception, lost);
        Assert.True(IsShowing(notice));
        Assert.Contains("Another copy may be saving here", notice.ShownTexts);
        Assert.Contains(lost, string.Join('\n', notice.ShownTexts));

        // Whatever the folder seems to be later.
        lost = null;
        game.Quit();
        game.Log.Expect(LogLevel.Error, "preferences.json cannot be written: The data folder was replaced");
        // How many exceptions were logged is not fixed, so they are taken one by one until none is
        // left; each must mention the replacement.
        while (game.Log.Entries.Any(entry => entry.Level == LogLevel.Exception))
        {
            game.Log.Expect(LogLevel.Exception, "replaced");
        }

        // The experience gained after the loss must not have reached the file, neither by the
        // command nor on quitting.
        Assert.Equal(saved, File.ReadAllBytes(game.SavePath));
    }

    private static UISaveTroubleNotice Notice(TestGame game) =>
        game.Hud.SceneObject.GetInChildren<UISaveTroubleNotice>()!;

    /// <summary>
    /// The only child is what appears and disappears, so the component itself can be found while
    /// nothing shows. Single throws if the notice gets a second child.
    /// </summary>
    private static bool IsShowing(UISaveTroubleNotice notice) =>
        notice.Transform.Children.Single().SceneObject.IsActiveInScene;
}
