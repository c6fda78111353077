/*
 * Plays two small popups through from opening to result: a quest from its giver to its reward, and
 * the haptics switch across a crash. Both go by way of real clicks and then read the popup, the
 * player's amounts or the reopened popup.
 */
namespace Drovik.Tests.Interface;

using Drovik.Entities.Npc;
using Drovik.Player.PlayerResources;
using Drovik.Quest;
using Drovik.UI.Popup;

public sealed class SmallPopupTests
{
    [Fact]
    public void A_quest_goes_from_its_giver_to_its_reward()
    {
        using var game = TestGame.Start();
        var giver = game.Structure<QuestGiverActor>("VillagerQuestGiver");
        var (config, villager) = (game.Asset<QuestConfig>("NpcKillQuestConfig"), game.Asset<NpcConfig>("Villager"));

        var popup = game.OpenAt<UIQuestPopup>(giver, distance: 3);
        Assert.StartsWith("0/", popup.Progress.Text);
        Assert.False(popup.CollectButton.IsInteractable);
        Assert.True(game.Service<IQuestSystem>().TryGetActiveQuestFor(config, out var quest));
        Assert.True(quest.PendingShowTargets);
        game.CloseByButton(popup);
        // The targets wait to be shown for as long as the popup is open; closing it is what clears
        // the flag.
        Assert.False(quest.PendingShowTargets);

        game.HuntUntil(() => quest.Objectives[0].IsCompleted, isWanted: npc => npc.NpcConfig == villager);
        // Leaves time after the hunt before walking back to the giver, where the popup is opened
        // afresh.
        game.Run(10);
        popup = game.OpenAt<UIQuestPopup>(giver, distance: 3);
        var meat = game.Amount(PlayerResourceName.RedMeat);
        game.Click(popup.CollectButton);
        game.Settle();

        // Single also requires the quest to have just one reward, which is paid in red meat on top
        // of what was held before the click.
        Assert.Equal(meat + config.Rewards.Values.Single(), game.Amount(PlayerResourceName.RedMeat));
        Assert.Equal(0, game.OpenPopups);
    }

    [Fact]
    public void The_haptics_switch_is_saved_at_once_and_shown_again()
    {
        using var game = TestGame.Start();
        var popup = game.OpenBy<UISettingsPopup>(game.Hud.SettingsButton);
        Assert.True(popup.HapticFeedbackToggle.Value);

        game.Click(popup.HapticFeedbackToggle);
        game.CloseByButton(popup);
        Assert.Equal(0, game.OpenPopups);
        // A crash instead of a quit, so the switch survives only if it was saved when it was
        // changed.
        game.Crash();
        game.Restart(after: TimeSpan.FromMinutes(1));

        Assert.False(game.OpenBy<UISettingsPopup>(game.Hud.SettingsButton).HapticFeedbackToggle.Value);
    }
}
