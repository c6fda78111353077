/*
 * Checks the order of hooks, waits and drawing within a frame, and what time, pausing and quitting
 * do to them. Probes and small tasks append words to one shared list, the tests step the engine,
 * and the list is compared with the expected sequence. Steps of 0.03 seconds contain one fixed
 * step and those of 0.001 seconds none, which keeps the sequences predictable.
 */
namespace Kestrix.Engine.Tests.Core;

public sealed class FrameTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var engine = TestEngine.Start();
        var probe = new SceneObject("Probe").Add(new Probe(calls));
        engine.Engine.Drawing += () => calls.Add("draw");
        // The waits are registered in the reverse of the order in which they should end, so the
        // result must come from the phases and not from the registration.
        NoteAfter(Wait.EndOfFrame, "end").Forget();
        NoteAfter(Wait.NextFrame, "task").Forget();
        NoteAfter(Wait.FixedStep, "waiter").Forget();
        // Destruction is asked for before the step but takes effect at its end, so the probe still
        // gets a whole frame.
        probe.SceneObject.Destroy();

        engine.Step(secondsEach: 0.03);

        Assert.Equal(
            "created enabled started fixed waiter update task late draw end disabled destroyed",
            string.Join(' ', calls)
        );
        Assert.False(probe.Exists());

        async Task NoteAfter(Wait wait, string name)
        {
            await wait;
            calls.Add(name);
        }
    }

    [Fact]
    public void Updates_run_by_hook_order_then_by_age_and_survive_an_exception()
    {
        using var engine = TestEngine.Start();
        var host = new SceneObject("Host");
        var old = host.Add(new Probe(calls, "old "));
        host.Add(new Probe(calls, "young "));
        host.Add(new Probe(calls, "first ", order: -1));
        // Disabling and enabling again must not make the probe count as younger, since age goes by
        // creation.
        old.IsEnabled = false;
        engine.Step();
        old.IsEnabled = true;
        // The probe notes the hook before it calls After, so "old update" is written even though
        // the call then throws. The discard only turns the conditional into a valid statement.
        old.After = hook => _ = hook == "update" ? throw new InvalidOperationException("broken") : hook;
        calls.Clear();

        engine.Step();

        Assert.Equal(["first update", "old update", "young update"], calls.Where(call => call.EndsWith("update")));
        engine.Log.Expect(LogLevel.Exception, "broken");
    }

    [Fact]
    public void A_component_created_during_a_frame_first_runs_in_the_next()
    {
        using var engine = TestEngine.Start();
        var parent = new SceneObject("Parent").Add(new Probe([]));
        parent.After = _ =>
        {
            // Cleared first so that the parent's later hooks in this frame do not create further
            // children.
            parent.After = null;
            new SceneObject("Child").Add(new Probe(calls));
        };

        engine.Step(secondsEach: 0.001);
        Assert.Equal(["created", "enabled"], calls);

        engine.Step(secondsEach: 0.001);
        Assert.Equal(["created", "enabled", "started", "update", "late"], calls);
    }

    [Fact]
    public void Every_start_hook_has_run_before_a_task_from_a_creation_hook_resumes()
    {
        using var engine = TestEngine.Start();
        // After is set before the probe joins the object, since the creation hook would otherwise
        // be missed. The completed task gives both branches the same type, so one Forget serves
        // for every hook.
        var boot = new Probe([]) { After = hook => (hook == "created" ? Boot() : Task.CompletedTask).Forget() };
        new SceneObject("Scene").With(boot).With(new Probe(calls));

        engine.Step(secondsEach: 0.001);

        Assert.Equal(["created", "enabled", "started", "update", "boot", "late"], calls);

        async Task Boot()
        {
            await Wait.NextFrame;
            calls.Add("boot");
        }
    }

    [Fact]
    public void Only_real_time_counts_long_frames_and_pauses()
    {
        using var engine = TestEngine.Start();
        Time.Scale = 0.5f;
        engine.Step(secondsEach: 3);
        engine.Engine.SetPaused(true);
        engine.Step(secondsEach: 60);

        // Real time adds up to 3 + 60 = 63, while the paused step does not count as a frame.
        Assert.Equal((1, 63.0), (Time.FrameCount, Time.Unscaled));
        // Three seconds at half speed would give 1.5, but the long frame is cut short, so game
        // time gains just 0.05.
        Assert.Equal(0.05, Time.Elapsed, precision: 5);
    }

    [Fact]
    public void Quitting_warns_the_game_once_and_leaves_nothing_for_the_next_run()
    {
        using var engine = TestEngine.Start();
        var probe = new SceneObject("Probe").Add(new Probe(calls));
        var drawn = Chance.Rules.Value();
        App.Quitting += () => calls.Add("quitting");
        // The engine is not paused, so this must change nothing; a "resumed" in the list would
        // show a false report.
        engine.Engine.SetPaused(false);

        engine.Restart();
        engine.Step();

        // Quitting reports the loss of focus, then the pause, then the event. The old probe gets
        // no disabled or destroyed hook, and the step in the new run adds nothing.
        Assert.Equal(["created", "enabled", "unfocused", "paused", "quitting"], calls);
        Assert.False(probe.Exists());
        Assert.Null(Scene.Find<Probe>(includeInactive: true));
        Assert.Equal(drawn, Chance.Rules.Value());
    }
}
