/*
 * Wires the HUD's buttons to the popups and offers, and decides when the upgrade button draws
 * attention. ListenToButtons runs when the HUD is shown. CheckForAvailableUpgrades runs then too,
 * and again after inventory changes, raising one event for the plain notification and one for the
 * tutorial hint.
 */
namespace Drovik.UI.Screen.Controllers;

using Drovik.Player.PlayerResources;
using Drovik.Tutorial;
using Kestrix.Engine.UI;

// From the HUD's buttons to the popups, and when the upgrade button asks to be clicked.
public sealed partial class GameUIController
{
    public event Action<bool>? OnUpgradeNotification;
    public event Action<bool>? OnUpgradeTutorial;

    private bool IsInUpgradeTutorialStep =>
        !tutorialService.GetTutorialCompleted()
        && tutorialService.GetCurrentStep()?.EventKey == TutorialEventKeys.UPGRADE_TUTORIAL;

    private static void OpenDebugConsole() =>
        Scene.Find<DebugConsole>(includeInactive: true)?.SceneObject.IsActive = true;

    private void ListenToButtons(GameUIScreen screen)
    {
        screen.OnUpgradeClicked += OpenUpgrades;
        screen.OnStoreClicked += OpenStore;
        screen.OnAddResourceClicked += OnResourceRequest;
        screen.OnClickAdOffer += _ => adOfferService.OpenAdOfferPopup();
        screen.OnClickTimedOffer += timedOfferService.OpenCurrentOfferPopup;
        screen.OnClickUniqueOffer += uniqueOfferService.OpenPopup;
        screen.OnDebugConsoleActivation += OpenDebugConsole;
        screen.OnSettingsClicked += () => settingsController.OpenPopupFor(settingsPopupConfig);
    }

    private void OpenStore() => storeController.OpenPopupFor(storePopupConfig);

    /// <summary>
    /// The resource is ignored: a request for any of them, from the HUD or the upgrade popup, opens
    /// the same store.
    /// </summary>
    private void OnResourceRequest(PlayerResourceConfig? resource) => OpenStore();

    private void OpenUpgrades()
    {
        upgradePopupController.OpenPopupFor([mainUpgradeGroup], mainUpgradeGroup.AssetName);
        if (IsInUpgradeTutorialStep)
        {
            // Withdraws the hint at once; the next CheckForAvailableUpgrades decides it anew.
            OnUpgradeTutorial?.Invoke(false);
        }
    }

    private void OnUpgradeCompleted() => tutorialService.TriggerEvent(TutorialEventKeys.UPGRADE_TUTORIAL);

    private void CheckForAvailableUpgrades()
    {
        // Runs at every change of the inventory: it builds nothing.
        var canUpgrade = false;
        foreach (var config in upgradeService.MainUpgradeGroupConfig.UpgradeConfigs)
        {
            // One affordable upgrade is enough, so the search stops there. An upgrade without a
            // next progression is passed over.
            if (upgradeService.GetNextProgression(config) is { } next && Player.CanAfford(next.Costs))
            {
                canUpgrade = true;
                break;
            }
        }

        // Both events are raised with false as well, so listeners can switch their marks off
        // again. The hint needs an affordable upgrade and the matching tutorial step.
        OnUpgradeNotification?.Invoke(canUpgrade);
        OnUpgradeTutorial?.Invoke(canUpgrade && IsInUpgradeTutorialStep);
    }
}
