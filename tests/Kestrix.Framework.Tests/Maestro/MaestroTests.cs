/*
 * Checks that Maestro runs steps in dependency order and reports success, failure, time-outs and
 * cycles. In Add the first step depends on the second, and steps without a dependency between them
 * run at the same time. A Step writes its name when it starts, and the constructor's handlers add
 * an entry when a branch or the whole run finishes, so Story reads as a timeline. RunToEnd starts
 * the run and drives the engine until it is over.
 */
namespace Kestrix.Framework.Tests;

using Kestrix.Systems.Maestro;

public sealed class MaestroTests
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so the maestro
    /// and the event list start fresh.
    /// </summary>
    private readonly Maestro maestro = new();
    private readonly List<string> events = [];

    public MaestroTests()
    {
        maestro.OnFinished += (_, success) => events.Add(success ? "success" : "failure");
        // The root branch carries no Step, so it is written as "root".
        maestro.OnBranchFinished += (branch, success) =>
            events.Add($"{(branch.OrchestrableObject as Step)?.AssetName ?? "root"} {(success ? "done" : "failed")}");
    }

    private string Story => string.Join(", ", events);

    [Fact]
    public void A_shared_dependency_runs_once_and_its_dependants_run_side_by_side()
    {
        using var engine = TestEngine.Start();
        var shared = NewStep("C");
        maestro.Add(NewStep("A", seconds: 1), shared);
        maestro.Add(NewStep("B"), shared);

        RunToEnd(engine);

        // C runs once for both dependants. A and B then start together; B takes no time and ends
        // first, A follows after 1 second, and the overall success is reported before the root
        // branch.
        Assert.Equal("C, C done, A, B, B done, A done, success, root done", Story);
        engine.Log.Expect(LogLevel.Info, "+Step finished task, time: 1 seconds");
    }

    /// <summary>
    /// A depends on B, which throws after 1 second. With a time-out of 0 the error fails the run
    /// and A never starts; with 5 the task ended in time, so the error becomes a warning and A
    /// runs.
    /// </summary>
    [Theory]
    [InlineData(0, "B, B failed, failure")]
    [InlineData(5, "B, B done, A, A done, success, root done")]
    public void An_error_fails_the_run_unless_the_task_ended_within_its_time_out(int timeOut, string story)
    {
        using var engine = TestEngine.Start();
        maestro.Add(NewStep("A"), NewStep("B", seconds: 1, throws: true, timeOut: timeOut));

        RunToEnd(engine);

        Assert.Equal(story, Story);
        if (timeOut > 0)
        {
            engine.Log.Expect(
                LogLevel.Warning,
                "+Step ended with an error, which is let pass: InvalidOperationException"
            );
        }
        else
        {
            ExpectFailure(engine, "Broken");
        }
    }

    [Fact]
    public void A_late_task_fails_for_good_while_the_independent_ones_go_on()
    {
        using var engine = TestEngine.Start();
        var (first, late) = (NewStep("First"), NewStep("Late", seconds: 3));
        late.TimeOut = 1;
        maestro.Add(late, first);
        maestro.Add(NewStep("Blocked"), late);
        var slow = NewStep("Slow", seconds: 2);
        maestro.Add(slow, first);
        maestro.Add(NewStep("Last"), slow);

        RunToEnd(engine);
        // First takes no time, then Late and Slow start together. Late exceeds its limit of 1
        // second, which ends the run as failed while Slow, at 2 seconds, is still busy. Blocked
        // waits on Late and never appears.
        Assert.Equal("First, First done, Late, Slow, Late failed, failure", Story);
        events.Clear();
        engine.Run(4);

        // In the extra 4 seconds Slow ends and releases Last. Late's own task also reaches its
        // end, as HasEnded shows, but its branch stays failed and is not reported again.
        Assert.Equal("Slow done, Last, Last done", Story);
        Assert.True(late.HasEnded);
        ExpectFailure(engine, "has time out while doing orchestrable task.");
    }

    /// <summary>
    /// A pair names the dependant and then its dependency. In the last row C and A wait for B, the
    /// pair BA is refused because A already depends on B, and the start order is B, C, A, with C
    /// ahead because it was added first.
    /// </summary>
    [Theory]
    [InlineData("AA", "A")]
    [InlineData("AB BA", "BA")]
    [InlineData("CB AB BA", "BCA")]
    public void A_dependency_that_would_close_a_cycle_is_refused(string dependantsAndDependencies, string startOrder)
    {
        using var engine = TestEngine.Start();
        var steps = "ABC".ToDictionary(name => name, name => NewStep($"{name}"));
        foreach (var pair in dependantsAndDependencies.Split(' '))
        {
            maestro.Add(steps[pair[0]], steps[pair[1]]);
        }

        RunToEnd(engine);

        // Start entries are the bare one-letter names; the finish entries are longer and are
        // filtered out.
        Assert.Equal(startOrder, string.Concat(events.Where(line => line.Length == 1)));
        Assert.True(maestro.Tree.IsCompleted);
        engine.Log.Expect(LogLevel.Error, "+Step cannot be added because a circular reference would occur");
    }

    [Fact]
    public void A_listener_that_throws_does_not_stall_the_run()
    {
        using var engine = TestEngine.Start();
        maestro.Add(NewStep("A"));
        // This throws for a branch that has a parent, so A's report fails while the root's passes.
        maestro.OnBranchFinished += (branch, _) => ArgumentOutOfRangeException.ThrowIfNotEqual(branch.Parent, null);

        RunToEnd(engine);

        Assert.True(maestro.Tree.IsCompleted);
        engine.Log.Expect(LogLevel.Exception, nameof(ArgumentOutOfRangeException));
    }

    [Fact]
    public void The_ready_made_boot_runs_its_listing_between_its_two_events()
    {
        using var engine = TestEngine.Start();
        var step = NewStep("A");
        // The listing holds only A; B is reached through A's dependencies and has to run before
        // it.
        step.StepDependencies = [NewStep("B")];
        var boot = new SceneObject("Boot").Add(new GameInitialization { InitStepListing = new() { Configs = [step] } });
        boot.OnBeforeInitialize += () => events.Add("before");
        boot.OnInitialize += () => events.Add("after");

        engine.RunUntil(() => boot.IsInitialized);

        Assert.Equal("before, B, A, after", Story);
    }

    [Fact]
    public void The_demonstration_completes_eleven_modules()
    {
        using var engine = TestEngine.Start();
        new SceneObject("Demo").Add<MaestroDemo>();

        // The list pattern waits until the newest log entry is "Finished", whatever came before
        // it.
        engine.RunUntil(() => engine.Log.Entries is [.., { Text: "Finished" }]);

        Assert.Equal(11, engine.Log.Entries.Count(line => line.Text.Contains("+Module")));
        engine.Log.Expect(LogLevel.Info, "OnMaestroFinished, Success: True");
    }

    /// <summary>
    /// A failed step leaves two entries: a general error and the exception with its cause.
    /// </summary>
    private static void ExpectFailure(TestEngine engine, string error)
    {
        engine.Log.Expect(LogLevel.Error, "+Step got a error while doing a task.");
        engine.Log.Expect(LogLevel.Exception, error);
    }

    private Step NewStep(string name, double seconds = 0, bool throws = false, int timeOut = 0) =>
        new(events)
        {
            AssetName = name,
            Seconds = seconds,
            Throws = throws,
            TimeOut = timeOut,
        };

    private void RunToEnd(TestEngine engine)
    {
        var run = maestro.Start();
        // The task completes successfully even when the orchestration fails; failure is told
        // through the events, so this wait also serves the failing cases.
        engine.RunUntil(() => run.IsCompletedSuccessfully);
    }

    private sealed class Step(List<string> events) : InitStepConfig
    {
        public double Seconds;
        public bool Throws;
        public bool HasEnded;

        public override async Task OrchestrableTask()
        {
            events.Add(AssetName);
            await Wait.Seconds(Seconds);
            // Set before the throw, so it shows that the work ran to its end regardless of the
            // outcome or a time-out.
            HasEnded = true;
            if (Throws)
            {
                throw new InvalidOperationException("Broken");
            }
        }
    }
}
