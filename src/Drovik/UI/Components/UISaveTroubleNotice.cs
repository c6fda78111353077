namespace Drovik.UI.Components;

using Drovik.Persistence;
using Kestrix;
using Kestrix.Engine.Localization;
using Kestrix.Engine.UI;

/// <summary>
/// Tells the player over the HUD that progress is not being kept, why, and what to do, until it is closed. It does
/// not stop play. Closed, it comes back only for new trouble after the saves have worked again.
/// </summary>
/// <param name="cause">The file's path and what the system or the reading said.</param>
/// <param name="advice">What it means for this run, and what to do.</param>
public sealed class UISaveTroubleNotice(SceneObject panel, Label title, Label cause, Label advice, Button close)
    : Component
{
    private static readonly LocalizedString UnreadableTitle = new("SaveTrouble.Unreadable.Title");
    private static readonly LocalizedString UnreadableAdvice = new("SaveTrouble.Unreadable");
    private static readonly LocalizedString UnwritableTitle = new("SaveTrouble.Unwritable.Title");
    private static readonly LocalizedString UnwritableAdvice = new("SaveTrouble.Unwritable");
    private static readonly LocalizedString FolderLostTitle = new("SaveTrouble.FolderLost.Title");
    private static readonly LocalizedString FolderLostAdvice = new("SaveTrouble.FolderLost");

    private IPersistenceService? persistence;

    protected override void WhenCreated()
    {
        close.Clicked += () => panel.IsActive = false;
        persistence = ServiceLocator.GetService<IPersistenceService>();
        persistence?.TroubleChanged += Show;
        Show();
    }

    protected override void WhenDestroyed() => persistence?.TroubleChanged -= Show;

    private void Show()
    {
        panel.IsActive = persistence?.Trouble is not null;
        if (persistence?.Trouble is { } trouble)
        {
            var (shownTitle, shownAdvice) =
                trouble.IsUnreadable ? (UnreadableTitle, UnreadableAdvice)
                : trouble.IsFolderLost ? (FolderLostTitle, FolderLostAdvice)
                : (UnwritableTitle, UnwritableAdvice);
            title.Text = shownTitle.Text;
            cause.Text = $"{trouble.Path}\n{trouble.Reason}";
            advice.Text = shownAdvice.Text;
        }
    }
}
