/*
 * Opens the settings popup and stores what the player toggles. OpenPopupFor passes the present
 * values along as the popup's data, and Bind attaches the handlers once the view shows. A toggle
 * then changes the save game's settings in memory and saves them at once.
 */
namespace Drovik.UI.Popup.Controllers;

using Drovik.Core;
using Drovik.Persistence;
using Kestrix;
using Kestrix.Systems.ScreenFlow;

/// <summary>Keeps the settings in the save game, which is written at each change.</summary>
public sealed class SettingsController(IPersistenceService persistenceService) : ISettingsController
{
    /// <summary>
    /// Read through the service at each use, so settings are never cached here.
    /// </summary>
    private SettingsPersistence Settings => persistenceService.GamePersistence.Settings;

    public void OpenPopupFor(PopupConfig settingsPopupConfig) =>
        ScreenFlow.Instance?.SendTrigger(
            settingsPopupConfig,
            new SettingsPopupData(GetSetting(SettingsOption.HapticFeedback)),
            requestedScreenOnShow: Bind
        );

    public void OnSettingToggled(SettingsOption option, bool value)
    {
        if (option == SettingsOption.HapticFeedback)
        {
            Settings.HapticFeedbackEnabled = value;
        }

        // Runs for any option, even one that the branch above does not store.
        persistenceService.Save();
    }

    /// <summary>
    /// An option other than HapticFeedback reads as false.
    /// </summary>
    public bool GetSetting(SettingsOption option) =>
        option == SettingsOption.HapticFeedback && Settings.HapticFeedbackEnabled;

    public void Dispose() { }

    /// <summary>
    /// The purchase service is looked up at the click, and without one nothing happens.
    /// </summary>
    private static void RestorePurchases() => ServiceLocator.GetService<IIAPService>()?.RestorePurchases();

    private void Bind(ScreenBase view)
    {
        if (view is not UISettingsPopup popup)
        {
            return;
        }

        // A view that is shown again must not hold the handlers twice.
        popup.OnRestorePurchasesClicked -= RestorePurchases;
        popup.OnSettingToggled -= OnSettingToggled;
        popup.OnRestorePurchasesClicked += RestorePurchases;
        popup.OnSettingToggled += OnSettingToggled;
    }
}
