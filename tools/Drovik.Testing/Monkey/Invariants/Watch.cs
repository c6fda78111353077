namespace Drovik.Testing.Monkey.Invariants;

using Drovik.UI.Screen;
using Kestrix.Systems.ScreenFlow;

/// <summary>
/// Holds the game to its invariants, from run to run. A broken one is thrown as a <see cref="PlaytestException"/> out
/// of the step in which it was seen.
/// </summary>
internal sealed class Watch
{
    private const double LongestBootSeconds = 30;

    private readonly HeadlessGame game;
    private readonly Tally tally;
    private readonly LogCheck log;
    private readonly SaveCheck save;
    private Action? checkPlay;

    public Watch(HeadlessGame game, Outages outages, Tally tally)
    {
        (this.game, this.tally) = (game, tally);
        log = new LogCheck(game, outages, tally, () => IsKilled);
        save = new SaveCheck(game);
        game.Preparing += () =>
        {
            checkPlay = null;
            game.Engine.Drawing += CheckFrame;
        };
    }

    public TimeSpan Played { get; private set; }

    /// <summary>Set while the game is being killed inside a write: what it then fails to keep is excused.</summary>
    public WriteKill? Kill { get; set; }

    private bool IsKilled => Kill is { HasStruck: true };

    private static bool IsHudUp => HeadlessGame.IsBooted && ScreenFlow.Instance?.CurrentScreenInstance is GameUIScreen;

    public void Boot()
    {
        game.Launch();
        save.CheckProgress();
        game.RunUntil(() => IsHudUp, LongestBootSeconds, goal: "the HUD, after a start");
        save.CheckWorld();

        Sightings.CountInto(tally, game);
        checkPlay = new AmountCheck(game).Check;
        checkPlay += new FreedomCheck(game).Check;
        checkPlay += new PurchaseCheck(game, () => IsKilled).Check;
    }

    public void Quit()
    {
        save.QuitAndCheck();
        log.Check();
    }

    public void Crash()
    {
        game.Crash();
        Kill?.Dispose();
        Kill = null;
        save.ExpectWhatIsStored();
    }

    /// <summary>What costs too much to check in every frame.</summary>
    public void AfterAntic()
    {
        Invariant.Require(IsHudUp, "The HUD has gone.");
        game.ProveWayHomeIsOpen();
    }

    private void CheckFrame()
    {
        Played += TimeSpan.FromSeconds(Time.UnscaledDelta);
        log.Check();
        checkPlay?.Invoke();
    }
}
