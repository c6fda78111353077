namespace Drovik.Testing;

using System.Runtime.CompilerServices;
using Drovik.Content;
using Drovik.Core;
using Kestrix.Sandbox;
using Microsoft.Extensions.Time.Testing;

/// <summary>
/// The whole game, with its real content and the sandbox, on a clock that moves only when it is stepped.
/// </summary>
public class HeadlessGame(string dataFolder, int seed = 1) : IDisposable
{
    public const double Frame = 1.0 / 60;

    // Only a guard against a thread that never answers; a slow disk on a busy machine stays well within it.
    private static readonly TimeSpan OtherThreadPatience = TimeSpan.FromSeconds(60);

    private GameEngine? engine;

    /// <summary>Raised for every line of the log, in every run.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>
    /// Raised in every run when the content is loaded and nothing of it has run yet: the moment to change an asset or
    /// a preference, or to make an outside service misbehave.
    /// </summary>
    public event Action? Preparing;

    public string DataFolder => dataFolder;

    /// <summary>The device's clock. It starts on a Monday at noon.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The outside services of the current run.</summary>
    public LocalServices Sandbox { get; private set; } = null!;

    public GameEngine Engine => engine ?? throw new InvalidOperationException("The game is not running.");

    public static bool IsBooted => GameInitialization.Instance is { IsInitialized: true };

    /// <summary>Starts a run and opens the scene, without stepping a frame.</summary>
    public void Launch()
    {
        Log.Written += entry => Logged?.Invoke(entry);
        engine = GameEngine.Start(
            new EngineOptions
            {
                DataFolder = dataFolder,
                Seed = seed,
                DeviceClock = Clock,
            }
        );
        Sandbox = new LocalServices().Connect();
        var scene = DrovikGame.Load();
        Preparing?.Invoke();
        scene.Open();
    }

    /// <summary>Starts a run, and steps it to the end of the boot.</summary>
    public void Boot()
    {
        Launch();
        RunUntil(() => IsBooted, withinSeconds: 60);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Pass(TimeSpan.FromSeconds(Frame));
        }
    }

    /// <summary>Steps one frame that takes this long.</summary>
    public virtual void Pass(TimeSpan span)
    {
        Clock.Advance(span);
        Engine.Step(span.TotalSeconds);
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / Frame));

    /// <summary>Steps until the condition holds, calling <paramref name="play"/> before each frame.</summary>
    /// <exception cref="PlaytestException">It did not hold in time.</exception>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 10,
        Action? play = null,
        [CallerArgumentExpression(nameof(condition))] string goal = ""
    )
    {
        for (var elapsed = 0.0; !condition(); elapsed += Frame)
        {
            if (elapsed > withinSeconds)
            {
                throw new PlaytestException($"Not reached within {withinSeconds} s: {goal}");
            }

            play?.Invoke();
            Step();
        }
    }

    /// <summary>
    /// Plays until a task has ended that waits on other threads, such as a write in the background, giving them the
    /// real time they take rather than outrunning them.
    /// </summary>
    public void RunUntilDone(Task task, [CallerArgumentExpression(nameof(task))] string goal = "")
    {
        while (!task.IsCompleted)
        {
            if (!Engine.WaitForOtherThreads(OtherThreadPatience))
            {
                throw new PlaytestException($"Nothing came back within {OtherThreadPatience.TotalSeconds} s: {goal}");
            }

            Step();
        }
    }

    /// <summary>Sends the game to the background, and brings it back after a while.</summary>
    public void Pause(TimeSpan duration)
    {
        Engine.SetFocus(false);
        Engine.SetPaused(true);
        Pass(duration);
        Engine.SetPaused(false);
        Engine.SetFocus(true);
    }

    /// <summary>Ends the run in good order, as closing the window does.</summary>
    public void Quit()
    {
        engine?.Quit();
        engine = null;
    }

    /// <summary>Ends the run without giving the game a chance to save.</summary>
    public void Crash()
    {
        engine?.Dispose();
        engine = null;
    }

    /// <summary>Quits if the game is running, and boots it again on the same data folder.</summary>
    /// <param name="after">How far the device's clock moves meanwhile; a negative span sets it back.</param>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        Clock.AdjustTime(Clock.GetUtcNow() + after);
        Boot();
    }

    public virtual void Dispose()
    {
        Crash();
        GC.SuppressFinalize(this);
    }
}
