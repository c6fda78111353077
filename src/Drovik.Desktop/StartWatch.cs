namespace Drovik.Desktop;

using System.Diagnostics;
using System.Globalization;
using Drovik.Core;
using Drovik.UI.Screen;
using Kestrix.Desktop.Hosting;

internal static class StartWatch
{
    // The first seconds of play, and the play that follows them as the frames settle.
    private static readonly TimeSpan FirstSeconds = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan SecondsAfter = TimeSpan.FromSeconds(6);

    /// <summary>
    /// Logs the moment at which the player first sees the HUD, and then how the first seconds of play went, frame by
    /// frame as the window showed them. The start is timed by the first line.
    /// </summary>
    public static void LogFirstHud(DesktopHost host)
    {
        var wasCovered = true;
        GameInitialization.WhenInitialized(() => host.Presented += Check);

        void Check()
        {
            if (!wasCovered && Scene.Find<GameUIScreen>() is not null)
            {
                host.Presented -= Check;
                Log.Info("[Launcher] -> The HUD is on screen.");
                LogFirstSeconds(host);
            }

            // The loading screen is destroyed after it has been drawn, so its absence tells only of the next frame.
            wasCovered = Scene.Find<UILoadingScreen>() is not null;
        }
    }

    /// <summary>
    /// Logs the longest frame of the first seconds after the HUD beside the median frame of the seconds after them: a
    /// hitch that the start leaves to the player shows as the one far over the other.
    /// </summary>
    private static void LogFirstSeconds(DesktopHost host)
    {
        List<double> after = [];
        var (firstFrames, longest, longestEndedAt) = (0, TimeSpan.Zero, TimeSpan.Zero);
        var shownAt = Stopwatch.GetTimestamp();
        var lastAt = shownAt;
        host.Presented += Count;

        void Count()
        {
            var now = Stopwatch.GetTimestamp();
            var (frame, since) = (Stopwatch.GetElapsedTime(lastAt, now), Stopwatch.GetElapsedTime(shownAt, now));
            lastAt = now;
            if (since <= FirstSeconds)
            {
                firstFrames++;
                (longest, longestEndedAt) = frame > longest ? (frame, since) : (longest, longestEndedAt);
                return;
            }

            after.Add(frame.TotalMilliseconds);
            if (since < FirstSeconds + SecondsAfter || firstFrames == 0)
            {
                return;
            }

            host.Presented -= Count;
            after.Sort();
            Log.Info(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"[Launcher] -> The first {FirstSeconds.TotalSeconds:0} s of play: {firstFrames} frames, the"
                        + $" longest {longest.TotalMilliseconds:0.0} ms, ended {longestEndedAt.TotalSeconds:0.00} s after"
                        + $" the HUD; the {SecondsAfter.TotalSeconds:0} s after: {after.Count} frames, the median"
                        + $" {after[after.Count / 2]:0.0} ms."
                )
            );
        }
    }
}
