namespace Drovik.Playtest.Bench;

using System.Diagnostics;
using System.Runtime;
using Drovik.Desktop.Loading;
using Drovik.Entities.Npc;
using Drovik.Playtest.Play;
using Drovik.Structure.DeliveryPlace;
using Drovik.Testing;
using Kestrix.Desktop.Hosting;
using Kestrix.Engine.Rendering;

/// <summary>
/// The late game, with a stopwatch on each frame. What the steering costs between frames is left out.
/// </summary>
internal sealed class MeasuredGame : HeadlessGame
{
    private const double SecondsOfGateShow = 4;

    private readonly ScratchFolder folder;
    private GameMonitor? monitor;
    private List<FrameCost>? costs;
    private int errors;
    private TimeSpan drawn;

    private MeasuredGame(ScratchFolder folder)
        : base(folder.Path) => this.folder = folder;

    /// <summary>Raised between frames, off the stopwatch.</summary>
    public event Action? Stepped;

    /// <summary>Whether the frames stepped from now on are drawn, if there is a window.</summary>
    public bool IsDrawing { get; private set; } = true;

    /// <summary>Steps the play without drawing its frames: logic as fast as it goes, and nothing shown.</summary>
    public void Undrawn(Action play)
    {
        IsDrawing = false;
        try
        {
            play();
        }
        finally
        {
            IsDrawing = true;
        }
    }

    /// <summary>Names the frames that are stepped from now on.</summary>
    public string Event { get; set; } = "";

    /// <summary>One in the middle of each district.</summary>
    public List<DeliveryPlaceActor> Nests => field ??= Scene.FindAll<DeliveryPlaceActor>();

    /// <summary>
    /// Every district in the order of a short walk from where the creature stands: each next the nearest to the last.
    /// </summary>
    public List<DeliveryPlaceActor> Tour()
    {
        var (left, tour) = (Nests.ToList(), new List<DeliveryPlaceActor>());
        var from = this.Creature.Actor?.Position ?? Vector3.Zero;
        while (left.Count > 0)
        {
            var next = left.MinBy(nest => Vector3.DistanceSquared(nest.Position, from))!;
            left.Remove(next);
            tour.Add(next);
            from = next.Position;
        }

        return tour;
    }

    /// <summary>The district in which the NPC is, if it is in any.</summary>
    public DeliveryPlaceActor? NestOf(Npc npc) => npc.Actor is { } actor ? NestNear(actor.Position) : null;

    /// <param name="window">
    /// The size of a window to draw every frame into from the first, loading screen and all, as a player's start does.
    /// </param>
    public static MeasuredGame Start(Vector2? window = null)
    {
        var game = new MeasuredGame(new ScratchFolder());
        // As the launcher does, and for the driver's code too, whose first calls would otherwise be measured.
        var jobs = new LoadingJobs(isOn: true, typeof(Hunter).Assembly);
        game.Preparing += () => LateSave.WriteTo(game.DataFolder);
        game.Logged += entry => game.errors += entry.Level >= LogLevel.Error ? 1 : 0;
        if (window is { } size)
        {
            game.Preparing += () =>
            {
                jobs.StartEarly();
                jobs.StartWith(Scene.FindAll<MeshRenderer>(includeInactive: true));
            };
            game.Launch();
            jobs.StartWith(game.OpenWindow(size).View);
        }
        else
        {
            game.Launch();
        }

        jobs.StartInScene();
        game.RunUntil(() => IsBooted, withinSeconds: 60);

        return game;
    }

    public GameWindow Window => monitor?.Window ?? throw new InvalidOperationException("There is no window.");

    /// <summary>From now on a frame is also drawn, and lasts until it has been presented.</summary>
    private GameMonitor OpenWindow(Vector2 size)
    {
        monitor = new GameMonitor(this, size);
        Engine.Drawing += () =>
        {
            if (IsDrawing)
            {
                var startedAt = Stopwatch.GetTimestamp();
                monitor.View.Draw();
                drawn = Stopwatch.GetElapsedTime(startedAt);
            }
        };
        return monitor;
    }

    /// <summary>
    /// Gains the level that the late save stops short of, which opens the last gate, and waits out its show: every
    /// district can then be walked to, and the same world is hunted over from then on. Nothing at the last level.
    /// </summary>
    public void OpenLastGate()
    {
        if (!this.Player.IsAtLastLevel)
        {
            this.GainLevel();
            this.Linger(SecondsOfGateShow);
        }
    }

