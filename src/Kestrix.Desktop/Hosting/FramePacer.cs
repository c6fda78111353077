namespace Kestrix.Desktop.Hosting;

using static SDL.SDL3;

/// <summary>Measures real time between frames, and holds them to a rate.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private double lastLap = Now;
    private double nextFrame = Now;

    private static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    /// <summary>The seconds since the last call.</summary>
    public double Lap()
    {
        var previous = lastLap;
        lastLap = Now;
        return lastLap - previous;
    }

    public void WaitForNextFrame(double framesPerSecond)
    {
        // A late frame moves the schedule: hurrying to make up for it would show as a second stutter.
        var now = Now;
        nextFrame = Math.Max(now, nextFrame + 1 / framesPerSecond);
        SDL_DelayNS((ulong)((nextFrame - now) * NanosecondsPerSecond));
    }
}
