/*
 * Follows the tutorial through hunt, delivery and first upgrade, and checks at each stage where
 * the guide line points or that it is off. The steps build on each other in one game, and the
 * restarts in between show that the progress is stored.
 */
namespace Drovik.Tests.Progression;

using Drovik.Core.Spawner;
using Drovik.Player.PlayerUpgrades;
using Drovik.Tutorial;
using Kestrix.Engine.Rendering;

public sealed class TutorialTests
{
    [Fact]
    public void The_guide_line_leads_to_the_crowd_and_the_nest_and_that_delivery_pays_for_the_last_step()
    {
        using var game = TestGame.Start();
        // A delivery event that comes too early must not skip a step: the line still leads to the
        // crowd.
        Tutorial(game).TriggerEvent(TutorialEventKeys.DELIVERY_DONE);
        AssertGuidesTo(game, game.Structure<Spawner>("Picnic").Position);

        game.HuntUntilCargoIsFull();
        game.WalkTo(game.Structure<Spawner>("Picnic"));
        AssertGuidesTo(game, game.HomeNest.Position);

        game.Deliver();
        game.Restart();
        game.Step(2);
        Assert.Equal(TutorialEventKeys.UPGRADE_TUTORIAL, Tutorial(game).GetCurrentStep()?.EventKey);
        Assert.False(Line(game).IsEnabled);

        // The test hands out no resources, so this purchase succeeds only if the delivery has paid
        // enough for it.
        Assert.True(game.Buy(UpgradeName.MainCargoCapacity));
        game.Restart();
        game.Step(2);
        Assert.True(Tutorial(game).GetTutorialCompleted());
        Assert.False(Line(game).IsEnabled);
    }

    private static ITutorialService Tutorial(TestGame game) => game.Service<ITutorialService>();

    private static LineRenderer Line(TestGame game) => game.Creature.Actor.Get<LineRenderer>()!;

    private static void AssertGuidesTo(TestGame game, Vector3 target)
    {
        // The line is read only after two steps, so that it has caught up with the creature's
        // place and the current target.
        game.Step(2);
        var line = Line(game);
        Assert.Equal(
            (true, game.Creature.Actor.Position, target),
            (line.IsEnabled, line.GetPoint(0), line.GetPoint(1))
        );
    }
}
