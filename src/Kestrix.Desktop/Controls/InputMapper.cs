namespace Kestrix.Desktop.Controls;

using SDL;

/// <summary>
/// Turns the desktop's events into those of a phone, but for the keys of the window itself: F11 and Alt+Enter switch
/// fullscreen.
/// </summary>
internal sealed class InputMapper(Action<InputEvent> post, Action? toggleFullscreen = null)
{
    private readonly MoveAxis axis = new(post);
    private readonly Fingers fingers = new(post);

    /// <param name="pixelDensity">Pixels to one of the units that mouse positions come in.</param>
    public void Handle(in SDL_Event e, float pixelDensity)
    {
        axis.Handle(e);
        fingers.Handle(e, pixelDensity);
        if (e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && TogglesFullscreen(e.key))
        {
            toggleFullscreen?.Invoke();
        }
        else if (e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && KeyOf(e.key) is { } key)
        {
            post(new KeyPressed(key));
        }
        else if (e.Type == SDL_EventType.SDL_EVENT_TEXT_INPUT && e.text.GetText() is { } text)
        {
            post(new TextTyped(text));
        }
    }

    private static bool TogglesFullscreen(in SDL_KeyboardEvent e) =>
        !e.repeat
        && (
            e.key == SDL_Keycode.SDLK_F11
            || e.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
        );

    private static Key? KeyOf(in SDL_KeyboardEvent e) =>
        e.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Erase,
            _ when e.repeat => null,
            SDL_Keycode.SDLK_ESCAPE => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Submit,
            _ => null,
        };
}
