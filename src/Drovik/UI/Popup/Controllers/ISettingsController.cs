/*
 * Contract for opening the settings popup and for reading or changing a setting named by a
 * SettingsOption.
 */
namespace Drovik.UI.Popup.Controllers;

using Kestrix.Systems.ScreenFlow;

public enum SettingsOption
{
    HapticFeedback,
}

public interface ISettingsController : IDisposable
{
    void OpenPopupFor(PopupConfig settingsPopupConfig);

    void OnSettingToggled(SettingsOption option, bool value);

    bool GetSetting(SettingsOption option);
}
