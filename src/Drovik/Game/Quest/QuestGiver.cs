/*
 * Connects a quest to its giver's button, mark and scene object in the world. The quest is read
 * through the actor, so BindActor must run before IsActive is asked or a collected quest is
 * reported. From then on, LeaveIfCollected takes the giver away as soon as its quest is collected.
 */
namespace Drovik.Quest;

using Drovik.Player;
using Drovik.Structure;
using Drovik.UI.Popup.Controllers;
using Kestrix;
using Kestrix.UI;

/// <summary>Offers one quest, and leaves the world once its reward is collected.</summary>
public sealed class QuestGiver : IStructure<QuestGiverActor>, IWorldButtonOwner
{
    private readonly IPlayerService playerService;
    private readonly IQuestSystem questSystem;

    public QuestGiver(IPlayerService playerService, IQuestSystem questSystem)
    {
        this.playerService = playerService;
        this.questSystem = questSystem;
        Button = new WorldButton(this, OpenPopup, isAvailable: () => IsActive);
        // The event comes for other givers' quests too, so the handler checks its own quest.
        questSystem.OnQuestCollected += (_, _) => LeaveIfCollected();
    }

    public QuestGiverActor Actor { get; private set; } = null!;

    public WorldButton Button { get; }

    public UIFollowTransform? UiObject => Actor.Config.OpenFarmButton;

    /// <summary>
    /// Stays true while the quest runs, so the player can come back for the reward.
    /// </summary>
    public bool IsActive => playerService.Player.CurrentLevel >= QuestConfig.RequiredLevel && !IsCollected;

    private QuestConfig QuestConfig => Actor.Config.QuestConfig;

    private bool IsCollected => questSystem.IsQuestCompletedAndCollected(QuestConfig);

    public void BindActor(QuestGiverActor actor)
    {
        Button.PutOver(Actor = actor);
        actor.QuestMark.IsActive = IsActive;
        // A quest collected in an earlier session raises no event now, so it is checked once here.
        LeaveIfCollected();
    }

    private void LeaveIfCollected()
    {
        if (IsCollected)
        {
            Actor.SceneObject.IsActive = false;
            Actor.QuestMark.IsActive = false;
            Button.Withdraw();
        }
    }

    private void OpenPopup() => ServiceLocator.GetService<IQuestPopupController>()?.OpenPopup(QuestConfig);
}
