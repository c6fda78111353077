namespace Kestrix;

/// <summary>
/// A moment of the start at which the host may put work behind the loading screen, such as preparing the popups.
/// Whoever reaches the moment awaits the work; with none put there, it goes straight on. The work is let go when the
/// engine stops.
/// </summary>
/// <typeparam name="T">What the work is handed: whoever reached the moment.</typeparam>
public sealed class BootHook<T>
{
    private readonly List<Func<T, Task>> work = [];

    /// <remarks>Make each one once, as a static field.</remarks>
    public BootHook() => StaticState.ResetOnStop(work.Clear);

    /// <summary>Puts work at the moment, for every time that it is reached in this run of the engine.</summary>
    public void Add(Func<T, Task> each) => work.Add(each);

    /// <summary>Starts, in the order added, all the work put at the moment.</summary>
    /// <returns>What ends once all of it has.</returns>
    public Task Reach(T reacher) =>
        work.Count == 0 ? Task.CompletedTask : Task.WhenAll(work.ConvertAll(each => each(reacher)));
}
