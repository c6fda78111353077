namespace Kestrix.Engine;

using Kestrix.Engine.Animation;
using Kestrix.Engine.Audio;
using Kestrix.Engine.Cameras;
using Kestrix.Engine.Navigation;
using Kestrix.Engine.Physics;
using Kestrix.Engine.Rendering;
using Kestrix.Engine.Storage;
using Kestrix.Engine.UI;

/// <summary>
/// One run of the engine, stepped by whoever hosts it: a window in real time, or a test as fast as it likes. A process
/// has one at a time, and the thread that starts it is its main thread.
/// </summary>
public sealed class GameEngine : IDisposable
{
    private static GameEngine? running;

    private readonly MainThread mainThread = new();
    private readonly SynchronizationContext? hostContext = SynchronizationContext.Current;

    private GameEngine() { }

    /// <summary>Raised when the frame's picture is settled and before anything in it is destroyed.</summary>
    public event Action? Drawing;

    public static GameEngine Start(EngineOptions options)
    {
        if (running is not null)
        {
            throw new InvalidOperationException("An engine is running already.");
        }

        running = new GameEngine();
        SynchronizationContext.SetSynchronizationContext(running.mainThread);
        App.DataFolder = options.DataFolder;
        Time.DeviceClock = options.DeviceClock;
        Chance.Seed(options.Seed);
        Log.Written += LogHistory.Record;
        return running;
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last. In a pause only real time passes.</summary>
    public void Step(double seconds)
    {
        Time.Pass(seconds);
        if (App.IsPaused)
        {
            return;
        }

        Time.BeginFrame(seconds);
        Hooks.BeginFrame();
        Soundscape.Advance();
        Input.Dispatch();
        Hooks.Start();

        while (Time.TryBeginFixedStep())
        {
            Hooks.FixedUpdate();
            Triggers.Step();
            Scheduler.ResumeAfterFixedStep();
        }

        Hooks.Update();

        Scheduler.ResumeForFrame();
        mainThread.RunPosted();

        Crowd.Step();
        Animated.AdvanceAll();
        Tween.AdvanceAll();
        ParticleEmitter.AdvanceAll();
        CameraRig.AdvanceAll();

        Hooks.LateUpdate();

        Canvases.LayOut();
        Renderer.ReportVisibility();
        Drawing?.Invoke();
        DebugLines.DropExpired();

        Scheduler.ResumeAtEndOfFrame();
        Scene.DestroyDoomed();
        Preferences.FlushWhenDue();
    }

    /// <summary>
    /// Blocks until a task that ended on another thread has work for the next frame, or the patience runs out. For a
    /// host that steps faster than real time, so that it does not outrun work in the background.
    /// </summary>
    public bool WaitForOtherThreads(TimeSpan patience) => mainThread.WaitForPosted(patience);

    public void SetPaused(bool isPaused)
    {
        if (App.IsPaused != isPaused)
        {
            App.IsPaused = isPaused;
            Hooks.Pause(isPaused);
            Preferences.Flush();
        }
    }

    public void SetFocus(bool hasFocus)
    {
        if (App.HasFocus != hasFocus)
        {
            App.HasFocus = hasFocus;
            Hooks.Focus(hasFocus);
        }
    }

    /// <summary>Ends the run in good order, giving the game its chances to save.</summary>
    public void Quit()
    {
        if (running != this)
        {
            return;
        }

        SetFocus(false);
        SetPaused(true);
        App.RaiseQuitting();
        Preferences.Flush();
        Dispose();
    }

    /// <summary>Ends the run as a crash would: no game code runs and nothing is saved.</summary>
    public void Dispose()
    {
        if (running != this)
        {
            return;
        }

        running = null;
        StaticState.Reset();
        SynchronizationContext.SetSynchronizationContext(hostContext);
    }
}
