namespace Kestrix.Engine;

/// <summary>The engine's clocks. All spans are in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The most that one frame counts for, however long it really took.</summary>
    public const float MaxDelta = 0.1f;

    private static float frameDelta;
    private static double unspentFixedTime;

    static Time() =>
        StaticState.ResetOnStop(() =>
        {
            Elapsed = Unscaled = unspentFixedTime = Delta = UnscaledDelta = FrameCount = 0;
            Scale = 1;
        });

    /// <summary>The game time of this frame; <see cref="FixedDelta"/> during a fixed step.</summary>
    public static float Delta { get; private set; }

    /// <summary>The length of this frame, whatever the <see cref="Scale"/>.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start: scaled, and standing still during a pause.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real time since the start, pauses and long frames included.</summary>
    public static double Unscaled { get; private set; }

    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>The device's calendar clock, which its owner can set forwards and back.</summary>
    public static TimeProvider DeviceClock { get; internal set; } = TimeProvider.System;

    public static DateTime DeviceUtcNow => DeviceClock.GetUtcNow().UtcDateTime;

    public static DateTime DeviceLocalNow => DeviceClock.GetLocalNow().DateTime;

    internal static void Pass(double seconds) => Unscaled += seconds;

    internal static void BeginFrame(double seconds)
    {
        FrameCount++;
        UnscaledDelta = (float)Math.Min(seconds, MaxDelta);
        Delta = frameDelta = UnscaledDelta * Scale;
        Elapsed += Delta;
        unspentFixedTime += Delta;
    }

    /// <summary>Begins the next fixed step that is due, or returns to the frame's time when none is.</summary>
    internal static bool TryBeginFixedStep()
    {
        var isDue = unspentFixedTime >= FixedDelta;
        unspentFixedTime -= isDue ? FixedDelta : 0;
        Delta = isDue ? FixedDelta : frameDelta;
        return isDue;
    }
}
