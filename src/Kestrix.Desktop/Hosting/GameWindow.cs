namespace Kestrix.Desktop.Hosting;

using Kestrix.Desktop.Rendering;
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

    // Where the window was before it spread over the display by itself.
    private (int X, int Y, int Width, int Height)? coveredFrom;

    /// <param name="shape">
    /// The window's usual size. It opens as large as fits on the display in that shape, or upright on an upright one.
    /// </param>
    /// <param name="fitsDisplay">Whether to fit the shape to the display, or to open at exactly that size.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, Vector2 shape, bool fitsDisplay = true)
    {
        SoftwareRasteriser.ShareProcessors();
        VideoSystem.Start(title);
        VideoSystem.RequireOpenGl33();

        var place = fitsDisplay ? PlaceFor(shape) : Centred(shape);
        window = SDL_CreateWindow(
            title,
            place.Width,
            place.Height,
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
        SDL_SetWindowPosition(window, place.X, place.Y);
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

    /// <summary>Whether it covers the whole display, as a phone game does, or sits among other windows.</summary>
    public bool IsFullscreen =>
        coveredFrom is not null || (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Switches between covering the whole display and the window it was before.</summary>
    public void ToggleFullscreen()
    {
        if (coveredFrom is { } place)
        {
            coveredFrom = null;
            SDL_SetWindowBordered(window, true);
            SDL_SetWindowSize(window, place.Width, place.Height);
            SDL_SetWindowPosition(window, place.X, place.Y);
            return;
        }

        var isLeaving = IsFullscreen;
        var before = Place;
        if (!SDL_SetWindowFullscreen(window, !isLeaving))
        {
            Log.Warning($"[Desktop] -> The window cannot switch to or from fullscreen: {SDL_GetError()}");
        }
        else if (!isLeaving && SDL_GetCurrentVideoDriver() == "x11" && !SDL_SyncWindow(window) && !IsFullscreen)
        {
            // On X11 without a window manager nobody grants fullscreen, so the window spreads over the display itself.
            Cover(before);
        }
    }

    /// <summary>Asks for the player's attention, until the window gets the focus.</summary>
    public void Flash() => SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        VideoSystem.Stop();
    }

    private (int X, int Y, int Width, int Height) Place
    {
        get
        {
            int x,
                y,
                width,
                height;
            SDL_GetWindowPosition(window, &x, &y);
            SDL_GetWindowSize(window, &width, &height);
            return (x, y, width, height);
        }
    }

    private void Cover((int X, int Y, int Width, int Height) windowed)
    {
        SDL_Rect display;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &display))
        {
            Log.Warning($"[Desktop] -> The window cannot cover the display: {SDL_GetError()}");
            return;
        }

        coveredFrom = windowed;
        SDL_SetWindowBordered(window, false);
        SDL_SetWindowPosition(window, display.x, display.y);
        SDL_SetWindowSize(window, display.w, display.h);
    }

    private static (int X, int Y, int Width, int Height) PlaceFor(Vector2 shape)
    {
        SDL_Rect area;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) && area.w > 0 && area.h > 0)
        {
            return WindowPlacement.Fit((area.x, area.y, area.w, area.h), shape);
        }

        // With nothing known of the display, the usual size is all there is to go by.
        return Centred(shape);
    }

    private static (int X, int Y, int Width, int Height) Centred(Vector2 size) =>
        ((int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED, (int)size.X, (int)size.Y);

    /// <summary>Off unless wanted, because an input method would otherwise take the keys that steer.</summary>
    internal void AcceptText(bool isWanted)
    {
        if (isWanted != SDL_TextInputActive(window))
        {
            _ = isWanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }
}
