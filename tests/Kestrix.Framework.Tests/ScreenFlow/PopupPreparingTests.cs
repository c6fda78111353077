/*
 * Checks two ways of running popups before a player sees them: preparing them while a cover hides
 * the world, and rehearsing a set of requests. Both tests record the views' notes and the
 * OnPopupOpen event, wait for the work to end, and look for leftovers in the scene. Both end with
 * a normal request, which shows that the flow still works.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

public sealed class PopupPreparingTests
{
    [Theory]
    [InlineData(true, true, "A.gone B.gone")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "")]
    public void While_the_world_is_hidden_each_popup_is_built_once_unseen_and_put_away_loaded(
        bool isHidden,
        bool isAsked,
        string expected
    )
    {
        using var ui = new Navigation();
        if (isAsked)
        {
            // The handler has to be in place before the flow joins the scene further down, since
            // it is the start of the flow that calls it.
            ScreenFlow.Started.Add(flow => Wait.For(flow.PreparePopups()).AsTask());
        }

        var popups = new[] { ui.Popup("A"), ui.Popup("B") };
        ui.Flow.StartScreen = ui.Screen("S", new() { AllowPopups = true });
        List<PopupConfig> opened = [];
        ui.Flow.OnPopupOpen += (_, popup) => opened.Add(popup);
        var cover = new SceneObject("Loading").With(new Canvas { SortingOrder = 100, HidesWorld = isHidden });
        new SceneObject("Navigation").With(new Canvas { SortingOrder = 10 }).With(ui.Flow);

        // The cover stays until preparing is over, so with HidesWorld set the world is hidden for
        // the whole of it.
        ui.Engine.RunUntil(() => ui.Flow.IsPreparingOver);
        cover.Destroy();

        var story = ui.Settle().Split(' ').Where(told => !told.StartsWith("S.", StringComparison.Ordinal));
        Assert.Equal(expected, string.Join(' ', story));
        Assert.All(popups, popup => Assert.Equal(isHidden && isAsked, popup.AssetLoaderConfig.IsLoaded));
        Assert.Empty(opened);
        // Screens and popups share one view class in Navigation, so this search also finds the
        // screen, and must find nothing else, even inactive.
        Assert.Equal([ui.Flow.CurrentScreenInstance], Scene.FindAll<PopupBase>(includeInactive: true));

        ui.Flow.SendTrigger("A");
        Assert.Equal("A.show A.shown", ui.Settle());
        Assert.Equal("A", ui.Stack);
    }

    [Fact]
    public void A_rehearsal_plays_the_requested_popups_through_unseen_and_leaves_the_navigation_as_it_was()
    {
        using var ui = new Navigation();
        ui.Popup("A");
        ui.Popup("B", hasCanvas: true);
        var screen = ui.Screen("S", new() { AllowPopups = true });
        ui.Start(screen);
        List<PopupConfig> opened = [];
        ui.Flow.OnPopupOpen += (_, popup) => opened.Add(popup);
        Canvas? canvasOfA = null;

        // Only A leaves notes in the expected story. B, which has its own canvas, and the screen S
        // are requested too but add none.
        var rehearsal = ui.Flow.Rehearse(() =>
        {
            ui.Flow.SendTrigger(
                "A",
                "filled",
                requestedScreenOnShow: view => canvasOfA = view.SceneObject.GetInParents<Canvas>()
            );
            ui.Flow.SendTrigger("B");
            ui.Flow.SendTrigger("S");
        });
        Assert.False(ui.Flow.IsTransiting);
        ui.Engine.RunUntil(() => !rehearsal.IsRunning);

        Assert.Equal("A.show:filled A.shown A.hide A.hidden A.gone", ui.Settle());
        Assert.NotNull(canvasOfA);
        Assert.True(canvasOfA is { ReceivesPointers: false, IsDrawnOnlyUnderCover: true });
        Assert.Empty(opened);
        Assert.Equal("", ui.Stack);
        Assert.Equal([ui.Flow.CurrentScreenInstance], Scene.FindAll<PopupBase>(includeInactive: true));
        Assert.DoesNotContain(Scene.FindAll<Canvas>(), canvas => canvas.SceneObject.Name.Contains("Rehearsing"));

        ui.Open("A");
        Assert.Equal("A", ui.Stack);
        // The handler was attached before the rehearsal, so a single entry proves that only the
        // real opening raised the event.
        Assert.Equal([ui.Flow.Config.Popups[0]], opened);
    }
}
