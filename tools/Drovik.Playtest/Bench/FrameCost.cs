namespace Drovik.Playtest.Bench;

/// <param name="District">Where the creature was.</param>
/// <param name="Event">What the run was doing, or empty for plain play.</param>
/// <param name="CpuMilliseconds">Spent by every thread of the process, the driver's included.</param>
/// <param name="Bytes">Allocated on the main thread.</param>
internal readonly record struct FrameCost(
    string District,
    string Event,
    double Milliseconds,
    double CpuMilliseconds,
    long Bytes,
    int DrawCalls,
    int Triangles
);
