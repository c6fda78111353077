/*
 * Boots a headless game with the loading jobs switched on or off, and gathers from its log which
 * jobs reported their end and with what number.
 */
namespace Drovik.Desktop.Tests;

using Drovik.Desktop.Loading;
using Drovik.Testing;

public sealed class LoadingJobsTests
{
    private const string Origin = "[Loading] -> ";

    /// <summary>
    /// The names stand in sorted order, because the test sorts what it gathered before comparing.
    /// </summary>
    public static TheoryData<bool, string[]> Switches =>
        new() { { true, ["garbage collected", "ground", "popups prepared", "popups rehearsed"] }, { false, [] } };

    [Theory]
    [MemberData(nameof(Switches))]
    public void The_boot_runs_the_jobs_on_its_moments_to_their_end_and_the_switch_starts_none(bool isOn, string[] ended)
    {
        using var folder = new TemporaryFolder();
        using var game = new HeadlessGame(folder.Path);
        Dictionary<string, int> counts = [];
        game.Logged += entry =>
        {
            if (entry.Text.StartsWith(Origin, StringComparison.Ordinal) && entry.Text.IndexOf(':') is > 0 and var end)
            {
                // Takes the name up to the colon and the number after it: "[Loading] -> ground: 12
                // items" would give "ground" and 12.
                counts[entry.Text[Origin.Length..end]] = int.Parse(entry.Text[(end + 2)..].Split(' ')[0]);
            }
        };

        game.Launch();
        new LoadingJobs(isOn).StartInScene();
        game.RunUntil(() => HeadlessGame.IsBooted, withinSeconds: 60);
        // With the switch off nothing is expected and this wait is over at once. The 60 steps
        // after it give a job that should not have started time to show itself.
        game.RunUntil(() => counts.Count >= ended.Length);
        game.Step(60);

        Assert.Equal(ended, counts.Keys.Order());
        Assert.All(counts, job => Assert.True(job.Value > 0, job.Key));
    }
}
