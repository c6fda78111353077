/*
 * Checks how screens replace each other: the order of hide and show, requests to a busy flow,
 * history and the back key, errors, scene views, preloading and trigger buttons. The tests build a
 * Navigation, register screens, start it with or without a first screen and send requests. They
 * judge the result by the notes from Settle, by the current screen and by the history.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Assets;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;

public sealed class ScreenTransitionTests
{
    /// <summary>
    /// With Wait, A.hidden and onHide(A) come before B.show. With Intersection, B.show follows
    /// A.hide directly. In both, A is destroyed only after its onHide callback.
    /// </summary>
    [Theory]
    [InlineData(AnimationType.Wait, "A.hide A.hidden onHide(A) B.show A.gone B.shown onShow(B)")]
    [InlineData(AnimationType.Intersection, "A.hide B.show A.hidden onHide(A) A.gone B.shown onShow(B)")]
    public void One_screen_gives_way_to_the_next(AnimationType animation, string expected)
    {
        using var ui = new Navigation();
        var a = ui.Screen("A", new() { AnimationType = animation });
        var b = ui.Screen("B", new() { AnimationType = animation });
        List<(ScreenConfig?, ScreenConfig)> changes = [];
        ui.Flow.OnScreenChange += (old, current) => changes.Add((old, current));
        ui.Start(a);

        ui.Flow.SendTrigger("B", null, false, ui.Note("onShow"), ui.Note("onHide"));

        Assert.Equal(expected, ui.Settle());
        Assert.Equal([(null, a), (a, b)], changes);
        Assert.Equal(
            new Rect(Vector2.Zero, Display.Size),
            ui.Flow.CurrentScreenInstance?.SceneObject.Layout.DisplayRect
        );
    }

    [Theory]
    [InlineData(false, "A")]
    [InlineData(true, "AB")]
    public void A_request_to_a_busy_navigation_is_dropped_unless_it_is_enqueued(bool enqueue, string expected)
    {
        using var ui = new Navigation();
        var (a, b) = (ui.Screen("A"), ui.Screen("B"));
        ui.Start();

        // The first request makes the flow busy, and the second comes in the same frame. Without
        // enqueue the history holds just A; with it, B is served afterwards and the history reads
        // "AB".
        ui.Flow.SendTrigger(a);
        ui.Flow.SendTrigger(b, enqueue: enqueue);
        ui.Settle();

        Assert.Equal(expected, string.Concat(ui.Flow.ScreensHistory.Select(entry => entry.Entity)));
    }

    /// <summary>
    /// A null argument replays the one that A was first shown with, "first", and another argument
    /// takes its place. If either screen withholds consent, A is not shown and both history entries
    /// stay; a successful move leaves one.
    /// </summary>
    [Theory]
    [InlineData(true, true, null, "A.show:first")]
    [InlineData(true, true, "again", "A.show:again")]
    [InlineData(false, true, null, null)]
    [InlineData(true, false, null, null)]
    public void Moving_back_needs_the_consent_of_both_screens(bool from, bool to, string? args, string? expected)
    {
        using var ui = new Navigation();
        ui.Screen("A", new() { CanMoveBackToHere = to });
        ui.Screen("B", new() { CanMoveBackFromHere = from });
        ui.Start();
        ui.Flow.SendTrigger("A", "first");
        ui.Settle();
        ui.Open("B");

        ui.Flow.MoveBack(args);

        // The colon limits the search to a show that received a text argument, and SingleOrDefault
        // also fails the test if A was shown twice.
        Assert.Equal(expected, ui.Settle().Split(' ').SingleOrDefault(line => line.StartsWith("A.show:")));
        Assert.Equal(expected is null ? 2 : 1, ui.Flow.ScreensHistory.Count);
    }

    /// <summary>
    /// A result names the current screen followed by the open popups, so "BP" is screen B with
    /// popup P. "B A" means that the first press closes P and the second, with no popup left, moves
    /// back to A. "A A" means that the first press moves back at once and the second has no effect.
    /// An override other than Inherit wins over the config.
    /// </summary>
    [Theory]
    [InlineData(BackKeyBehaviour.CloseFirstPopup, BackKeyBehaviourOverride.Inherit, "B A")]
    [InlineData(BackKeyBehaviour.ScreenMoveBack, BackKeyBehaviourOverride.Inherit, "A A")]
    [InlineData(BackKeyBehaviour.NotAllowed, BackKeyBehaviourOverride.Inherit, "BP BP")]
    [InlineData(BackKeyBehaviour.ScreenMoveBack, BackKeyBehaviourOverride.NotAllowed, "BP BP")]
    [InlineData(BackKeyBehaviour.NotAllowed, BackKeyBehaviourOverride.CloseFirstPopup, "B A")]
    [InlineData(BackKeyBehaviour.NotAllowed, BackKeyBehaviourOverride.ScreenMoveBack, "A A")]
    public void The_back_key_obeys_the_view_and_then_its_config(
        BackKeyBehaviour config,
        BackKeyBehaviourOverride view,
        string afterEachPress
    )
    {
        using var ui = new Navigation();
        ui.Screen(
            "B",
            new()
            {
                AllowPopups = true,
                CanMoveBackFromHere = true,
                BackKeyBehaviour = config,
            }
        );
        ui.Popup("P");
        ui.Start(ui.Screen("A", new() { CanMoveBackToHere = true }));
        ui.Open("BP");
        // The override belongs to the view and not to its config, so it can only be set once B is
        // on show.
        ui.Flow.CurrentScreenInstance?.BackKeyBehaviourOverride = view;

        Assert.All(
            afterEachPress.Split(' '),
            expected =>
            {
                ui.PressBack();
                Assert.Equal(expected, $"{ui.Flow.CurrentScreenConfig}{ui.Stack}");
            }
        );
    }

    [Fact]
    public void An_error_in_a_view_or_a_callback_does_not_lock_the_navigation()
    {
        using var ui = new Navigation();
        var (b, c) = (ui.Screen("B"), ui.Screen("C"));
        ui.Start(ui.Screen("A"));
        var failure = new InvalidOperationException("Broken");
        // Only the change to B throws, so the later change to C can show that the flow recovered.
        ui.Flow.OnScreenChange += (_, current) => _ = current == b ? throw failure : current;

        // One exception is used throughout: as the argument it makes a view fail at the end of its
        // animation, and the event handler and both callbacks throw it too. Five logged copies are
        // expected.
        ui.Flow.SendTrigger(b, failure, false, _ => throw failure, _ => throw failure);
        // The flow is still busy with B, so without enqueue this request would be dropped.
        ui.Flow.SendTrigger(c, enqueue: true);
        ui.Settle();

        Assert.All(Enumerable.Range(0, 5), _ => ui.Engine.Log.Expect(LogLevel.Exception, "Broken"));
        Assert.Same(c, ui.Flow.CurrentScreenConfig);
        Assert.Single(Scene.FindAll<ScreenBase>(includeInactive: true));
    }

    [Fact]
    public void A_screen_without_a_view_is_reported_and_the_next_request_is_served()
    {
        using var ui = new Navigation();
        var a = ui.Screen("A");
        // The hard reference is a string and not a template, so there is no view to find. That is
        // why the expected message names System.String.
        ui.Screen("X", new() { AssetLoaderConfig = new HardRefAssetLoaderConfig { HardReference = "text" } });
        ui.Start(a);

        ui.Open("X");
        ui.Engine.Log.Expect(
            LogLevel.Error,
            "[ScreenFlow:ScreenTransitTo()] -> System.String "
                + "doesn't have any component that inherits from ScreenBase class"
        );
        Assert.Same(a, ui.Flow.CurrentScreenConfig);

        // A is still the current config after the failed move, yet a new request for it is served
        // and plays a show with no hide before it.
        ui.Flow.SendTrigger(a);
        Assert.Equal("A.show A.shown", ui.Settle());
    }

    [Fact]
    public void A_screen_of_the_scene_is_only_switched_on_and_off()
    {
        using var ui = new Navigation();
        var view = ui.BuildView("S").Inactive().Require<ScreenBase>();
        var config = new ScreenConfig
        {
            AssetName = "S",
            AnimationType = AnimationType.Intersection,
            AssetLoaderConfig = new() { IsInScene = true },
        };
        ui.Flow.ScreensInScene.Add(new() { Config = config, ScreenInstance = view });
        ui.Screen("A");

        ui.Start(config);
        Assert.True(view.IsLive);

        // S is requested while it is already current, so one object both leaves and arrives, and
        // it must end switched on.
        ui.Open("S");
        Assert.True(view.IsLive);

        ui.Open("A");
        // Unlike a view built from a template, the scene's own view survives its screen and is
        // only inactive.
        Assert.True(view.Exists() && !view.IsLive);
    }

    [Fact]
    public void Marked_views_are_preloaded_in_turn_and_can_be_requested_meanwhile()
    {
        using var ui = new Navigation();
        // ToArray makes the four registrations happen once and here, before the flow starts.
        var loaders = "ABCD".Select(name => ui.Screen($"{name}").AssetLoaderConfig).ToArray();
        loaders[0].PreLoad = loaders[1].PreLoad = loaders[2].PreLoad = true;
        ui.Start();
        // This catches the preloading halfway: A is done, B is under way and C has not begun, so
        // views load one at a time.
        Assert.True(ui.Flow.IsPreloading && loaders[0].IsLoaded && loaders[1].IsLoading && !loaders[2].IsLoading);

        ui.Open("B");

        Assert.Equal("B", ui.Flow.CurrentScreenConfig?.AssetName);
        // Requesting B while it loads must not stop the queue: C is loaded as well, and D, which
        // is not marked, is not.
        Assert.Equal([true, true, true, false], loaders.Select(loader => loader.IsLoaded));
        Assert.False(ui.Flow.IsPreloading);
    }

    [Fact]
    public void The_first_entity_of_a_name_keeps_it()
    {
        using var ui = new Navigation();
        var screen = ui.Screen("A");
        ui.Popup("A");
        ui.Start();

        // "?" matches no config, and the A after it must still be served. The name A leads to the
        // screen because it was registered before the popup.
        ui.Open("?A");

        ui.Engine.Log.Expect(LogLevel.Error, "[ScreenFlow:Start()] -> UI Entity A already exists in ScreenFlow");
        Assert.Same(screen, ui.Flow.CurrentScreenConfig);
    }

    [Fact]
    public void A_trigger_button_sends_its_request()
    {
        using var ui = new Navigation();
        var target = ui.Screen("A");
        var button = new SceneObject("Button")
            .Sized(80, 80)
            .With(new Button())
            .With(new UIScreenFlowTrigger { UiEntity = target });
        new SceneObject("Menu").With(new Canvas()).Holding(button);
        ui.Start();

        ui.Engine.Click(button);

        Assert.Equal("A.show A.shown", ui.Settle());
    }
}
