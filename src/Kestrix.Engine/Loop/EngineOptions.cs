namespace Kestrix.Engine;

/// <summary>What a run takes from the world outside. The same options and input give the same run.</summary>
public sealed record EngineOptions
{
    /// <summary>Where the save, the preferences and the logs live.</summary>
    public required string DataFolder { get; init; }

    public required int Seed { get; init; }

    public TimeProvider DeviceClock { get; init; } = TimeProvider.System;
}
