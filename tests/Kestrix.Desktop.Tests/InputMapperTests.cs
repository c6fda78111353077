/*
 * Feeds hand-made SDL events to an InputMapper and compares the game events that it posts. Map
 * runs a sequence through a new mapper, so held keys, fingers and focus carry over within one call
 * but not between calls. The small builders at the end fill in the fields that a test needs and
 * leave the rest at their defaults. Expected positions are in a space of 1280 by 720 whose y axis
 * points up, whereas SDL counts y downwards.
 */
namespace Kestrix.Desktop.Tests;

using Kestrix.Desktop.Controls;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

public sealed class InputMapperTests
{
    /// <summary>
    /// Scales mouse positions: a click at (10, 10) becomes x = 10 * 2 = 20 and y = 720 - 10 * 2 =
    /// 700.
    /// </summary>
    private const float PixelDensity = 2;

    private static readonly SDL_Event FocusLost = new() { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST };

    [Fact]
    public void A_direction_lasts_while_either_of_its_keys_is_held_and_the_window_has_the_focus()
    {
        // Five events give three posts. W posts (0, 1); pressing Up and releasing W leave the
        // direction as it was; A makes it diagonal, at length 1; losing the focus sets it to zero.
        var posted = Map(
            KeyEvent(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_W),
            KeyEvent(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_UP),
            KeyEvent(SDL_EVENT_KEY_UP, SDL_SCANCODE_W),
            KeyEvent(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_A),
            FocusLost
        );

        Assert.Equal([new(0, 1), new(-0.707f, 0.707f), Vector2.Zero], posted.Select(RoundedAxis));
    }

    [Fact]
    public void A_stick_ignores_its_drift_and_lets_go_when_unplugged()
    {
        // The value 3000 lies within the dead zone and posts nothing. SDL's vertical axis is
        // negative upwards, so short.MinValue becomes +1.
        var posted = Map(StickDown(3000), StickDown(short.MinValue), new() { type = (uint)SDL_EVENT_GAMEPAD_REMOVED });

        Assert.Equal([Vector2.UnitY, Vector2.Zero], posted.Select(RoundedAxis));
    }

