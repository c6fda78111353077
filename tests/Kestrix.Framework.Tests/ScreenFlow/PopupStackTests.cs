/*
 * Checks how popups stack, give way, close and follow a change of screen. Most tests take a
 * navigation from Stacking, add popups to it, and let Show start it and open popups by their
 * letters. They then send one request and compare the notes of Settle, whose order is the point of
 * the test, with the stack of open popups. Configs are added before the start.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;
using static Kestrix.Systems.ScreenFlow.AnimationType;
using static Kestrix.Systems.ScreenFlow.PopupGoingBackgroundBehaviour;

public sealed class PopupStackTests
{
    /// <summary>
    /// Without stacking A is destroyed and the stack ends as "B"; with stacking A stays beneath
    /// unless its behaviour is HideAndDestroy. Intersection moves B.show ahead of A.hidden, so the
    /// two animations overlap. With stacking and no animation, onHide(A) comes before A.back, and
    /// comes a second time after A.hidden if A hides as well.
    /// </summary>
    [Theory]
    [InlineData(false, DontHide, NoAnimation, "B", "A.hide A.hidden onHide(A) B.show A.gone B.shown")]
    [InlineData(true, DontHide, NoAnimation, "AB", "onHide(A) A.back B.show B.shown")]
    [InlineData(true, JustHide, NoAnimation, "AB", "onHide(A) A.back A.hide A.hidden onHide(A) B.show B.shown")]
    [InlineData(
        true,
        HideAndDestroy,
        NoAnimation,
        "B",
        "onHide(A) A.back A.hide A.hidden onHide(A) B.show A.gone B.shown"
    )]
    [InlineData(false, DontHide, Intersection, "B", "A.hide B.show A.hidden onHide(A) A.gone B.shown")]
    [InlineData(true, DontHide, Intersection, "AB", "A.back B.show B.shown")]
    [InlineData(true, JustHide, Intersection, "AB", "A.back A.hide B.show A.hidden onHide(A) B.shown")]
    public void The_top_popup_makes_room_for_the_next(
        bool stacks,
        PopupGoingBackgroundBehaviour background,
        AnimationType animation,
        string stack,
        string expected
    )
    {
        using var ui = new Navigation();
        var a = ui.Popup("A", new() { GoingBackgroundBehaviour = background, AnimationType = animation });
        var b = ui.Popup("B", new() { AnimationType = animation });
        ui.Start(ui.Screen("S", new() { AllowPopups = true, AllowStackablePopups = stacks }));
        List<(PopupConfig?, PopupConfig)> opened = [];
        ui.Flow.OnPopupOpen += (old, current) => opened.Add((old, current));
        ui.Open("A");

        ui.Flow.SendTrigger(b, null, false, ui.Note("onShow"), ui.Note("onHide"));

        // In all of these cases onShow(B) comes last, after B.shown, so it is added here and not
        // repeated in the data.
        Assert.Equal($"{expected} onShow(B)", ui.Settle());
        Assert.Equal(stack, ui.Stack);
        Assert.Equal([(null, a), (a, b)], opened);
    }

    /// <summary>
    /// An A that never hid gets onShow(A) but plays no show. One that did hide plays it again:
    /// after B.hidden without animation, before it with Intersection. The animation type is set on
    /// B, the popup that closes.
    /// </summary>
    [Theory]
    [InlineData(DontHide, NoAnimation, "B.hide B.hidden onHide(B) onShow(A) B.gone")]
    [InlineData(JustHide, NoAnimation, "B.hide B.hidden onHide(B) A.show B.gone A.shown onShow(A)")]
    [InlineData(JustHide, Intersection, "B.hide A.show B.hidden onHide(B) A.shown onShow(A) B.gone")]
    public void Closing_the_top_popup_brings_back_one_that_hid(
        PopupGoingBackgroundBehaviour background,
        AnimationType animation,
        string expected
    )
    {
        using var ui = Stacking();
        ui.Popup("A", new() { GoingBackgroundBehaviour = background });
        ui.Popup("B", new() { AnimationType = animation });
        Show(ui, "AB");

        ui.Flow.CloseForegroundPopup(null, false, ui.Note("onShow"), ui.Note("onHide"));

        Assert.Equal(expected, ui.Settle());
        Assert.Equal("A", ui.Stack);
    }

    [Fact]
    public void Closing_one_of_two_alike_keeps_configs_and_views_in_step()
    {
        using var ui = Stacking();
        var (a, b) = (ui.Popup("A"), ui.Popup("B"));
        Show(ui, "ABA");

        ui.Flow.CurrentPopupInstance?.ClosePopup();
        ui.Settle();
        // Two entries of the stack share config a, so removing by config alone could take the
        // wrong one. After the upper A closes, B must be on top with its own config.
        Assert.Equal(("AB", b), (ui.Stack, ui.Flow.CurrentPopupConfig));

        ui.Flow.SendTrigger(a);
        ui.Settle();
        ui.Flow.ClosePopup(ui.Flow.CurrentPopupInstancesStack[1], null, false, ui.Note("onShow"), ui.Note("onHide"));
        // The stack was "ABA" and index 1 is B, which lies under the top. It closes without hide
        // or hidden notes, and the result is "AA".
        Assert.Equal("onHide(B) onShow(A) B.gone", ui.Settle());
        Assert.Equal(("AA", a), (ui.Stack, ui.Flow.CurrentPopupConfig));
    }

    [Fact]
    public void A_screen_that_allows_no_popups_drops_the_request_within_the_call()
    {
        using var ui = new Navigation();
        var popup = ui.Popup("A");
        ui.Start(ui.Screen("S"));

        ui.Flow.SendTrigger(popup);

        // No frame has run since the request, so this shows that it was dropped at once and not
        // merely finished early.
        Assert.False(ui.Flow.IsTransiting);
        Assert.Equal("", ui.Settle());
    }

    /// <summary>
    /// PreserveAllOnHide keeps "AB" open. HideFirstThenTransit plays the hide of the top popup B
    /// before S.hide, then both popups go. DestroyAllThenTransit lets S hide at once, and neither
    /// popup plays a hide.
    /// </summary>
    [Theory]
    [InlineData(PopupsBehaviourOnScreenTransition.PreserveAllOnHide, "S.hide", "AB")]
    [InlineData(PopupsBehaviourOnScreenTransition.HideFirstThenTransit, "B.hide B.hidden S.hide B.gone A.gone", "")]
    [InlineData(PopupsBehaviourOnScreenTransition.DestroyAllThenTransit, "S.hide B.gone A.gone", "")]
    public void Leaving_a_screen_applies_its_rule_to_the_popups(
        PopupsBehaviourOnScreenTransition rule,
        string expected,
        string stack
    )
    {
        using var ui = Stacking();
        ui.Flow.Config.Screens[0].PopupBehaviourOnScreenTransition = rule;
        ui.Popup("A");
        ui.Popup("B");
        ui.Screen("T");
        Show(ui, "AB");

        ui.Flow.SendTrigger("T");

        Assert.StartsWith($"{expected} S.hidden", ui.Settle());
        Assert.Equal(stack, ui.Stack);
        // Popups that are kept must belong to the new screen T. In the other two cases the stack
        // is empty and there is nothing to compare.
        Assert.All(
            ui.Flow.CurrentPopupInstancesStack,
            popup => Assert.Same(ui.Flow.CurrentScreenInstance, popup.ParentScreen)
        );
    }

    [Fact]
    public void Each_popup_fills_a_canvas_above_the_last_and_canvases_are_reused()
    {
        using var ui = Stacking();
        ui.Popup("A");
        ui.Popup("B", hasCanvas: true);
        Show(ui, "ABA");
        var canvases = ui.Flow.CurrentPopupInstancesStack.ConvertAll(popup => popup.SceneObject.GetInParents<Canvas>());
        // The flow's own canvas has order 10, so the popups count up from 11. B brings a canvas of
        // its own and still takes its place as 12.
        Assert.Equal([11, 12, 13], canvases.Select(canvas => canvas?.SortingOrder));
        Assert.Equal(
            new Rect(Vector2.Zero, Display.Size),
            ui.Flow.CurrentPopupInstance?.SceneObject.Layout.DisplayRect
        );

        // Two presses close the upper A and then B, leaving one popup. The next one therefore
        // takes order 12, and the canvas that served as 13 is reused and carries the new number in
        // its name.
        ui.PressBack();
        ui.PressBack();
        Assert.False(canvases[2]?.IsLive);
        ui.Open("A");

        Assert.Same(canvases[2], ui.Flow.CurrentPopupInstance?.SceneObject.GetInParents<Canvas>());
        Assert.Equal("[Canvas] - Popup #12", canvases[2]?.SceneObject.Name);
        Assert.True(canvases[2]?.IsLive);
    }

    [Fact]
    public void A_popup_whose_show_fails_can_still_be_closed()
    {
        using var ui = Stacking();
        ui.Popup("A");
        Show(ui, "");

        // An exception as the argument makes the view throw at the end of its show animation, when
        // the popup has already been built.
        ui.Flow.SendTrigger("A", new InvalidOperationException("Broken"));
        ui.Settle();
        ui.PressBack();

        ui.Engine.Log.Expect(LogLevel.Exception, "Broken");
        Assert.Same(ui.Flow.CurrentScreenInstance, Assert.Single(Scene.FindAll<ScreenBase>(includeInactive: true)));
    }

    [Fact]
    public void A_popup_of_the_scene_that_replaces_itself_stays_on_show()
    {
        using var ui = new Navigation();
        var view = ui.BuildView("P").Inactive().Require<PopupBase>();
        var config = new PopupConfig
        {
            AssetName = "P",
            AnimationType = Intersection,
            AssetLoaderConfig = new() { IsInScene = true },
        };
        ui.Flow.PopupsInScene.Add(new() { Config = config, PopupInstance = view });
        ui.Start(ui.Screen("S", new() { AllowPopups = true }));

        // The second P makes the same scene object both the popup that leaves and the one that
        // arrives. With overlapping animations, switching off the old one last would hide the new
        // one.
        ui.Open("PP");

        Assert.Equal(("P", true), (ui.Stack, view.IsLive));
    }

    /// <summary>
    /// Returns a navigation that has not started, so a test can still add popups or change the
    /// screen. S is registered first because Show starts from Screens[0], and its back key closes
    /// popups for the tests that use PressBack.
    /// </summary>
    private static Navigation Stacking()
    {
        var ui = new Navigation();
        ui.Screen(
            "S",
            new()
            {
                AllowPopups = true,
                AllowStackablePopups = true,
                BackKeyBehaviour = BackKeyBehaviour.CloseFirstPopup,
            }
        );
        return ui;
    }

    private static void Show(Navigation ui, string popups)
    {
        ui.Start(ui.Flow.Config.Screens[0]);
        ui.Open(popups);
    }
}
