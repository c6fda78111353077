/*
 * Makes a store purchase fail at a chosen moment and checks the holdings, the notice and the log
 * afterwards. The failures come from Refusal, which makes writes of one file throw, from a network
 * that is switched off, or from the cancel button of the payment sheet. The notice is judged by
 * its visible labels alone, through Shown and IsShowing, because its object can be found in the
 * scene while it is hidden.
 */
namespace Drovik.Tests.Shop;

using Drovik.UI.Components;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.Localization;
using Kestrix.Engine.Storage;
using Kestrix.Engine.UI;
using Kestrix.Sandbox;
using static Shopping;

/// <summary>A purchase from the store that falls short is told over the store, in the game's words.</summary>
public sealed class PurchaseNoticeTests
{
    /// <summary>
    /// Titles are compared with the whole text of a label, whereas the advice may be any part of
    /// the joined texts.
    /// </summary>
    private const string NothingCharged = "Nothing was charged";
    private const string NotSaved = "Your purchase is not saved yet";

    /// <param name="refused">The file whose writes the disk refuses, and from when.</param>
    /// <param name="complaint">The error that the log holds besides the refused write.</param>
    [Theory]
    [InlineData("the save, before the sheet", NothingCharged, "the purchase was not started", false, "not started")]
    [InlineData("the store's record", NothingCharged, "The store could not complete the purchase.", false, null)]
    [InlineData("the save, after paying", NotSaved, "you get it again at the next start", true, "not saved")]
    [InlineData("nothing, and the sheet cancelled", null, null, false, null)]
    public void A_purchase_that_falls_short_says_whether_anything_was_charged(
        string refused,
        string? title,
        string? advice,
        bool isGranted,
        string? complaint
    )
    {
        using var game = Customer();
        var store = game.OpenStore();
        var bundle = game.Row(StoreItem.LargeBundle);
        // Taken before the purchase, as the state to compare with afterwards. Just the case that
        // fails after paying expects the bundle in it.
        var expected = isGranted ? game.HoldingsWith(bundle) : game.Holdings();
        var pending = Path.Combine(game.DataFolder, LocalStore.PendingFileName);
        // Declared after the game and therefore disposed before it, so the disk accepts writes
        // again while the game shuts down.
        using var fault = new Refusal();
        // This refusal must be in place before the press, because the purchase then stops before
        // any sheet opens. The other cases need the open sheet first, and set theirs between the
        // press and the click.
        if (refused == "the save, before the sheet")
        {
            fault.Of(game.DataFolder, game.SavePath);
        }

        game.Press(store, StoreItem.LargeBundle);
        if (refused != "the save, before the sheet")
        {
            // The cancelled case takes the save path here as well, yet must end without a notice.
            fault.Of(game.DataFolder, refused == "the store's record" ? pending : game.SavePath);
            game.Click(refused == "nothing, and the sheet cancelled" ? game.Sheet.CancelButton : game.Sheet.BuyButton);
        }

        game.Step(5);
        Assert.Null(game.Sandbox.Store.Sheet);
        Assert.Equal(expected, game.Holdings());
        var notice = Scene.Find<UIPurchaseNotice>()!;
        Assert.Equal(title is not null, IsShowing(notice));
        if (title is not null)
        {
            var texts = Shown(notice);
            Assert.Contains(title, texts);
            Assert.Contains(advice!, string.Join('\n', texts));

            // Over the store, which stays open.
            game.Click(notice.ButtonNamed("Close"));
            game.Step();
            Assert.False(IsShowing(notice));
            Assert.Same(store, game.TopPopup);
        }

        if (complaint is not null)
        {
            game.Log.Expect(LogLevel.Error, complaint);
        }

        // Each save that the disk refused.
        while (game.Log.Entries.Any(entry => entry.Level == LogLevel.Exception))
        {
            game.Log.Expect(LogLevel.Exception, "No space left on device");
        }
    }

    [Fact]
    public void The_notice_goes_by_itself_and_every_setback_has_its_words()
    {
        using var game = Customer();
        var store = game.OpenStore();
        // Cut after the store has opened, so that the failure comes when the payment is confirmed.
        game.Sandbox.Network.IsReachable = false;
        game.Press(store, StoreItem.LargeBundle);
        game.Click(game.Sheet.BuyButton);
        game.Step(5);
        var notice = Scene.Find<UIPurchaseNotice>()!;
        Assert.Contains("The store cannot be reached.", string.Join('\n', Shown(notice)));

        // Nobody presses Close here; the notice has to be gone within these 15 seconds.
        game.Run(15);
        Assert.False(IsShowing(notice));
        Assert.All(UIPurchaseNotice.Advice.Values, text => Assert.Null(Texts.FindFault(text)));
    }

    private static bool IsShowing(UIPurchaseNotice notice) => Shown(notice).Length > 0;

    /// <summary>
    /// Labels that are inactive in the scene are left out, so a hidden notice gives an empty array.
    /// </summary>
    private static string[] Shown(UIPurchaseNotice notice) =>
        [
            .. notice
                .SceneObject.GetAllInChildren<Label>()
                .Where(label => label.SceneObject.IsActiveInScene)
                .Select(label => label.Text),
        ];

    /// <summary>A disk that refuses every write of one file from now on, as a full one would.</summary>
    private sealed class Refusal : IDisposable
    {
        private IDisposable? fault;

        /// <summary>
        /// Call it once per instance: a second call would replace the handle, and Dispose would
        /// then lift just the later refusal.
        /// </summary>
        public void Of(string folder, string path) =>
            fault = StorageFaults.Inject(
                folder,
                (_, written) =>
                {
                    // Compares the exact path, so other files in the folder are still written.
                    if (written == path)
                    {
                        throw new IOException("No space left on device");
                    }
                }
            );

        public void Dispose() => fault?.Dispose();
    }
}
