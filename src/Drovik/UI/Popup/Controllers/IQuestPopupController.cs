namespace Drovik.UI.Popup.Controllers;

using Drovik.Quest;

public interface IQuestPopupController : IDisposable
{
    /// <summary>Shows a quest, accepting it first when it is new. A collected quest shows nothing.</summary>
    void OpenPopup(QuestConfig questConfig);
}
