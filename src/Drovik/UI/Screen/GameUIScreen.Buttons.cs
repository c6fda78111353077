/*
 * Turns clicks on the HUD's buttons into events for its listeners, and shows or hides the dot and
 * the tutorial hint on the upgrade button. WhenStarted connects the buttons; the inventory button
 * raises no event and toggles its container itself. Initialize, in the same class, finds the dot
 * and the hint and ties their methods to the controller's events.
 */
namespace Drovik.UI.Screen;

using Drovik.Store.UniqueOffer;
using Drovik.UI.Components;
using Kestrix.Engine.Animation;
using Kestrix.Engine.UI;

// The buttons, and the dot and the hint on the upgrade button.
public sealed partial class GameUIScreen
{
    public SceneObject InventoryContainer = null!;
    public Button UpgradeButton = null!;
    public Button StoreButton = null!;
    public Button InventoryButton = null!;
    public Button SettingsButton = null!;
    public UITwoButtonHoldCheck TwoButtonHoldCheck = null!;

    /// <summary>
    /// Null until Initialize, and after it when the button has no such child; updates then do
    /// nothing.
    /// </summary>
    private SceneObject? upgradeNotification;
    private SceneObject? upgradeTutorial;

    public event Action? OnUpgradeClicked;
    public event Action? OnStoreClicked;
    public event Action<UIAdOfferButton>? OnClickAdOffer;
    public event Action? OnClickTimedOffer;
    public event Action<UniqueOfferConfig>? OnClickUniqueOffer;
    public event Action? OnDebugConsoleActivation;
    public event Action? OnSettingsClicked;

    public void UpdateUpgradeNotification(bool canUpgrade) => upgradeNotification?.IsActive = canUpgrade;

    public void SetStoreButtonActive(bool isActive) => StoreButton.SceneObject.IsActive = isActive;

    public void SetUpgradeTutorialVisibility(bool isVisible)
    {
        upgradeTutorial?.IsActive = isVisible;
        var tween = upgradeTutorial?.Get<LoopingTween>();
        if (isVisible)
        {
            // Starts the loop from its beginning, not from where the last Pause left it.
            tween?.Rewind();
            tween?.Play();
        }
        else
        {
            tween?.Pause();
        }
    }

    protected override void WhenStarted()
    {
        UpgradeButton.Clicked += () =>
        {
            // Put out before the listeners run, so that a state they report during the click is
            // the one that stays.
            UpdateUpgradeNotification(false);
            OnUpgradeClicked?.Invoke();
        };
        // The lambda reads the event at the click, so a listener that subscribes after this method
        // is called too.
        StoreButton.Clicked += () => OnStoreClicked?.Invoke();
        InventoryButton.Clicked += () => InventoryContainer.IsActive = !InventoryContainer.IsActive;
        SettingsButton.Clicked += () => OnSettingsClicked?.Invoke();
        AdOfferButton.OnClick += button => OnClickAdOffer?.Invoke(button);
        TimedOfferButton.OnClick += () => OnClickTimedOffer?.Invoke();
        UniqueOfferButtons.ForEach(button => button.OnClick += offer => OnClickUniqueOffer?.Invoke(offer));
        TwoButtonHoldCheck.OnActivation += () => OnDebugConsoleActivation?.Invoke();
    }
}
