namespace Drovik.Testing.Monkey;

using System.Security.Cryptography;
using System.Text;
using Drovik.Persistence;
using Drovik.Testing.Monkey.Invariants;
using Kestrix;

/// <summary>
/// One seed's play: antic after antic, each picked by weight, with the invariants watched in every frame.
/// </summary>
public sealed class MonkeyRun : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly HeadlessGame game;
    private readonly Dice dice;
    private readonly Watch watch;
    private readonly Device device;
    private readonly List<Habit> inTheWorld;
    private readonly List<Habit> inAPopup;

    public MonkeyRun(int seed)
    {
        game = new HeadlessGame(folder.Path, seed);

        // Not the game's own sequence of numbers, which starts from the seed as well.
        dice = new Dice(~seed);
        var outages = new Outages(game, dice);
        watch = new Watch(game, outages, Tally);
        device = new Device(game, dice, watch);
        var fingers = new Fingers(game, dice);
        var errands = new Errands(game, dice, fingers, Tally);
        var killer = new WriteKiller(game, dice, device, watch, outages, Tally);

        Habit[] anywhere =
        [
            new("click anywhere", 8, fingers.ClickAnywhere),
            new("drag", 4, fingers.Drag),
            new("steer", 6, fingers.Steer),
            new("pause", 2, device.Pause),
            new("focus change", 2, device.ChangeFocus),
            new("long frames", 3, device.Stutter),
            new("clock set forward", 0.8f, device.SetClockForward),
            new("clock set back", 0.5f, device.SetClockBack),
            new("outage or recovery", 2, outages.Change),
            new("restart", 0.35f, device.Restart),
            new("crash", 0.2f, device.Crash),
        ];
        inTheWorld =
        [
            .. anywhere,
            new("click", 18, fingers.Click),
            new("double click", 6, fingers.DoubleClick),
            new("Esc", 4, game.PressBack),
            new("hunt", 8, errands.Hunt),
            new("delivery", 3, errands.Deliver),
            new("visit", 10, errands.Visit),
            new("quest errand", 6, errands.FollowQuest),
            new("kill inside a write", 5, killer.KillWhileBuying),
        ];
        inAPopup =
        [
            .. anywhere,
            new("click", 120, fingers.Click),
            new("double click", 35, fingers.DoubleClick),
            new("Esc", 22, game.PressBack),
            new("Esc until free", 3, game.ProveCreatureMoves),
            new("wait", 12, () => game.Run(dice.Range(1f, 6f))),
        ];
    }

    public Tally Tally { get; } = new();

    /// <summary>What the monkey is doing, or was doing when it met a fault.</summary>
    public string Antic { get; private set; } = "first start";

    public TimeSpan Played => watch.Played;

    /// <exception cref="PlaytestException">An invariant was broken.</exception>
    public void Play(double minutes, Action? afterAntic = null)
    {
        game.Preparing += WriteFirstSave;
        device.Start();
        Tally.Count("The game", "level at the start", game.Player.CurrentLevel);

        while (Played.TotalMinutes < minutes)
        {
            Perform((game.Foreground is null ? inTheWorld : inAPopup).GetRandomWeight(dice));

            // Often no time at all, so that the next antic lands in the middle of a transition.
            game.Step(dice.Range(0, 3) == 0 ? 0 : dice.Range(1, 40));
            afterAntic?.Invoke();
        }

        Antic = "last look";
        game.ProveCreatureMoves();
        device.Restart();
    }

    /// <summary>The same for two runs of a seed, and all but surely different if they parted ways.</summary>
    public string Fingerprint()
    {
        // The user's identifier is made afresh by each installation.
        var lines = File.ReadLines(game.SavePath)
            .Where(line => !line.Contains(nameof(GamePersistence.AnalyticsUserId)));
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(lines)));
        return Convert.ToHexStringLower(hash.AsSpan(0, 4));
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    private void Perform(Habit? habit)
    {
        if (habit is not null)
        {
            Antic = habit.Name;
            Tally.Count("The monkey", habit.Name);
            habit.Perform();
            watch.AfterAntic();
        }
    }

    private void WriteFirstSave()
    {
        game.Preparing -= WriteFirstSave;
        SaveFile.Write(game.DataFolder, RandomSave.Roll(dice));
    }

    private sealed record Habit(string Name, float Weight, Action Perform) : IRandomWeight;
}
