/*
 * Keeps the held keys and the stick's tilt, and after each event that concerns them posts their
 * sum, limited to 1, if it differs from the last one posted. Repeated key events therefore post
 * nothing.
 */
namespace Kestrix.Desktop.Controls;

using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

/// <summary>Joins WASD, the arrows and a gamepad's left stick into the move stick.</summary>
internal sealed class MoveAxis(Action<InputEvent> post)
{
    private const float DeadZone = 0.2f;

    // By place, not by letter, so that the four keys lie together on every keyboard layout.
    private readonly HashSet<SDL_Scancode> held = [];
    private Vector2 stick;
    private Vector2 posted;

    /// <summary>
    /// Opposite keys cancel out, and two keys for one direction count once: D with the right arrow
    /// gives 1, D with A gives 0.
    /// </summary>
    private Vector2 Keys =>
        new(
            Held(SDL_SCANCODE_D, SDL_SCANCODE_RIGHT) - Held(SDL_SCANCODE_A, SDL_SCANCODE_LEFT),
            Held(SDL_SCANCODE_W, SDL_SCANCODE_UP) - Held(SDL_SCANCODE_S, SDL_SCANCODE_DOWN)
        );

    /// <summary>
    /// Rescaled so that movement starts from 0 at the edge of the dead zone: a tilt of 0.6 gives
    /// (0.6 - 0.2) / 0.8 = 0.5.
    /// </summary>
    private Vector2 StickBeyondDeadZone =>
        stick.Length() is > DeadZone and var tilt ? stick / tilt * ((tilt - DeadZone) / (1 - DeadZone)) : Vector2.Zero;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN:
                held.Add(e.key.scancode);
                break;
            case SDL_EVENT_KEY_UP:
                held.Remove(e.key.scancode);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                stick.X = (float)e.gaxis.value / short.MaxValue;
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                // SDL counts down as positive, the move stick up.
                stick.Y = -(float)e.gaxis.value / short.MaxValue;
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                // Otherwise the last tilt of the removed gamepad would go on steering.
                stick = Vector2.Zero;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Key releases may not arrive without the focus, and a key would then seem held
                // for good.
                held.Clear();
                stick = Vector2.Zero;
                break;
            default:
                return;
        }

        var direction = (Keys + StickBeyondDeadZone).LimitedTo(1);
        if (direction != posted)
        {
            post(new AxisMoved(posted = direction));
        }
    }

    private int Held(SDL_Scancode letter, SDL_Scancode arrow) => held.Contains(letter) || held.Contains(arrow) ? 1 : 0;
}
