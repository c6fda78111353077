/*
 * Shows a quest's texts, progress and reward, and reports its two buttons as events. WhenCreated
 * wires the buttons once, while Fill rewrites the view from its arguments at each call. Closing,
 * completing and granting are left to the listeners.
 */
namespace Drovik.UI.Popup;

using Drovik.Quest;
using Drovik.UI.Components;
using Kestrix.Engine.UI;

/// <summary>
/// A quest with its first objective and its first reward. It is shown with (config, quest, is collected).
/// </summary>
public sealed class UIQuestPopup : OneFramePopup
{
    public Label Name = null!;
    public Label Description = null!;
    public Label Progress = null!;
    public Label RewardAmount = null!;
    public Image RequiredResource = null!;
    public Image RewardResource = null!;
    public Image ProgressBar = null!;
    public Button CloseButton = null!;
    public Button CollectButton = null!;

    public event Action? OnPopupClosed;
    public event Action? OnCompleteQuest;

    protected override void WhenCreated()
    {
        CloseButton.Clicked += () => OnPopupClosed?.Invoke();
        CollectButton.Clicked += () => OnCompleteQuest?.Invoke();
    }

    protected override void Fill(object? args)
    {
        if (args is not (QuestConfig config, Quest quest, bool isCollected))
        {
            return;
        }

        Name.Text = config.NameLocalized.Text;
        Description.Text = config.DescLocalized.Text;
        // The texts are already written here; without an objective, the progress, the button and
        // the reward keep their former state.
        if (quest.Objectives is not [var objective, ..])
        {
            Log.Error("Quest has no objectives.");
            return;
        }

        RequiredResource.Icon = config.Icon;
        Progress.Text = $"{objective.CurrentAmount}/{objective.TargetAmount}";
        ProgressBar.ShowProgress(objective.CurrentAmount, objective.TargetAmount);
        // The reward can be taken once: the objective must be complete and the reward not yet
        // collected.
        CollectButton.IsInteractable = objective.IsCompleted && !isCollected;
        // An empty reward list yields a default whose resource is null, which the pattern rejects.
        if (config.Rewards.FirstOrDefault() is ({ } resource, var amount))
        {
            ResourceShown.Show(RewardResource, RewardAmount, resource, amount);
        }
    }
}
