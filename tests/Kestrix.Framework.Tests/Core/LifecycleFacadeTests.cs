/*
 * Checks how LifecycleFacade turns engine frames into events that plain code can subscribe to.
 * Handlers append to the shared calls list, and the tests compare its order after stepping the
 * engine. The facade creates its own scene object on first access, so the engine must be running
 * by then.
 */
namespace Kestrix.Framework.Tests;

public sealed class LifecycleFacadeTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void It_is_created_on_demand_and_passes_on_the_frame_ahead_of_older_components()
    {
        using var engine = TestEngine.Start();
        // This component exists before the facade, yet its update is expected after the facade's,
        // so creation order does not decide.
        new SceneObject("Older").Add(new Ticker(calls));
        ILifecycleFacade facade = LifecycleFacade.Instance;
        facade.OnFixedUpdate += () => calls.Add("fixed");
        facade.OnUpdate += () => calls.Add("update");
        facade.OnLateUpdate += () => calls.Add("late");
        facade.OnApplicationFocused += hasFocus => calls.Add($"focus {hasFocus}");
        facade.OnApplicationPaused += isPaused => calls.Add($"pause {isPaused}");
        Action<string> record = calls.Add;
        var worker = new Thread(() => facade.Execute(() => record.FireInMainThread("queued")));
        worker.Start();
        // Joining guarantees that the action is queued before the frame starts; it then runs
        // between the fixed and the normal update.
        worker.Join();

        // The frame is long enough for one fixed update, which gives the single "fixed" entry.
        engine.Step(secondsEach: 0.03);

        var host = Assert.Single(Scene.FindAll<LifecycleFacade>()).SceneObject;
        Assert.Equal(("LifecycleFacade", true), (host.Name, host.IsPersistent));
        engine.Engine.Quit();
        Assert.Equal(["fixed", "queued", "update", "component", "late", "focus False", "pause True"], calls);
    }

    [Fact]
    public void An_update_runs_over_the_subscribers_as_they_stood_when_it_began()
    {
        using var engine = TestEngine.Start();
        var facade = LifecycleFacade.Instance;
        facade.OnUpdate += Twice;
        facade.OnUpdate += Once;
        facade.OnUpdate += Twice;

        engine.Step(2);

        // The first frame gives twice, once, twice: the last Twice still runs although Once has
        // just removed it. The second frame has the remaining Twice and the added handler.
        Assert.Equal(["twice", "once", "twice", "twice", "added"], calls);

        void Twice() => calls.Add("twice");

        void Once()
        {
            calls.Add("once");
            facade.OnUpdate += () => calls.Add("added");
            facade.OnUpdate -= Twice;
            facade.OnUpdate -= Once;
        }
    }

    private sealed class Ticker(List<string> calls) : Component
    {
        protected override void Update() => calls.Add("component");
    }
}
