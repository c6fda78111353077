namespace Kestrix.Desktop.Hosting;

using Kestrix.Desktop.Controls;
using Kestrix.Desktop.Sound;
using Kestrix.Engine.Services;
using SDL;
using static SDL.SDL3;

/// <summary>Plays an engine in a window in real time, with the player's input and with sound.</summary>
public sealed class DesktopHost : IDisposable
{
    private const double PausedPollsPerSecond = 20;

    private readonly GameEngine engine;
    private readonly GameWindow window;
    private readonly GameView view;
    private readonly InputMapper input;
    private readonly QuitSignals signals = new();
    private readonly Speaker speaker = new();
    private readonly Gamepads gamepads = new();
    private readonly FramePacer pacer = new();
    private bool isClosed;

    public DesktopHost(GameEngine engine, GameWindow window)
    {
        (this.engine, this.window) = (engine, window);
        view = new GameView(window);
        input = new InputMapper(Input.Post, window.ToggleFullscreen);
        view.FitDisplay();
    }

    /// <summary>Raised when a frame has been put on the screen.</summary>
    public event Action? Presented;

    public IHaptics Haptics => gamepads;

    /// <summary>What draws each frame, and the work that it can put ahead.</summary>
    public GameView View => view;

    /// <summary>Returns once the player or the system has asked to quit, and the engine has.</summary>
    public void Run()
    {
        Log.Info($"[Desktop] -> Running at {Display.Size.X}x{Display.Size.Y} on {window.GraphicsDevice}.");
        window.SynchroniseWithDisplay();
        engine.Drawing += view.Draw;
        pacer.Lap();
        try
        {
            while (!isClosed && !signals.WasReceived)
            {
                HandleEvents();
                RunFrame();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
        finally
        {
            // Also after a failure of the window or the driver: the game's state is sound, and worth saving.
            Log.Info("[Desktop] -> Quitting.");
            engine.Quit();
        }
    }

    public void Dispose()
    {
        gamepads.Dispose();
        speaker.Dispose();
        view.Dispose();
        signals.Dispose();
    }

    private void RunFrame()
    {
        view.FitDisplay();
        engine.Step(pacer.Lap());
        speaker.Follow();
        window.AcceptText(Input.WantsText);
        if (App.IsPaused)
        {
            pacer.WaitForNextFrame(PausedPollsPerSecond);
            return;
        }

        window.Present();
        Presented?.Invoke();
        pacer.WaitForNextFrame(App.TargetFrameRate is > 0 and var target ? target : window.RefreshRate);
    }

    private unsafe void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            gamepads.Handle(next);
            input.Handle(next, window.PixelDensity);
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    engine.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !App.IsPaused:
                    engine.SetPaused(true);
                    Log.Info("[Desktop] -> Paused.");
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when App.IsPaused:
                    // The game measures its time away as it resumes, so all of that time must have passed by then.
                    engine.Step(pacer.Lap());
                    engine.SetPaused(false);
                    Log.Info("[Desktop] -> Resumed.");
                    break;
            }
        }
    }
}
