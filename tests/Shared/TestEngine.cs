namespace Kestrix.Testing;

using Microsoft.Extensions.Time.Testing;

/// <summary>An empty engine on a stepped clock and a data folder of its own.</summary>
/// <remarks>
/// Start it inside the test method, not in the class's constructor: the test runner resets the synchronization
/// context in between, and tasks would resume on other threads.
/// </remarks>
public sealed class TestEngine : IDisposable
{
    public const double Frame = 1.0 / 60;

    private TestEngine() => Engine = StartEngine();

    public GameEngine Engine { get; private set; }

    public TestLog Log { get; } = new();

    public TemporaryFolder DataFolder { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));

    public static TestEngine Start() => new();

    public void Step(int frames = 1, double secondsEach = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(secondsEach));
            Engine.Step(secondsEach);
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / Frame));

    /// <summary>Steps until the condition holds, and fails when it does not within the game time given.</summary>
    public void RunUntil(Func<bool> condition, double withinSeconds = 10)
    {
        for (var elapsed = 0.0; !condition(); elapsed += Frame)
        {
            Assert.True(elapsed < withinSeconds, $"The condition did not hold within {withinSeconds} s.");
            Step();
        }
    }

    /// <summary>Quits, and starts an empty engine on the same data folder.</summary>
    public void Restart()
    {
        Engine.Quit();
        Engine = StartEngine();
    }

    public void Dispose()
    {
        Engine.Dispose();
        DataFolder.Dispose();
        Log.AssertNoErrors();
    }

    private GameEngine StartEngine()
    {
        Kestrix.Engine.Log.Written += Log.Record;
        return GameEngine.Start(
            new EngineOptions
            {
                DataFolder = DataFolder.Path,
                Seed = 1,
                DeviceClock = Clock,
            }
        );
    }
}
