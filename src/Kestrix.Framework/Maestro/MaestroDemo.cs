/*
 * Wires timed waits into a dependency graph and runs it once when the component starts, so that
 * the order of the tasks can be followed in the log.
 */
namespace Kestrix.Systems.Maestro;

/// <summary>Shows the orchestrator at work in the log, on eleven tasks that only wait.</summary>
public sealed class MaestroDemo : Component
{
    protected override void WhenStarted() => Run().Forget();

    private static async Task Run()
    {
        // Only tasks that appear in more than one Add call need a variable, since each call must
        // be given the same instance.
        Module a = new ModuleA(),
            b = new ModuleB(),
            c = new ModuleC(),
            d = new ModuleD(),
            e = new ModuleE();

        var maestro = new Maestro();
        maestro.Add(b, a);
        maestro.Add(c, a);
        maestro.Add(d, b, c);
        maestro.Add(e, new ModuleF(), new ModuleG());
        maestro.Add(new ModuleH(), d, e);
        maestro.Add(new ModuleI(), c, new ModuleJ());
        maestro.Add(new ModuleK());
        maestro.OnFinished += (_, success) => Log.Info($"OnMaestroFinished, Success: {success}");

        await maestro.Start();
        Log.Info("Finished");
    }

    private abstract class Module : IOrchestrable
    {
        /// <summary>
        /// The waits last 1.1 seconds at most, so an allowance of 2 leaves them room to end in
        /// time.
        /// </summary>
        public int TimeOut => 2;

        public Task OrchestrableTask() => Wait.Seconds(Chance.Looks.Range(0.25f, 1.1f)).AsTask();
    }

    /// <summary>
    /// The log names a task by its type's full name, so a type for each keeps their lines apart.
    /// </summary>
    private sealed class ModuleA : Module;

    private sealed class ModuleB : Module;

    private sealed class ModuleC : Module;

    private sealed class ModuleD : Module;

    private sealed class ModuleE : Module;

    private sealed class ModuleF : Module;

    private sealed class ModuleG : Module;

    private sealed class ModuleH : Module;

    private sealed class ModuleI : Module;

    private sealed class ModuleJ : Module;

    private sealed class ModuleK : Module;
}
