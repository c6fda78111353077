namespace Drovik.Testing.Monkey;

using Drovik.Testing.Monkey.Invariants;

/// <summary>
/// What a device does to a game: interrupts it, starves it, resets its clock, closes it and kills it.
/// </summary>
internal sealed class Device(HeadlessGame game, Dice dice, Watch watch)
{
    private const int FramesOfEarlyBoot = 12;

    private string? preferencesAtStart;

    private string PreferencesFile => Path.Combine(game.DataFolder, "preferences.json");

    public void Start()
    {
        preferencesAtStart = File.Exists(PreferencesFile) ? File.ReadAllText(PreferencesFile) : null;
        watch.Boot();
    }

    public void Pause() => game.Pause(AnySpan());

    public void ChangeFocus()
    {
        game.Engine.SetFocus(false);
        game.Step(dice.Pick([0, 1, 2, 90]));
        game.Engine.SetFocus(true);
    }

    public void Stutter()
    {
        for (var frames = dice.Range(1, 30); frames > 0; frames--)
        {
            game.Pass(TimeSpan.FromSeconds(dice.Pick([0, 0.05, 0.1, 0.5, 20])));
        }
    }

    public void SetClockForward() => MoveClock(AnySpan());

    public void SetClockBack() => MoveClock(-AnySpan());

    public void Restart()
    {
        watch.Quit();
        if (dice.Value() < 0.3f)
        {
            // Closed again on the loading screen, with only some of the services built.
            game.Launch();
            game.Step(dice.Range(0, FramesOfEarlyBoot));
            game.Quit();
        }

        StartLater();
    }

    public void Crash()
    {
        CrashInPlace();
        StartLater();
    }

    /// <summary>Kills the game and starts it again with the clock where it was.</summary>
    public void CrashAndStartAtOnce()
    {
        CrashInPlace();
        Start();
    }

    private void CrashInPlace()
    {
        watch.Crash();

        // Which background write of the preferences came last depends on the disk's speed. A seed must not.
        File.Delete(PreferencesFile);
        if (preferencesAtStart is not null)
        {
            File.WriteAllText(PreferencesFile, preferencesAtStart);
        }
    }

    private void StartLater()
    {
        MoveClock(dice.Value() < 0.2f ? -AnySpan() : AnySpan());
        Start();
    }

    private void MoveClock(TimeSpan by) => game.Clock.AdjustTime(game.Clock.GetUtcNow() + by);

    /// <summary>From a second to over a month, each order of magnitude as likely as the next.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Pow(10, dice.Range(0, 6.5f)));
}
