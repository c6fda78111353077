namespace Drovik.Testing.Monkey;

using Kestrix.Sandbox;

internal enum OutsideService
{
    Network,
    Store,
    Ads,
    Online,
    CrashReporter,
    Analytics,
    Social,
    Notifications,
    Review,
}

/// <summary>Makes the outside services fail, fall silent and recover, both during a boot and during play.</summary>
internal sealed class Outages
{
    private const float ShareOfTroubledStarts = 0.5f;

    private static readonly OutsideService[] Services = Enum.GetValues<OutsideService>();

    private readonly HashSet<OutsideService> troubledInThisRun = [];
    private readonly HeadlessGame game;
    private readonly Dice dice;

    public Outages(HeadlessGame game, Dice dice)
    {
        (this.game, this.dice) = (game, dice);
        game.Preparing += PrepareRun;
    }

    /// <summary>
    /// A failure may be reported long after the service has recovered, so this holds until the next start.
    /// </summary>
    public bool HasTroubled(OutsideService service) => troubledInThisRun.Contains(service);

    public void Change()
    {
        if (dice.Value() < 0.5f)
        {
            EndAll();
        }
        else
        {
            // These three are the ones that the player waits for.
            Break(
                dice.Pick(
                    dice.Value() < 0.6f ? [OutsideService.Network, OutsideService.Store, OutsideService.Ads] : Services
                )
            );
        }
    }

    /// <summary>Every service works again, though those of this run still count as troubled.</summary>
    public void EndAll() => Array.ForEach(Services, service => Set(service, Fault.None));

    private void PrepareRun()
    {
        troubledInThisRun.Clear();
        for (var count = dice.Value() < ShareOfTroubledStarts ? dice.Range(1, 5) : 0; count > 0; count--)
        {
            Break(dice.Pick(Services));
        }
    }

    private void Break(OutsideService service)
    {
        troubledInThisRun.Add(service);
        Set(service, dice.Pick([Fault.Fail, Fault.Silent]));
    }

    private void Set(OutsideService service, Fault fault)
    {
        var sandbox = game.Sandbox;
        if (service == OutsideService.Network)
        {
            sandbox.Network.IsReachable = fault == Fault.None;
            return;
        }

        StandIn standIn = service switch
        {
            OutsideService.Store => sandbox.Store,
            OutsideService.Ads => sandbox.Ads,
            OutsideService.Online => sandbox.Online,
            OutsideService.CrashReporter => sandbox.CrashReporter,
            OutsideService.Analytics => sandbox.Analytics,
            OutsideService.Social => sandbox.Social,
            OutsideService.Notifications => sandbox.Notifications,
            _ => sandbox.Review,
        };
        standIn.Fault = fault;
    }
}
