/*
 * Checks how routines and async tasks wait on the engine, and how they end. Routines are iterators
 * of Wait that run on a host component, and tasks await the same kind of Wait; both go on only
 * while the engine is stepped. HalfASecond is the routine most tests use: it notes its start and,
 * in a finally block, its end, so the list shows whether clean-up took place. The rest covers
 * failing conditions, cancellation, stopped time and the return to the main thread.
 */
namespace Kestrix.Engine.Tests.Core;

public sealed class WaitTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_routine_begins_inside_the_call_and_loses_no_frame_to_nesting()
    {
        using var engine = TestEngine.Start();
        var host = NewHost();

        var routine = host.StartRoutine(Outer());
        Assert.Equal(["nested"], calls);
        // Thirty default steps make up half a second, so after 29 the inner routine must still be
        // waiting.
        engine.Step(29);
        Assert.Equal(["nested"], calls);
        engine.Step();
        // The nested routine ends and the next one begins in the same frame. A frame lost at
        // either point would leave the outer routine running after 30 more steps.
        Assert.Equal(["nested", "nested ended", "parallel"], calls);
        engine.Step(30);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Outer()
        {
            // Passes a bare iterator, which runs as part of this routine; the next line waits for
            // a routine started on its own.
            yield return Wait.For(HalfASecond("nested"));
            yield return Wait.For(host.StartRoutine(HalfASecond("parallel")));
        }
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void An_interrupted_routine_cleans_up_and_releases_whoever_waits_for_it(string how)
    {
        using var engine = TestEngine.Start();
        var host = NewHost();
        var routine = host.StartRoutine(HalfASecond("work"));
        var waiting = Wait.For(routine).AsTask();

        Action interrupt = how switch
        {
            "stop" => routine.Stop,
            "deactivate" => () => host.SceneObject.IsActive = false,
            _ => host.SceneObject.Destroy,
        };
        interrupt();
        engine.Step(2);

        // Whoever waits is released normally, without a cancellation or an error, in all three
        // cases.
        Assert.True(waiting.IsCompletedSuccessfully);
        // The end is noted although the half second never passed, since dropping the iterator must
        // run its finally block.
        Assert.Equal(["work", "work ended"], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_broken_condition_ends_its_routine_and_is_not_asked_once_that_has_stopped(bool isStopped)
    {
        using var engine = TestEngine.Start();
        var isBroken = false;
        var routine = NewHost().StartRoutine(Waiting());

        // Set after the start, so the condition can throw only when it is asked during the steps
        // below.
        isBroken = true;
        if (isStopped)
        {
            routine.Stop();
        }

        engine.Step(2);

        Assert.False(routine.IsRunning);
        if (!isStopped)
        {
            engine.Log.Expect(LogLevel.Exception, "broken");
        }

        IEnumerator<Wait> Waiting()
        {
            yield return Wait.Until(() => isBroken ? throw new InvalidOperationException("broken") : false);
        }
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        using var engine = TestEngine.Start();
        using var cancellation = new CancellationTokenSource();
        var cancelled = FailAfter(Wait.Seconds(60).Unless(cancellation.Token));
        cancelled.Forget();
        FailAfter(Wait.NextFrame).Forget();

        // Cancelling makes the await itself throw, so this task never reaches its own "broken".
        // Its async method turns that exception into the cancelled state, while the other task
        // fails and is logged.
        cancellation.Cancel();
        engine.Step();

        Assert.True(cancelled.IsCanceled);
        engine.Log.Expect(LogLevel.Exception, "broken");

        static async Task FailAfter(Wait wait)
        {
            await wait;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void A_stopped_time_scale_holds_game_time_waits_only()
    {
        using var engine = TestEngine.Start();
        Time.Scale = 0;
        var (gameTime, realTime) = (Wait.Seconds(1).AsTask(), Wait.UnscaledSeconds(2).AsTask());
        var first = Task.WhenAny(gameTime, realTime);

        // Two real seconds pass, more than the game-time wait asks for, yet with a scale of 0 it
        // makes no progress.
        engine.Run(seconds: 2);

        Assert.Equal((false, true), (gameTime.IsCompleted, first.IsCompleted));
    }

    [Fact]
    public void A_task_resumes_on_the_main_thread_after_work_on_another()
    {
        using var engine = TestEngine.Start();
        var elsewhere = new TaskCompletionSource();
        int? resumedOn = null;
        Resume().Forget();

        var worker = new Thread(elsewhere.SetResult);
        worker.Start();
        // Joining makes sure that the result was set on the worker before the step. The await was
        // reached on the main thread, and the step there runs what follows it.
        worker.Join();
        engine.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Resume()
        {
            await elsewhere.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    private static Probe NewHost() => new SceneObject("Host").Add(new Probe([]));

    /// <summary>
    /// Nothing in an iterator runs before its first move, so the noted name proves that
    /// StartRoutine makes that move itself.
    /// </summary>
    private IEnumerator<Wait> HalfASecond(string name)
    {
        try
        {
            calls.Add(name);
            yield return Wait.Seconds(0.5);
        }
        finally
        {
            calls.Add($"{name} ended");
        }
    }
}
