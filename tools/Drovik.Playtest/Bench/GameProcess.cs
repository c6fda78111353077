namespace Drovik.Playtest.Bench;

using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>The game as a player starts it, watched from outside.</summary>
internal sealed partial class GameProcess(string executable, string dataFolder) : IDisposable
{
    private const string HudLine = "The HUD is on screen.";

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(5);
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly Process process = Process.Start(executable, ["--data-dir", dataFolder]);

    /// <returns>The path of the executable.</returns>
    /// <exception cref="PlaytestException">The build failed.</exception>
    public static string BuildRelease()
    {
        var project = Path.Combine(AppContext.BaseDirectory, "../../../../src/Drovik.Desktop");
        string[] arguments = ["build", project, "-c", "Release", "-t:Build", "-getProperty:RunCommand"];
        using var build = new Process { StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true } };
        build.Start();
        var output = build.StandardOutput.ReadToEnd().Trim();
        build.WaitForExit();
        return build.ExitCode == 0 ? output : throw new PlaytestException($"The game does not build. {output}");
    }

    /// <summary>The time from the start until the log tells that a frame with the HUD has been presented.</summary>
    /// <exception cref="PlaytestException">The game ended or hung first.</exception>
    public TimeSpan AwaitHud()
    {
        while (!ReadLog().Contains(HudLine))
        {
            if (process.WaitForExit(Glance) || age.Elapsed > LongestStart)
            {
                throw new PlaytestException("The game did not get to its HUD.");
            }
        }

        return age.Elapsed;
    }

    /// <summary>
    /// Waits for the log to tell how the first seconds after the HUD went, in the window as the player saw them.
    /// </summary>
    /// <returns>The longest frame of those seconds and the median frame of the seconds after, in milliseconds.</returns>
    /// <exception cref="PlaytestException">The game ended or hung first.</exception>
    public (double Longest, double Median) AwaitFirstSeconds()
    {
        Match told;
        while (!(told = FirstSecondsTold().Match(ReadLog())).Success)
        {
            if (process.WaitForExit(Glance) || age.Elapsed > LongestStart)
            {
                throw new PlaytestException("The game did not tell of its first seconds of play.");
            }
        }

        return (Milliseconds(told.Groups["longest"]), Milliseconds(told.Groups["median"]));

        static double Milliseconds(Group number) => double.Parse(number.Value, CultureInfo.InvariantCulture);
    }

    /// <summary>The most resident memory that it has had since its start.</summary>
    /// <exception cref="PlaytestException">The game has ended.</exception>
    public long PeakBytes =>
        process.HasExited ? throw new PlaytestException("The game ended by itself.") : Refreshed().PeakWorkingSet64;

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private Process Refreshed()
    {
        process.Refresh();
        return process;
    }

    [GeneratedRegex(
        @"The first 3 s of play: .*the longest (?<longest>[0-9]+\.[0-9]) ms.*the median (?<median>[0-9]+\.[0-9]) ms"
    )]
    private static partial Regex FirstSecondsTold();

    private string ReadLog()
    {
        var path = Path.Combine(dataFolder, "game.log");
        if (!File.Exists(path))
        {
            return "";
        }

        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
