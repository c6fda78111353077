/*
 * Opens the quest popup and passes its events on to the quest system. OpenPopup shows an active
 * quest directly, while a new one is only accepted, and the accept event then leads to Show. Once
 * the view is up, Bind remembers it with its quest, and ShowTarget and Collect act on that pair.
 */
namespace Drovik.UI.Popup.Controllers;

using Drovik.Quest;
using Kestrix.Systems.ScreenFlow;

/// <summary>
/// Leads a quest from its giver to its reward. Closing the popup by its button shows the quest's targets.
/// </summary>
public sealed class QuestPopupController : IQuestPopupController
{
    private readonly PopupConfig questPopupConfig;
    private readonly IQuestSystem questSystem;
    private UIQuestPopup? questPopup;
    private QuestConfig? currQuestConfig;

    public QuestPopupController(PopupConfig questPopupConfig, IQuestSystem questSystem)
    {
        (this.questPopupConfig, this.questSystem) = (questPopupConfig, questSystem);
        // Held until Dispose, so a quest accepted by other code opens the popup as well.
        questSystem.OnQuestAccepted += Show;
    }

    public void OpenPopup(QuestConfig questConfig)
    {
        if (questSystem.IsQuestCompletedAndCollected(questConfig))
        {
            return;
        }

        if (questSystem.TryGetActiveQuestFor(questConfig, out var quest))
        {
            Show(questConfig, quest);
        }
        else
        {
            // Show is not called here, because the accept event already does it; a call here would
            // send the trigger twice.
            questSystem.AcceptQuest(questConfig);
        }
    }

    /// <summary>
    /// Clearing questPopup also turns a late Collect into a no-op.
    /// </summary>
    public void Dispose()
    {
        questSystem.OnQuestAccepted -= Show;
        questPopup?.OnPopupClosed -= ShowTarget;
        questPopup?.OnCompleteQuest -= Collect;
        questPopup = null;
    }

    private void Show(QuestConfig config, Quest quest) =>
        ScreenFlow.Instance?.SendTrigger(
            questPopupConfig,
            (config, quest, questSystem.IsQuestCompletedAndCollected(config)),
            requestedScreenOnShow: view => Bind(view, config)
        );

    private void Bind(ScreenBase view, QuestConfig config)
    {
        if (view is UIQuestPopup popup)
        {
            (questPopup, currQuestConfig) = (popup, config);
            popup.OnPopupClosed += ShowTarget;
            popup.OnCompleteQuest += Collect;
        }
    }

    private void ShowTarget()
    {
        if (currQuestConfig is not null)
        {
            questSystem.ShowTarget(currQuestConfig);
        }
    }

    private void Collect()
    {
        // Both are null until a view has been bound.
        if (questPopup is not null && currQuestConfig is not null)
        {
            ScreenFlow.Instance?.ClosePopup(questPopup);
            questSystem.CollectQuest(currQuestConfig);
        }
    }
}
