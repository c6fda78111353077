/*
 * Sends pointer, key and wheel events through the engine and checks who receives them: a button, a
 * scrolling list, a listener or the movement in Input.Move. Where a press begins decides its
 * owner, so a drag from a button does not steer and one from outside the UI goes on steering over
 * a button. Canvas order, groups and modal canvases then take input away from what lies beneath.
 * Elements shown without an anchor sit in the centre of the display, which is why Middle hits
 * them.
 */
namespace Kestrix.Engine.Tests.UI;

using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;
using static Staging;

public sealed class PointerTests
{
    private static readonly Vector2 Middle = Display.DefaultSize / 2;

    /// <summary>
    /// Counts for one test, since xUnit makes a new instance of the class for each.
    /// </summary>
    private int clicks;

    [Fact]
    public void A_button_clicks_only_when_the_press_begins_and_is_lifted_on_it()
    {
        using var test = TestEngine.Start();
        // The backed block lies over the centre of the button, so the click lands on the child and
        // has to be passed up to its parent.
        Show(CountingButton().Holding(Block(20, 20).Backed(Plain)).As(out var button));

        test.Click(button);
        Assert.Equal(1, clicks);

        // Three presses that must not click: one lifted off the button, one begun off it and one
        // cancelled. The first also must not steer, although it moves far.
        test.Point(PointerPhase.Down, Middle);
        test.Point(PointerPhase.Moved, Vector2.Zero);
        Assert.Equal(Vector2.Zero, Input.Move);
        test.Point(PointerPhase.Up, Vector2.Zero);
        test.Point(PointerPhase.Down, Vector2.Zero);
        test.Point(PointerPhase.Up, Middle);
        test.Point(PointerPhase.Down, Middle);
        test.Point(PointerPhase.Cancelled, Middle);

        Assert.Equal(1, clicks);
        Assert.False(button.Require<Button>().IsPressed);
    }

