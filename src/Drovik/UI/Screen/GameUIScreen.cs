/*
 * Holds the HUD's bars, offers and notices, and passes each update on to the component that draws
 * it. Initialize fills the HUD from a ShowParams and then follows the controller's two upgrade
 * events until WhenDestroyed lets go of them. The other methods change one thing at a time. The
 * resources and the buttons belong to the same partial class and share its fields.
 */
namespace Drovik.UI.Screen;

using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Player.PlayerResources;
using Drovik.Store.TimedOffer;
using Drovik.Store.UniqueOffer;
using Drovik.UI.Components;
using Drovik.UI.Screen.Controllers;
using Kestrix.Systems.ScreenFlow;

/// <summary>The HUD. It decides nothing: its controller feeds it and listens to its buttons.</summary>
public sealed partial class GameUIScreen : ScreenBase, IGameUIScreen
{
    public UICargoBar UICargoBar = null!;
    public UIAdOfferButton AdOfferButton = null!;
    public UITimedOfferButton TimedOfferButton = null!;
    public List<UIUniqueOfferButton> UniqueOfferButtons = [];
    public UINoCargoSpaceNotification NoCargoSpaceNotification = null!;
    public UILevelIndicator LevelIndicator = null!;
    public UIXpBar XpBar = null!;

    private IPlayerResourceResolver? playerResourceResolver;
    /// <summary>
    /// Kept so that WhenDestroyed can unsubscribe from the same controller; null if Initialize
    /// never ran.
    /// </summary>
    private IGameUIController? gameUIController;

    /// <summary>
    /// Call it once. A second call would add handlers that WhenDestroyed does not remove.
    /// </summary>
    public void Initialize(
        ShowParams showParams,
        IPlayerResourceResolver playerResourceResolver,
        IGameUIController gameUIController
    )
    {
        (this.playerResourceResolver, this.gameUIController) = (playerResourceResolver, gameUIController);
        // Hands over the handlers subscribed so far; one added later is not in the delegate passed
        // here.
        ResourcesInHud.Initialize(playerResourceResolver, OnAddResourceClicked);

        var cargo = showParams.PlayerCharacterCargo;
        UpdateCargoBar((cargo.CurrentWeight, cargo.MaxWeight, cargo.Held), gameUIController.GetResourceMultiplier());
        UpdateXpBar(showParams.CurrentXp, showParams.NextLevelXp);
        UpdateLevelIndicator(showParams.Level);
        UpdateInventory(showParams.PlayerInventory);

        upgradeNotification = UpgradeButton.Transform.FindChild("Notification")?.SceneObject;
        upgradeTutorial = UpgradeButton.Transform.FindChild("Tutorial")?.SceneObject;
        // Subscribed after the two children are looked up, so that the first event already finds
        // them.
        gameUIController.OnUpgradeNotification += UpdateUpgradeNotification;
        gameUIController.OnUpgradeTutorial += SetUpgradeTutorialVisibility;
    }

    /// <summary>
    /// Has no animation: the transition only waits for the end of the frame.
    /// </summary>
    public override IEnumerator<Wait> Show(object? args)
    {
        yield return Wait.EndOfFrame;
    }

    public override IEnumerator<Wait> Hide(object? args)
    {
        yield return Wait.EndOfFrame;
    }

    public void UpdateXpBar(float current, float nextLevelUpXp) => XpBar.Show(current, nextLevelUpXp);

    public void ShowLastLevel() => XpBar.ShowLastLevel();

    public void UpdateLevelIndicator(int level) => LevelIndicator.Show(level);

    public void UpdateCargoBar(
        (float Weight, float MaxWeight, IReadOnlyList<CargoContainer> Containers) cargo,
        float resourceMultiplier
    ) => UICargoBar.UpdateCargoBar(cargo.Weight, cargo.MaxWeight, cargo.Containers, resourceMultiplier);

    public void ShowNoCargoSpaceNotification() => NoCargoSpaceNotification.Show();

    public void ShowAdOfferButton(PlayerResourceConfig resource, int amount, float offerDurationSeconds) =>
        AdOfferButton.Show(resource, amount, offerDurationSeconds);

    public void ShowTimedOfferButton(TimedOfferEventArgs timedOfferArgs) => TimedOfferButton.Show(timedOfferArgs);

    public void ShowUniqueOfferButton(UniqueOfferAvailableEventArgs uniqueOfferArgs)
    {
        // Several buttons may carry the same offer, and all of them are shown; with no match
        // nothing happens.
        foreach (var button in UniqueOfferButtons.Where(button => button.OfferConfig == uniqueOfferArgs.Config))
        {
            button.Show(uniqueOfferArgs);
        }
    }

    protected override void WhenDestroyed()
    {
        // Without this the controller's events would keep the destroyed screen referenced and go
        // on calling it.
        gameUIController?.OnUpgradeNotification -= UpdateUpgradeNotification;
        gameUIController?.OnUpgradeTutorial -= SetUpgradeTutorialVisibility;
    }

    /// <summary>What the HUD shows first.</summary>
    public readonly record struct ShowParams(
        Dictionary<IInventoryItem, float> PlayerInventory,
        Cargo PlayerCharacterCargo,
        float CurrentXp,
        float NextLevelXp,
        int Level
    );
}
