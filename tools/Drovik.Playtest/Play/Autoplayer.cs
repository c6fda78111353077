namespace Drovik.Playtest.Play;

using System.Runtime.CompilerServices;
using Drovik.Playtest.Play.Errands;

/// <summary>
/// Plays like a sensible player who spends no money and watches no ads. It reads the game's state, and acts through the
/// move stick and the pointer alone. It picks up from any save, and serves one run of the game.
/// </summary>
public sealed class Autoplayer
{
    private const double LongestGameSeconds = 4 * TimeSpan.SecondsPerHour;

    // Most pressing first. The last can always be run.
    private readonly IErrand[] errands;

    public Autoplayer(HeadlessGame game)
    {
        var hands = new Hands(game);
        var legs = new Legs(game, hands);
        var shopping = new GoShopping(game, hands, legs);
        errands =
        [
            new FollowTutorial(game, legs, shopping),
            new VisitQuestGiver(game, hands, legs),
            shopping,
            new RaidGarden(game, hands, legs),
            new GoHunting(game, legs),
        ];
    }

    /// <summary>Runs errands until the condition holds. It is asked between errands, a minute apart or so.</summary>
    /// <exception cref="PlaytestException">It did not hold in time, or an errand got stuck.</exception>
    public void PlayUntil(
        Func<bool> condition,
        double withinSeconds = LongestGameSeconds,
        [CallerArgumentExpression(nameof(condition))] string goal = ""
    )
    {
        var deadline = Time.Elapsed + withinSeconds;
        while (!condition())
        {
            if (Time.Elapsed > deadline)
            {
                throw new PlaytestException($"Not reached within {withinSeconds} s: {goal}");
            }

            _ = errands.First(errand => errand.TryRun());
        }
    }
}