    /// <summary>Walks to a district, and hunts and delivers there for a while.</summary>
    /// <exception cref="PlaytestException">The creature did not get there, and whether a closed gate is why.</exception>
    public void HuntAround(DeliveryPlaceActor nest, double seconds)
    {
        var legs = new Legs(this, new Hands(this));
        try
        {
            legs.WalkTo(nest.Position);
        }
        catch (PlaytestException failure) when (!this.CanReach(nest))
        {
            throw new PlaytestException($"{failure.Message}: {nest.Id} is behind a closed gate.");
        }

        var endsAt = Time.Elapsed + seconds;
        while (Time.Elapsed < endsAt)
        {
            if (legs.Hunt(npc => NestOf(npc) == nest, IsOver))
            {
                legs.Unload();
            }
        }

        bool IsOver() => Time.Elapsed >= endsAt;
    }

    /// <summary>The frames that the action steps.</summary>
    /// <exception cref="PlaytestException">The game has logged errors, and so may have left work undone.</exception>
    public List<FrameCost> Measure(Action play)
    {
        var measured = costs = [];
        play();
        costs = null;
        return errors == 0 ? measured : throw new PlaytestException($"The game logged {errors} errors.");
    }

    public override void Dispose()
    {
        monitor?.Dispose();
        base.Dispose();
        folder.Dispose();
    }

    public override void Pass(TimeSpan span)
    {
        if (costs is null)
        {
            // Unwatched: reading every thread's times costs more than the frame itself does headless.
            base.Pass(span);
            Present();
        }
        else
        {
            costs.Add(Watch(() => base.Pass(span), Event));
        }

        Stepped?.Invoke();
    }

    /// <summary>
    /// Draws the frame once more without stepping it: what the picture alone costs, with the game's logic idle and
    /// everything that it shows already prepared.
    /// </summary>
    /// <remarks>The window must be open.</remarks>
    public FrameCost Redraw()
    {
        var view = monitor?.View ?? throw new InvalidOperationException("There is no window.");
        return Watch(
            () =>
            {
                var startedAt = Stopwatch.GetTimestamp();
                view.Draw();
                drawn = Stopwatch.GetElapsedTime(startedAt);
            },
            ""
        );
    }

    /// <summary>What a frame that something else draws into the window costs, presented as the game's frames are.</summary>
    public FrameCost Watch(Action draw) => Watch(draw, "");

    private FrameCost Watch(Action frame, string name)
    {
        // Read outside the rest, since reading it makes garbage of its own.
        var before = CoreWait.Read();
        var (bytesBefore, cpuBefore) = (GC.GetAllocatedBytesForCurrentThread(), Environment.CpuUsage.TotalTime);
        var compiledBefore = JitInfo.GetCompilationTime(currentThread: true);
        var collectedBefore = GC.GetTotalPauseDuration();
        drawn = TimeSpan.Zero;
        var startedAt = Stopwatch.GetTimestamp();
        frame();
        Present();

        var (time, cpu) = (Stopwatch.GetElapsedTime(startedAt), Environment.CpuUsage.TotalTime - cpuBefore);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var compiling = JitInfo.GetCompilationTime(currentThread: true) - compiledBefore;
        var collecting = GC.GetTotalPauseDuration() - collectedBefore;
        var after = CoreWait.Read();

        var (calls, triangles) = monitor?.View.World is { } world ? (world.DrawCalls, world.Triangles) : (0, 0);
        var district = IsBooted ? NestNear(this.Creature.Actor.Position)?.Id ?? "" : "";
        return new(
            district,
            name,
            time.TotalMilliseconds,
            (after.Caller.Waited - before.Caller.Waited).TotalMilliseconds,
            after.OthersSince(before).TotalMilliseconds,
            cpu.TotalMilliseconds,
            (after.Caller.Ran - before.Caller.Ran).TotalMilliseconds,
            bytes,
            calls,
            triangles,
            compiling.TotalMilliseconds,
            collecting.TotalMilliseconds,
            drawn.TotalMilliseconds
        );
    }

    private void Present()
    {
        if (IsDrawing)
        {
            monitor?.Window.Present();
            monitor?.Window.Gl.Finish();
        }
    }

    // Asked of every NPC as the creature looks for prey, so its garbage would be collected during measured frames.
    private DeliveryPlaceActor? NestNear(Vector3 point)
    {
        DeliveryPlaceActor? nearest = null;
        foreach (var nest in Nests)
        {
            if (
                nearest is null
                || Vector3.DistanceSquared(nest.Position, point) < Vector3.DistanceSquared(nearest.Position, point)
            )
            {
                nearest = nest;
            }
        }

        return nearest;
    }
}
