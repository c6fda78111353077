namespace Drovik.Playtest.Bench;

/// <summary>
/// How long threads have stood ready to run while every core was busy with something else: on a shared machine, the
/// part of a frame's time that is the machine's doing and not the game's.
/// </summary>
internal static class CoreWait
{
    private const string Threads = "/proc/self/task";

    /// <summary>What every thread of the process has run and waited for a core since it began, at one moment.</summary>
    /// <param name="Caller">The calling thread's time on a core and time waiting for one.</param>
    /// <param name="Others">Each other thread's, by its id.</param>
    public sealed record Reading(
        (TimeSpan Ran, TimeSpan Waited) Caller,
        Dictionary<int, (TimeSpan Ran, TimeSpan Waited)> Others
    )
    {
        /// <summary>
        /// How much later the other threads' shared work ended for their waits since the earlier reading: what they
        /// waited in all, spread over those that ran. The driver's workers take their pieces of a frame from one
        /// queue, so a worker kept from a core leaves its share to the others rather than holding the frame up by
        /// its whole wait.
        /// </summary>
        public TimeSpan OthersSince(Reading earlier)
        {
            var (waited, running) = (TimeSpan.Zero, 0);
            foreach (var (id, now) in Others)
            {
                if (earlier.Others.TryGetValue(id, out var then) && now.Ran > then.Ran)
                {
                    waited += now.Waited - then.Waited;
                    running++;
                }
            }

            return running == 0 ? TimeSpan.Zero : waited / running;
        }
    }

    /// <returns>
    /// The reading of this moment; zeros where the system does not keep it. Reading makes garbage and takes time, so
    /// it is taken outside what it measures.
    /// </returns>
    public static Reading Read()
    {
        var caller = CallerId();
        var others = new Dictionary<int, (TimeSpan, TimeSpan)>();
        (TimeSpan, TimeSpan) callers = default;
        if (!Directory.Exists(Threads))
        {
            return new(callers, others);
        }

        foreach (var folder in Directory.EnumerateDirectories(Threads))
        {
            if (int.TryParse(Path.GetFileName(folder), out var id) && Statistics(folder) is { } times)
            {
                if (id == caller)
                {
                    callers = times;
                }
                else
                {
                    others[id] = times;
                }
            }
        }

        return new(callers, others);
    }

    private static int CallerId() =>
        int.TryParse(Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget), out var id) ? id : 0;

    // The file holds nanoseconds on a core, nanoseconds waiting for one, and the number of turns.
    private static (TimeSpan Ran, TimeSpan Waited)? Statistics(string folder)
    {
        try
        {
            return
                File.ReadAllText(Path.Combine(folder, "schedstat")).Split(' ') is [var ran, var waited, ..]
                && long.TryParse(ran, out var onCore)
                && long.TryParse(waited, out var ready)
                ? (TimeSpan.FromTicks(onCore / 100), TimeSpan.FromTicks(ready / 100))
                : null;
        }
        catch (IOException)
        {
            // The thread ended between listing and reading.
            return null;
        }
    }
}
