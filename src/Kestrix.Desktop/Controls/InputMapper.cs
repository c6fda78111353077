namespace Kestrix.Desktop.Controls;

using SDL;

/// <summary>Turns the desktop's events into those of a phone.</summary>
internal sealed class InputMapper(Action<InputEvent> post)
{
    private readonly MoveAxis axis = new(post);
    private readonly Fingers fingers = new(post);

    /// <param name="pixelDensity">Pixels to one of the units that mouse positions come in.</param>
    public void Handle(in SDL_Event e, float pixelDensity)
    {
        axis.Handle(e);
        fingers.Handle(e, pixelDensity);
        if (e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && KeyOf(e.key) is { } key)
        {
            post(new KeyPressed(key));
        }
        else if (e.Type == SDL_EventType.SDL_EVENT_TEXT_INPUT && e.text.GetText() is { } text)
        {
            post(new TextTyped(text));
        }
    }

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
