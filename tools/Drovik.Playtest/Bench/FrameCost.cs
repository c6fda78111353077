namespace Drovik.Playtest.Bench;

/// <param name="District">Where the creature was.</param>
/// <param name="Bytes">Allocated on the main thread.</param>
internal readonly record struct FrameCost(
    string District,
    double Milliseconds,
    long Bytes,
    int DrawCalls,
    int Triangles
);
