namespace Drovik.Playtest.Bench;

/// <summary>
/// How long the calling thread has stood ready to run while every core was busy with something else: on a shared
/// machine, the part of a frame's time that is the machine's doing and not the game's.
/// </summary>
internal static class CoreWait
{
    private const string Statistics = "/proc/thread-self/schedstat";

    /// <returns>The total since the thread began, or zero where the system does not keep it.</returns>
    public static TimeSpan OfThisThread()
    {
        // Nanoseconds on a core, nanoseconds waiting for one, and the number of turns.
        var fields = File.Exists(Statistics) ? File.ReadAllText(Statistics).Split(' ') : [];
        return fields.Length > 1 && long.TryParse(fields[1], out var waited)
            ? TimeSpan.FromTicks(waited / 100)
            : TimeSpan.Zero;
    }
}
