/*
 * Plays quests through IQuestSystem: one from acceptance to its single payment across restarts,
 * the camera's visit to the targets of each quest, and the button over the quest giver. The
 * helpers look up the system, the giver and the objective at each call, because the game is
 * restarted in the middle of a test. Objective needs exactly one active quest with exactly one
 * objective, so it works only between acceptance and collection.
 */
namespace Drovik.Tests.Progression;

using Drovik.Core.Camera;
using Drovik.Core.Spawner;
using Drovik.Entities.Npc;
using Drovik.Player.PlayerResources;
using Drovik.Quest;
using Kestrix.Engine.Content;

public sealed class QuestTests
{
    private static QuestConfig Errand => ContentLibrary.Get<QuestConfig>("Quest1Config");

    [Fact]
    public void A_quest_survives_a_restart_with_its_count_and_marks_and_pays_once()
    {
        using var game = TestGame.Start();
        game.Run(5);
        Quests(game).AcceptQuest(Errand);
        // Two empty lists would be equal too, so the comparison that follows proves something only
        // if a mark is there.
        Assert.NotEmpty(Marked(game));
        Assert.Equal(Targets(game), Marked(game));
        // Catching someone of another kind earns experience but must leave the quest's count at 0.
        game.HuntUntil(() => game.Player.TotalXp > 0, isWanted: npc => npc.NpcConfig.AssetName == "Picnicker");
        Assert.Equal(0, Objective(game).CurrentAmount);
        game.HuntUntil(() => Objective(game).CurrentAmount >= 2, isWanted: IsFarmer);
        Assert.False(Quests(game).CollectQuest(Errand));
        game.JumpTo(game.HomeNest.Position);
        // The hunt stops at 2 or more, so the count is read once the creature is home, not assumed
        // to be 2.
        var count = Objective(game).CurrentAmount;

        game.Restart();
        game.Run(5);
        Assert.Equal(count, Objective(game).CurrentAmount);
        Assert.NotEmpty(Marked(game));
        // The lists are compared in order, so the marks must be on exactly the people of the one
        // spawner, without a stray or a gap.
        Assert.Equal(Targets(game), Marked(game));

        game.HuntUntil(() => Objective(game).IsCompleted, isWanted: IsFarmer);
        Assert.Empty(Marked(game));
        Assert.True(game.Saved.Player.ActiveQuests.Single().IsCompleted);

        game.Restart();
        Assert.True(Quests(game).CollectQuest(Errand));
        Assert.False(Quests(game).CollectQuest(Errand));
        // A crash in place of an orderly quit: the collection must already be stored by now, or
        // the next start would pay again.
        game.Crash();
        game.Restart();
        Assert.False(Quests(game).CollectQuest(Errand));
        // The errand has one kind of reward. A second payment would show here as twice the amount.
        Assert.Equal(Errand.Rewards.Values.Single(), game.Amount(PlayerResourceName.GreenGem));
        Assert.False(Giver(game).SceneObject.IsActive);
    }

    [Fact]
    public void Every_quest_shows_its_own_targets_once()
    {
        using var game = Scenario.Deserted();
        var quests = Scene.FindAll<QuestGiverActor>().ConvertAll(giver => giver.Config.QuestConfig);
        // Fails if a quest has no giver or two of them. The enum's names come in the order of
        // their values, so those have to be in sorted order as well.
        Assert.Equal(Enum.GetNames<QuestName>(), quests.Select(quest => quest.AssetName).Order());
        foreach (var quest in quests)
        {
            Quests(game).AcceptQuest(quest);
            Quests(game).ShowTarget(quest);
            game.Step();

            // The live camera sits somewhere below the spawner it shows, so the search goes up
            // through its parents.
            var shown = game.Camera.CameraBrain.LiveCamera!.SceneObject.GetInParents<Spawner>()!;
            Assert.Same(((NpcKillQuestObjectiveConfig)quest.Objectives[0]).TargetNpc, shown.SpawnerConfig!.npcConfig);
            game.RunUntil(() => game.Camera.State == CameraState.Player);

            Quests(game).ShowTarget(quest);
            // The first showing has ended by itself; asking again for the same quest must leave
            // the camera with the player.
            Assert.Equal(CameraState.Player, game.Camera.State);
        }
    }

    [Fact]
    public void A_giver_offers_its_button_from_the_required_level_until_the_reward_is_collected()
    {
        using var game = Scenario.Deserted(prepare: _ => Errand.RequiredLevel = 2);
        var giver = Giver(game);
        game.JumpTo(giver.Position - 3 * Vector3.UnitZ);
        Assert.Null(game.WidgetOver(giver));
        Assert.False(giver.QuestMark.IsActive);

        // The creature leaves before it gains the level and then returns, so that it approaches
        // the giver anew at level 2.
        game.JumpTo(game.HomeNest.Position);
        game.ReachLevel(2);
        game.JumpTo(giver.Position - 3 * Vector3.UnitZ);
        game.Click(game.WidgetOver(giver)!);
        game.RunUntil(() => Quests(game).TryGetActiveQuestFor(Errand, out _));

        // Nobody is there to be hunted on the deserted island, so the count is set to its target
        // by hand.
        Objective(game).CurrentAmount = Objective(game).TargetAmount;
        Quests(game).CollectQuest(Errand);
        game.Step();
        Assert.Null(game.WidgetOver(giver));
        Assert.False(giver.SceneObject.IsActive);
    }

    private static IQuestSystem Quests(TestGame game) => game.Service<IQuestSystem>();

    private static QuestGiverActor Giver(TestGame game) => game.Structure<QuestGiverActor>("FarmerQuestGiver");

    private static QuestObjective Objective(TestGame game) =>
        ((QuestSystem)Quests(game)).ActiveQuests.Single().Objectives.Single();

    private static bool IsFarmer(Npc npc) => npc.NpcConfig.AssetName == "Farmer";

    private static List<Npc> Targets(TestGame game) => game.Structure<Spawner>("SouthFarmers").Npcs;

    private static List<Npc> Marked(TestGame game) => [.. game.Npcs.Where(npc => npc.Actor!.QuestMark.IsActive)];
}