    [Fact]
    public void Holding_escape_goes_back_once()
    {
        var escape = KeyEvent(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_ESCAPE);
        escape.key.key = SDL_Keycode.SDLK_ESCAPE;
        // SDL_Event is a struct, so this is a copy and the first press keeps repeat at false.
        var repeated = escape;
        repeated.key.repeat = true;

        Assert.Equal([new KeyPressed(Key.Back)], Map(escape, repeated));
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, 1, "")]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT, 1, "")]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT, 1, "")]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, 0, "Submit")]
    public void F11_and_alt_enter_switch_fullscreen_once_a_press_and_reach_the_game_as_nothing(
        SDL_Keycode key,
        SDL_Keymod modifiers,
        int switches,
        string reaching
    )
    {
        // The scancode is left unknown, so that the key code and the modifiers alone decide.
        var press = KeyEvent(SDL_EVENT_KEY_DOWN, SDL_SCANCODE_UNKNOWN);
        (press.key.key, press.key.mod) = (key, modifiers);
        var held = press;
        held.key.repeat = true;
        List<InputEvent> posted = [];
        var switched = 0;
        var mapper = new InputMapper(posted.Add, () => switched++);

        mapper.Handle(press, PixelDensity);
        // The held key must add nothing: neither a second switch nor, in the last case, a second
        // Submit.
        mapper.Handle(held, PixelDensity);

        Assert.Equal(switches, switched);
        Assert.Equal(reaching, string.Join(",", posted.Cast<KeyPressed>().Select(pressed => pressed.Key)));
    }

    [Fact]
    public void A_right_click_holds_a_second_finger_in_place_until_the_next()
    {
        // Six mouse events give four posts. The first right click puts finger 1 down, and its
        // release is ignored. The second lifts it at (20, 700), where it was put, and not at its
        // own position.
        var posted = Map([
            .. Click(SDLButton.SDL_BUTTON_RIGHT, 10, 10),
            .. Click(SDLButton.SDL_BUTTON_LEFT, 100, 300),
            .. Click(SDLButton.SDL_BUTTON_RIGHT, 50, 50),
        ]);

        Assert.Equal(
            [
                new PointerChanged(1, PointerPhase.Down, new(20, 700)),
                new PointerChanged(0, PointerPhase.Down, new(200, 120)),
                new PointerChanged(0, PointerPhase.Up, new(200, 120)),
                new PointerChanged(1, PointerPhase.Up, new(20, 700)),
            ],
            posted
        );
    }

    [Fact]
    public void Losing_the_focus_cancels_every_finger_so_that_lifting_it_clicks_nothing()
    {
        var click = Click(SDLButton.SDL_BUTTON_LEFT, 0, 0);

        // The first two posts are the presses, which the slice below skips. Both releases come
        // after the cancellation and must post nothing, or the list would be longer.
        var posted = Map(click[0], Touch(SDL_EVENT_FINGER_DOWN), FocusLost, click[1], Touch(SDL_EVENT_FINGER_UP));

        Assert.Equal(
            [
                new PointerChanged(0, PointerPhase.Cancelled, new(0, 720)),
                new PointerChanged(2, PointerPhase.Cancelled, new(640, 540)),
            ],
            posted[2..]
        );
    }

    [Fact]
    public void A_lifted_finger_leaves_its_id_to_the_next()
    {
        // Pointer ids 0 and 1 belong to the mouse, so touches start at 2. Without reuse the second
        // tap would get 3.
        SDL_Event[] tap = [Touch(SDL_EVENT_FINGER_DOWN), Touch(SDL_EVENT_FINGER_UP)];

        Assert.Equal([2, 2, 2, 2], Map([.. tap, .. tap]).Cast<PointerChanged>().Select(change => change.Id));
    }

    private static List<InputEvent> Map(params SDL_Event[] events)
    {
        List<InputEvent> posted = [];
        var mapper = new InputMapper(posted.Add);
        Array.ForEach(events, e => mapper.Handle(e, PixelDensity));
        return posted;
    }

    /// <summary>
    /// Rounds to three decimals, so 0.70710678 becomes 0.707. The cast makes a test fail on any
    /// event other than AxisMoved.
    /// </summary>
    private static Vector2 RoundedAxis(InputEvent e) => Vector2.Round(((AxisMoved)e).Axis * 1000) / 1000;

    /// <summary>
    /// SDL_Event is a union whose members all begin with the type, so setting it through key sets
    /// it for the whole event.
    /// </summary>
    private static SDL_Event KeyEvent(SDL_EventType type, SDL_Scancode place) =>
        new() { key = { type = type, scancode = place } };

    /// <summary>
    /// Positive values point down; a negative one pushes the stick up.
    /// </summary>
    private static SDL_Event StickDown(short value) =>
        new()
        {
            gaxis =
            {
                type = SDL_EVENT_GAMEPAD_AXIS_MOTION,
                axis = (byte)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY,
                value = value,
            },
        };

    /// <summary>
    /// SDL gives touches as fractions of the window, so the density plays no part: x = 0.5 * 1280 =
    /// 640 and y = 720 - 0.25 * 720 = 540.
    /// </summary>
    private static SDL_Event Touch(SDL_EventType type) =>
        new()
        {
            tfinger =
            {
                type = type,
                x = 0.5f,
                y = 0.25f,
            },
        };

    /// <summary>
    /// Returns the press and then the release, so that a test can put other events between the two.
    /// </summary>
    private static SDL_Event[] Click(SDLButton button, float x, float y)
    {
        var at = new SDL_MouseButtonEvent
        {
            button = (byte)button,
            x = x,
            y = y,
        };
        return
        [
            new() { button = at with { type = SDL_EVENT_MOUSE_BUTTON_DOWN, down = true } },
            new() { button = at with { type = SDL_EVENT_MOUSE_BUTTON_UP } },
        ];
    }
}
