namespace Drovik.Playtest.Play.Errands;

using Drovik.Entities.Npc;
using Drovik.Tutorial;

/// <summary>Does what the tutorial asks: fills the cargo, carries it to the nest, and buys an upgrade.</summary>
public sealed class FollowTutorial(HeadlessGame game, Legs legs, GoShopping shopping) : IErrand
{
    private const float CrowdRadius = 2;

    private readonly ITutorialService tutorial = game.Service<ITutorialService>();

    public bool TryRun()
    {
        switch (tutorial.GetTutorialCompleted() ? null : tutorial.GetCurrentStep())
        {
            case { EventKey: TutorialEventKeys.CARGO_FULL } step:
                Overfill(step);
                return true;
            case { EventKey: TutorialEventKeys.DELIVERY_DONE }:
                legs.Unload();
                return true;
            case not null when Counter.Hud.Wares.Exists(ware => ware.IsAffordableBy(game.Player)):
                shopping.BuyAt(Counter.Hud);
                return true;
            default:
                return false;
        }
    }

    private void Overfill(TutorialStepConfig step)
    {
        bool IsDone() => tutorial.GetCurrentStep() != step;

        legs.WalkTo(step.TargetPosition, CrowdRadius);
        legs.Hunt(_ => true, until: IsDone);

        // The game calls the cargo full only when someone who does not fit comes within reach.
        var people = game.Npcs.Select(npc => npc.Actor).OfType<NpcActor>().Where(game.CanReach);
        foreach (var someone in people.OrderBy(game.WayTo).ToList().TakeWhile(_ => !IsDone()))
        {
            legs.WalkTo(someone.Position, CrowdRadius);
        }
    }
}
