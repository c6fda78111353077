namespace Kestrix.Desktop.Hosting;

using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

/// <summary>A resizable window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestSide = 320;
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <param name="size">In the desktop's units: a dense display gives more pixels than that.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, Vector2 size)
    {
        VideoSystem.Start(title);
        VideoSystem.RequireOpenGl33();

        // Windows and X11 measure windows in pixels, and leave it to us to follow the display's scale.
        size *= Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        window = SDL_CreateWindow(
            title,
            (int)size.X,
            (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();
            VideoSystem.Stop();
            throw new StartupException($"The graphics driver does not offer OpenGL 3.3: {reason}");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        SDL_ShowWindow(window);
    }

    public GL Gl { get; }

    public string GraphicsDevice => Gl.GetStringS(StringName.Renderer);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels to one of the units that mouse positions come in.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>Makes <see cref="Present"/> wait for the display, where the driver can.</summary>
    internal void SynchroniseWithDisplay() => SDL_GL_SetSwapInterval(1);

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Asks for the player's attention, until the window gets the focus.</summary>
    public void Flash() => SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        VideoSystem.Stop();
    }

    /// <summary>Off unless wanted, because an input method would otherwise take the keys that steer.</summary>
    internal void AcceptText(bool isWanted)
    {
        if (isWanted != SDL_TextInputActive(window))
        {
            _ = isWanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }
}
