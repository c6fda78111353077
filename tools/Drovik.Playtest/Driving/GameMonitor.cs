namespace Drovik.Playtest;

using Kestrix.Desktop.Hosting;

/// <summary>
/// A real window onto a stepped game. Only the frames that are asked for are drawn, and it takes no input.
/// </summary>
/// <remarks>Open it after the game's launch, and close it before the run ends.</remarks>
internal sealed class GameMonitor : IDisposable
{
    private readonly HeadlessGame game;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameMonitor(HeadlessGame game, Vector2 size)
    {
        this.game = game;
        Window = new GameWindow("Drovik playtest", size, fitsDisplay: false);
        View = new GameView(Window);
        View.FitDisplay();
    }

    public GameWindow Window { get; }

    public GameView View { get; }

    /// <summary>Steps one frame, and draws and shows it.</summary>
    /// <param name="inspect">Runs while the scene stands as it was drawn, and the picture can still be saved.</param>
    public void DrawFrame(Action? inspect = null)
    {
        game.Engine.Drawing += Draw;
        game.Step();
        game.Engine.Drawing -= Draw;
        Window.Present();

        void Draw()
        {
            View.Draw();
            inspect?.Invoke();
        }
    }

    public void Dispose()
    {
        View.Dispose();
        Window.Dispose();
    }
}
