namespace Drovik.Playtest.Bench;

/// <param name="District">Where the creature was.</param>
/// <param name="Event">What the run was doing, or empty for plain play.</param>
/// <param name="WaitingMilliseconds">Of the time, what the main thread stood ready while no core was free.</param>
/// <param name="OthersWaitingMilliseconds">
/// Of the time, how much later the other threads' work ended for their waits for a core.
/// </param>
/// <param name="CpuMilliseconds">Spent by every thread of the process, the driver's included.</param>
/// <param name="MainCpuMilliseconds">Spent by the main thread, on the game and the driver's work that is not shared out.</param>
/// <param name="Bytes">Allocated on the main thread.</param>
/// <param name="CompilingMilliseconds">Of the time, what the main thread spent compiling code run for the first time.</param>
/// <param name="DrawingMilliseconds">Of the time, what the main thread spent handing the frame's picture to the driver.</param>
/// <param name="CollectingMilliseconds">Of the time, how long the runtime held the game's threads still to collect garbage.</param>
internal readonly record struct FrameCost(
    string District,
    string Event,
    double Milliseconds,
    double WaitingMilliseconds,
    double OthersWaitingMilliseconds,
    double CpuMilliseconds,
    double MainCpuMilliseconds,
    long Bytes,
    int DrawCalls,
    int Triangles,
    double CompilingMilliseconds,
    double CollectingMilliseconds,
    double DrawingMilliseconds
)
{
    /// <summary>The time less the threads' waits for a core, which a quiet machine would not have made.</summary>
    public double OwnMilliseconds => Milliseconds - WaitingMilliseconds - OthersWaitingMilliseconds;
}
