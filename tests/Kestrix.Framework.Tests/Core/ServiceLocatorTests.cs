/*
 * Checks registering, finding and removing services by interface type, and the notifications
 * around them. Greeter is the sample service and writes to a list when disposed, so its disposal
 * can be ordered against the subscribers' calls. Registrations live in static state of
 * ServiceLocator, which an engine restart has to clear. Misuse throws, while a missing service
 * only gives a warning.
 */
namespace Kestrix.Framework.Tests;

public sealed class ServiceLocatorTests
{
    private interface IGreeter;

    [Fact]
    public void A_service_is_found_until_the_engine_stops_and_only_a_lookup_warns_of_a_miss()
    {
        using var engine = TestEngine.Start();
        var greeter = new Greeter([]);
        ServiceLocator.Register<IGreeter>(greeter);
        Assert.Same(greeter, ServiceLocator.GetService<IGreeter>());

        engine.Restart();

        Assert.False(ServiceLocator.IsServiceReady<IGreeter>());
        Assert.False(ServiceLocator.TryGetService<IGreeter>(out _));
        engine.Log.Expect(LogLevel.Warning, "[ServiceLocator] Failed to get service of type \"IGreeter\"");
        // Once the expected warning is accounted for the log must be empty, so of the two calls
        // above just one reports the miss.
        Assert.Empty(engine.Log.Entries);
    }

    [Fact]
    public void Misuse_is_refused_and_leaves_the_first_service()
    {
        using var engine = TestEngine.Start();
        var first = new Greeter([]);
        ServiceLocator.Register<IGreeter>(first);

        Assert.EndsWith("a null instance", Refusal(() => ServiceLocator.Register<IGreeter>(null)));
        // The type argument is inferred as the class Greeter, and a class is not accepted as a
        // service type.
        Assert.EndsWith("service interfaces", Refusal(() => ServiceLocator.Register(first)));
        Assert.EndsWith(
            "IGreeter is already registered.",
            Refusal(() => ServiceLocator.Register<IGreeter>(new Greeter([])))
        );
        // A refused registration must not replace or remove the service already in place.
        Assert.Same(first, ServiceLocator.GetService<IGreeter>());

        static string Refusal(Action misuse) => Assert.Throws<InvalidOperationException>(misuse).Message;
    }

    [Fact]
    public void Subscribers_run_newest_first_despite_a_failure_and_go_with_the_service()
    {
        using var engine = TestEngine.Start();
        List<string> calls = [];
        Action<object> withdrawn = _ => calls.Add("withdrawn");
        ServiceLocator.SubscribeRegisterFor<IGreeter>(_ => calls.Add("old"));
        // This subscriber sits between "old" and "new". Its exception must be logged without
        // keeping "old", which runs after it, from being called.
        ServiceLocator.SubscribeRegisterFor<IGreeter>(_ => throw new InvalidOperationException("Broken"));
        ServiceLocator.SubscribeRegisterFor<IGreeter>(_ => calls.Add("new"));
        ServiceLocator.SubscribeRegisterFor<IGreeter>(withdrawn);
        ServiceLocator.UnsubscribeRegisterFor<IGreeter>(withdrawn);
        ServiceLocator.SubscribeUnregisterFor<IGreeter>(_ => calls.Add("leaving"));

        ServiceLocator.Register<IGreeter>(new Greeter(calls));
        ServiceLocator.UnRegister<IGreeter>(autoDispose: true);
        ServiceLocator.Register<IGreeter>(new Greeter(calls));
        ServiceLocator.UnRegister<IGreeter>(autoDispose: false);

        // The first round gives new, old, leaving, disposed. The second adds nothing: the
        // subscribers went with the first service, and autoDispose is false.
        Assert.Equal(["new", "old", "leaving", "disposed"], calls);
        engine.Log.Expect(LogLevel.Exception, "Broken");
    }

    private sealed class Greeter(List<string> calls) : IGreeter, IDisposable
    {
        public void Dispose() => calls.Add("disposed");
    }
}