    [Fact]
    public void Higher_canvases_and_groups_keep_clicks_from_a_button()
    {
        using var test = TestEngine.Start();
        var cover = Show(Element("Dim").Stretched().Backed(Plain));
        cover.Require<Canvas>().SortingOrder = 1;
        Show(CountingButton().As(out var button)).With(new CanvasGroup(), out var group);

        test.Click(button);
        // With the cover out of the way the click gets as far as the group, which now refuses it,
        // so the count is still 0.
        cover.Untouchable();
        group.IsInteractable = false;
        test.Click(button);
        Assert.Equal(0, clicks);

        group.IsInteractable = true;
        test.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drag_off_the_UI_steers_while_another_finger_clicks_and_then_the_keys_steer_again()
    {
        using var test = TestEngine.Start();
        Show(CountingButton().As(out var button));
        Input.Post(new AxisMoved(Vector2.UnitY));

        test.Point(PointerPhase.Down, Middle with { X = 100 }, id: 5);
        test.Point(PointerPhase.Moved, Middle, id: 5);
        test.Click(button);
        // The drag overrules the keys, which still hold up, and keeps steering even though the
        // finger now rests on the button.
        Assert.Equal((Vector2.UnitX, 1), (Input.Move, clicks));
        Assert.Equal([new Touch(5, Middle, false, false), new Touch(0, Middle, true, true)], Input.Touches);

        test.Point(PointerPhase.Up, Middle, id: 5);
        test.Step();
        // Finger 5 is lifted on the button but was not pressed there, so the count stays at 1, and
        // the held keys take over again.
        Assert.Equal((Vector2.UnitY, 1), (Input.Move, clicks));
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void A_modal_canvas_takes_the_stick_and_the_keys_which_steer_again_only_once_pressed_anew()
    {
        using var test = TestEngine.Start();
        Input.Post(new AxisMoved(Vector2.UnitY));
        test.Point(PointerPhase.Down, Middle with { X = 100 }, id: 5);
        test.Point(PointerPhase.Moved, Middle, id: 5);
        Assert.Equal(Vector2.UnitX, Input.Move);

        // It has nothing that takes a press, so the pointers still fall through it to the world.
        var cover = Show(Element("Popup").Stretched());
        cover.Require<Canvas>().IsModal = true;
        test.Step();
        test.Point(PointerPhase.Moved, Middle with { X = 200 }, id: 5);
        // Neither the drag in progress nor the held keys may steer under a modal canvas, and the
        // same goes for finger 6, put down after it opened.
        Assert.Equal(Vector2.Zero, Input.Move);
        test.Point(PointerPhase.Down, Middle with { X = 100 }, id: 6);
        test.Point(PointerPhase.Moved, Middle, id: 6);
        Assert.Equal(Vector2.Zero, Input.Move);

        cover.IsActive = false;
        test.Step(2);
        test.Point(PointerPhase.Moved, Middle with { X = 150 }, id: 5);
        test.Point(PointerPhase.Moved, Middle with { X = 250 }, id: 6);
        // Uncovering does not revive old input: the keys and both fingers are still held from
        // before and stay ignored, however far the fingers move.
        Assert.Equal(Vector2.Zero, Input.Move);

        // Letting go and pressing again, each seen by a step of its own, is what gives the keys
        // back their effect. Finger 5 needs the same below.
        Input.Post(new AxisMoved(Vector2.Zero));
        test.Step();
        Input.Post(new AxisMoved(Vector2.UnitY));
        test.Step();
        Assert.Equal(Vector2.UnitY, Input.Move);
        test.Point(PointerPhase.Up, Middle, id: 5);
        test.Point(PointerPhase.Down, Middle with { X = 100 }, id: 5);
        test.Point(PointerPhase.Moved, Middle, id: 5);
        Assert.Equal(Vector2.UnitX, Input.Move);

        // What is pressed while the world is covered steers once it is uncovered.
        cover.IsActive = true;
        test.Step();
        Input.Post(new AxisMoved(-Vector2.UnitX));
        test.Step();
        Assert.Equal(Vector2.Zero, Input.Move);
        cover.IsActive = false;
        test.Step(2);
        // This press is newer than the cover, so it counts without being repeated, while finger 5,
        // still down from before, does not overrule it.
        Assert.Equal(-Vector2.UnitX, Input.Move);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_outside()
    {
        using var test = TestEngine.Start();
        var rows = Column(CountingButton(), Block(100, 200), CountingButton().As(out var last));
        Show(Scrolling(rows, maxHeight: 100).Exposing(out ScrollView list));

        // The last button lies 300 down in a view of 100, so the clip must keep this click from
        // it.
        test.Click(last);
        test.Point(PointerPhase.Down, Middle);
        test.Point(PointerPhase.Up, Middle + new Vector2(0, 30));
        // The press begins on the first button, but a move of 30 makes it a drag, which scrolls by
        // the same 30 and cancels the click.
        Assert.Equal((30f, 0), (list.Offset, clicks));

        Input.Post(new WheelTurned(Middle, -100));
        test.Step();
        // The rows are 400 high, so the wheel is stopped at 400 - 100 = 300.
        Assert.Equal(300, list.Offset);

        list.Offset = 0;
        list.Reveal(last.Layout);
        test.Click(last);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_listener_hears_a_whole_drag_in_order()
    {
        using var test = TestEngine.Start();
        List<PointerEventKind> heard = [];
        Show(Block(100, 100).With(new Listener(heard)));

        test.Point(PointerPhase.Down, Middle);
        // No Moved is sent, so the jump at the lift must itself start the drag and report it
        // before Up. The point is 30 from the centre of a block that reaches 50, so the block also
        // gets the click and the drop.
        test.Point(PointerPhase.Up, Middle + new Vector2(30));
        Input.Post(new KeyPressed(Key.Submit));
        test.Point(PointerPhase.Moved, Vector2.Zero);

        Assert.Equal(
            "Entered Selected Down DragStarted Dragged Up Clicked Dropped DragEnded Submitted Exited",
            string.Join(' ', heard)
        );
    }

    [Fact]
    public void Toggles_and_sliders_announce_the_player_but_not_a_silent_change()
    {
        using var test = TestEngine.Start();
        var toggle = new Toggle { OnLook = Block(5, 5) };
        Show(Block(50, 50).Anchored(Anchor.Top).With(toggle), Block(200, 20).With(new Slider(), out var slider));
        List<object> announced = [];
        toggle.ValueChanged += value => announced.Add(value);
        slider.ValueChanged += value => announced.Add(value);

        // The silent change sets the toggle without a word, so the click turns it off again and
        // false is the first value heard.
        toggle.SetSilently(true);
        test.Click(toggle.SceneObject);
        test.Point(PointerPhase.Down, Middle);
        // The far corner of the display is well past the slider's right end, so its value stops at
        // 1.
        test.Point(PointerPhase.Up, Middle * 2);

        Assert.Equal([false, 0.5f, 1f], announced);
        Assert.False(toggle.OnLook.IsActive);
    }

    private SceneObject CountingButton() => Block(100, 100).OnClick(() => clicks++);

    private sealed class Listener(List<PointerEventKind> heard) : Component, IPointerListener
    {
        public void OnPointer(PointerEvent pointer) => heard.Add(pointer.Kind);
    }
}
