/*
 * Maps mouse and touch events to numbered pointers and posts their changes in display pixels,
 * counted from the bottom left. Handle sorts the events, and every pointer change goes out through
 * the Report that takes an id. That method keeps down, the pressed pointers with their latest
 * positions, and drops the release of a pointer that is not in it.
 */
namespace Kestrix.Desktop.Controls;

using SDL;
using static SDL.SDL_EventType;

/// <summary>
/// Turns the mouse and touches into pointers. The left button is one finger. A right click leaves a second one down
/// until the next, so that a mouse can hold two buttons at once.
/// </summary>
internal sealed class Fingers(Action<InputEvent> post)
{
    private const int Mouse = 0;
    private const int LeftBehind = 1;
    private const int FirstTouch = 2;

    private readonly Dictionary<int, Vector2> down = [];
    private readonly Dictionary<SDL_FingerID, int> touches = [];

    public void Handle(in SDL_Event e, float pixelDensity)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Report(Mouse, PointerPhase.Moved, OnDisplay(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Report(Mouse, e.button.down ? PointerPhase.Down : PointerPhase.Up, OnDisplay(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                ToggleSecondFinger(OnDisplay(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                post(new WheelTurned(OnDisplay(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                // Report marks the id as down at once, so the next finger gets another. With 2 and
                // 3 down and 2 lifted, a new finger gets 2.
                touches[e.tfinger.fingerID] = FreeId();
                Report(e.tfinger, PointerPhase.Down);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Report(e.tfinger, PointerPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Report(e.tfinger, e.Type == SDL_EVENT_FINGER_UP ? PointerPhase.Up : PointerPhase.Cancelled);
                touches.Remove(e.tfinger.fingerID);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                CancelAll();
                break;
        }

        // Mouse positions count from the top, the result from the bottom: at density 2 and height
        // 1000, y 100 becomes 800.
        Vector2 OnDisplay(float x, float y) => new(x * pixelDensity, Display.Size.Y - y * pixelDensity);
    }

    // Ids are used again, because the engine remembers for each one what it was over last.
    private int FreeId() => Enumerable.InfiniteSequence(FirstTouch, 1).First(id => !down.ContainsKey(id));

    private void ToggleSecondFinger(Vector2 cursor)
    {
        var isDown = down.TryGetValue(LeftBehind, out var leftAt);
        // Lifted where it was put down, not at the cursor, so that the button it holds gets the
        // release.
        Report(LeftBehind, isDown ? PointerPhase.Up : PointerPhase.Down, isDown ? leftAt : cursor);
    }

    /// <summary>
    /// Without the focus a release may never arrive, so each pressed pointer is ended here. If it
    /// does arrive later, Report drops it.
    /// </summary>
    private void CancelAll()
    {
        touches.Clear();
        foreach (var (id, position) in down.ToArray())
        {
            Report(id, PointerPhase.Cancelled, position);
        }
    }

    private void Report(in SDL_TouchFingerEvent touch, PointerPhase phase)
    {
        // A finger forgotten by CancelAll has no id, so its later moves are ignored.
        if (touches.TryGetValue(touch.fingerID, out var id))
        {
            Report(id, phase, new Vector2(touch.x, 1 - touch.y) * Display.Size);
        }
    }

    private void Report(int id, PointerPhase phase, Vector2 position)
    {
        // Only Up and Cancelled reach Remove, which both ends the pointer and tells whether it was
        // down.
        if (phase is PointerPhase.Up or PointerPhase.Cancelled && !down.Remove(id))
        {
            return;
        }

        // A mouse moving with no button pressed is posted but not recorded, as down holds pressed
        // pointers only.
        if (phase == PointerPhase.Down || down.ContainsKey(id))
        {
            down[id] = position;
        }

        post(new PointerChanged(id, phase, position));
    }
}
