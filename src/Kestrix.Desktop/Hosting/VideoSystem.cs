namespace Kestrix.Desktop.Hosting;

using SDL;
using static SDL.SDL3;

/// <summary>Starts SDL on a display that a player can see.</summary>
internal static class VideoSystem
{
    /// <exception cref="StartupException">There is no display.</exception>
    public static void Start(string applicationName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, applicationName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back to drawing off screen, and its probe for Wayland complains aloud.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

            // Through XInput2 a click comes twice when the window manager looks at it first, as many do. Without it,
            // a touch screen on X11 acts as the mouse.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");
        }
    }

    /// <summary>Sets what the next window's context must offer.</summary>
    public static void RequireOpenGl33()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    public static void Stop() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
}
