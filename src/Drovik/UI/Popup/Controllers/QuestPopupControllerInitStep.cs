/*
 * Start-up step that provides the quest popup controller under its interface, built from the popup
 * config set here and the quest system that Need returns.
 */
namespace Drovik.UI.Popup.Controllers;

using Drovik.Core.Initialization;
using Drovik.Quest;
using Kestrix.Systems.ScreenFlow;

public sealed class QuestPopupControllerInitStep : InitStepConfig
{
    public PopupConfig QuestPopupConfig = null!;

    public override Task OrchestrableTask() =>
        Provide<IQuestPopupController>(
            () => new QuestPopupController(QuestPopupConfig, Need<IQuestSystem>()),
            "Failed to retrieve dependencies for QuestPopupController"
        );
}
