/*
 * Shows the haptic setting and reports changes to it, listening to the toggle only between Fill
 * and Hide.
 */
namespace Drovik.UI.Popup;

using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.UI;

public sealed record SettingsPopupData(bool HapticFeedbackEnabled);

public sealed class UISettingsPopup : OneFramePopup
{
    public Toggle HapticFeedbackToggle = null!;

    public event Action? OnRestorePurchasesClicked;
    public event Action<SettingsOption, bool>? OnSettingToggled;

    public void RestorePurchases() => OnRestorePurchasesClicked?.Invoke();

    public override IEnumerator<Wait> Hide(object? args)
    {
        // Pairs with the subscription in Fill; without it, each reopening would add another report
        // per change.
        HapticFeedbackToggle.ValueChanged -= OnHapticFeedbackToggled;
        return base.Hide(args);
    }

    protected override void Fill(object? args)
    {
        if (args is SettingsPopupData settings)
        {
            // The stored value is set before the handler is attached, so opening the popup does
            // not report a change.
            HapticFeedbackToggle.SetSilently(settings.HapticFeedbackEnabled);
        }

        HapticFeedbackToggle.ValueChanged += OnHapticFeedbackToggled;
    }

    private void OnHapticFeedbackToggled(bool isOn) => OnSettingToggled?.Invoke(SettingsOption.HapticFeedback, isOn);
}
