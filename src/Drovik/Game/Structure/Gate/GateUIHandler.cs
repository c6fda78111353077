/*
 * Finds the pieces of a gate's widget by object name, keeps them, and writes the level, price and
 * countdown into them. SetWorldUI has to come first, since the updates do nothing without pieces.
 * The references can outlive the widget, so each update checks that its piece still exists.
 */
namespace Drovik.Structure.Gate;

using Drovik.Core.Utils;
using Drovik.UI.Components;
using Kestrix.Engine.UI;
using Kestrix.UI;

/// <summary>
/// Fills a gate's floating widget. Any piece may be absent, or destroyed since the creature walked off.
/// </summary>
public sealed class GateUIHandler
{
    public const string RequiredLevelName = "[Text] Gate Required Level";
    public const string TimerName = "[Text] Gate Timer";
    public const string ResourceDisplayName = "[Canvas] Resource Display";
    public const string PriceName = "[Text] Resource Price";
    public const string IconName = "[Image] Resource Icon";
    public const string UnlockButtonName = "[Button] Unlock";

    private Label? requiredLevelText;
    private Label? timerText;
    private Label? resourcePrice;
    private Image? resourceIcon;
    /// <summary>
    /// The whole second last written, so that the text is not rebuilt on every frame. Null forces
    /// the next write.
    /// </summary>
    private int? shownSeconds;

    public Button? UnlockButton { get; private set; }

    public void SetWorldUI(UIFollowTransform? widget)
    {
        if (widget is null)
        {
            return;
        }

        // The new widget's label has not been written yet, so the next update must write even if
        // the second is the same.
        shownSeconds = null;
        // Takes the last label that matches either name. Here and below, a piece that is not found
        // leaves the earlier reference in place.
        requiredLevelText = FindLabel(widget, RequiredLevelName, RequiredLevelName + "(Clone)") ?? requiredLevelText;
        timerText = FindLabel(widget, TimerName) ?? timerText;
        UnlockButton = widget.Transform.FindChild(UnlockButtonName)?.Get<Button>() ?? UnlockButton;
        if (widget.Transform.FindChild(ResourceDisplayName) is { } display)
        {
            resourcePrice = FindChild<Label>(display, PriceName, "Resource Price Text not found.") ?? resourcePrice;
            resourceIcon = FindChild<Image>(display, IconName, "Resource Icon Image not found.") ?? resourceIcon;
        }
    }

    public void UpdateRequiredLevelUI(GateConfig config) =>
        IfAlive(requiredLevelText)?.Text = string.Format(config.RequiredLevelFormat, config.UnlockLevel);

    public void UpdateResourceUI(GateConfig config)
    {
        var resource = config.UnlockResource;
        IfAlive(resourcePrice)?.Text = resource is null ? "" : ResourceShown.Amount(config.UnlockAmount);
        IfAlive(resourceIcon)?.Icon = resource?.Icon;
    }

    public void UpdateGateTimerUI(float seconds)
    {
        // The cast drops the fraction: 12.9 and 12.1 both give 12, so the text changes next at
        // 11.9.
        if (timerText.Exists() && shownSeconds != (int)seconds)
        {
            shownSeconds = (int)seconds;
            timerText.Text = "Locks In: " + Utils.FormatTime(seconds);
        }
    }

    public void ToggleUnlockUI(bool visible)
    {
        // The level text and the timer are not in this list, so the countdown stays visible while
        // the button and price are hidden.
        foreach (var control in (ReadOnlySpan<Component?>)[UnlockButton, resourcePrice, resourceIcon])
        {
            IfAlive(control)?.SceneObject.IsActive = visible;
        }
    }

    /// <summary>
    /// Turns a destroyed piece into a real null, because the callers' null-conditional access tests
    /// only the reference.
    /// </summary>
    private static T? IfAlive<T>(T? piece)
        where T : Component => piece.Exists() ? piece : null;

    private static Label? FindLabel(UIFollowTransform widget, params string[] names) =>
        widget.SceneObject.GetAllInChildren<Label>().LastOrDefault(label => names.Contains(label.SceneObject.Name));

    private static T? FindChild<T>(Transform parent, string name, string warningWhenAbsent)
        where T : Component
    {
        var piece = parent.FindChild(name)?.Get<T>();
        if (piece is null)
        {
            Log.Warning(warningWhenAbsent);
        }

        return piece;
    }
}
