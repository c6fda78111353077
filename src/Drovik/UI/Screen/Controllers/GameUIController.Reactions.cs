/*
 * Passes changes in the game on to the HUD and reports some of them to the tutorial. Subscribe
 * attaches the handlers from the constructor, and Dispose detaches the same ones. Handlers may run
 * before the HUD exists, so they reach it through a null check and then draw nothing. The tutorial
 * events for full cargo and for deliveries are sent even then.
 */
namespace Drovik.UI.Screen.Controllers;

using Drovik.Ads;
using Drovik.Core;
using Drovik.Player.PlayerResources;
using Drovik.Store.TimedOffer;
using Drovik.Store.UniqueOffer;
using Drovik.Tutorial;
using Kestrix.Systems.Attributes;

// From the game to the HUD and the tutorial.
public sealed partial class GameUIController
{
    /// <summary>
    /// Mirrors Subscribe line by line; a handler added there needs its removal here, or the service
    /// keeps this controller alive and calls it. Player and Creature are asked of the player
    /// service again, so it must still return the objects that Subscribe attached to.
    /// </summary>
    public void Dispose()
    {
        cargoCapacityAttribute.OnAttributeCapacityChange -= OnCargoAmountChanged;
        cargoCapacityAttribute.OnAttributeModAdd -= OnCargoCapacityChanged;
        cargoCapacityAttribute.OnAttributeModRemove -= OnCargoCapacityChanged;
        Player.OnInventoryChange -= OnInventoryChange;
        Player.OnLevelUp -= OnLevelUp;
        Player.OnXpChanged -= OnXpChanged;
        Creature.OnNoCargoSpace -= OnNoCargoSpace;
        adOfferService.OnAdOfferAvailable -= OnAdOfferAvailable;
        timedOfferService.OnTimedOfferAvailable -= OnTimedOfferAvailable;
        uniqueOfferService.OnOfferAvailable -= OnUniqueOfferAvailable;
        upgradeService.OnUpgradeCompleted -= OnUpgradeCompleted;
        iapService.OnFailedInitializationUpdated -= OnFailedInitializationUpdated;
        structureService.OnCargoDelivered -= OnCargoDelivered;
        upgradePopupController.OnResourceRequest -= OnResourceRequest;
    }

    private void Subscribe()
    {
        // The amount and the limit of the cargo change apart: the first event reports a new
        // amount, the two modifier events a new limit.
        cargoCapacityAttribute.OnAttributeCapacityChange += OnCargoAmountChanged;
        cargoCapacityAttribute.OnAttributeModAdd += OnCargoCapacityChanged;
        cargoCapacityAttribute.OnAttributeModRemove += OnCargoCapacityChanged;
        Player.OnInventoryChange += OnInventoryChange;
        Player.OnLevelUp += OnLevelUp;
        Player.OnXpChanged += OnXpChanged;
        Creature.OnNoCargoSpace += OnNoCargoSpace;
        adOfferService.OnAdOfferAvailable += OnAdOfferAvailable;
        timedOfferService.OnTimedOfferAvailable += OnTimedOfferAvailable;
        uniqueOfferService.OnOfferAvailable += OnUniqueOfferAvailable;
        upgradeService.OnUpgradeCompleted += OnUpgradeCompleted;
        iapService.OnFailedInitializationUpdated += OnFailedInitializationUpdated;
        structureService.OnCargoDelivered += OnCargoDelivered;
        upgradePopupController.OnResourceRequest += OnResourceRequest;
    }

    private void OnCargoAmountChanged(float newAmount, float oldAmount) => ShowCargo(newAmount);

    /// <summary>
    /// The event carries the modifier and no amount, so the present one is read from the attribute.
    /// </summary>
    private void OnCargoCapacityChanged(Attribute modifier) => ShowCargo(cargoCapacityAttribute.Capacity);

    /// <summary>
    /// Both cargo handlers end here, so the bar gets its amount, limit, contents and multiplier
    /// together, whichever of them changed.
    /// </summary>
    private void ShowCargo(float amount) =>
        gameUIScreen?.UpdateCargoBar(
            (amount, cargoCapacityAttribute.Value, Creature.Cargo.Held),
            GetResourceMultiplier()
        );

    private void OnInventoryChange(IInventoryItem item, float oldAmount, float newAmount)
    {
        // Nothing is lost by returning early: OnGameUIShow reads the whole inventory and checks
        // the upgrades itself.
        if (gameUIScreen is null)
        {
            return;
        }

        // An item that had no amount may have no row yet.
        if (oldAmount == 0)
        {
            // A change from 0 to 5 redraws the whole inventory, while one from 5 to 8, or from 5
            // to 0, updates the single display.
            gameUIScreen.UpdateInventory(Player.GetAll());
        }
        else if (item is PlayerResourceConfig resource)
        {
            gameUIScreen.UpdateResourceDisplay(resource, newAmount);
        }

        // Runs for items that are not resources too, as any change may make an upgrade affordable
        // or take it out of reach.
        CheckForAvailableUpgrades();
    }

    private void OnLevelUp(int level) => gameUIScreen?.UpdateLevelIndicator(level);

    private void OnXpChanged(float current, float nextLevelUpXp)
    {
        gameUIScreen?.UpdateXpBar(current, nextLevelUpXp);
        // Comes after the bar's update, so that the look of the last level is applied on top of
        // the new XP values.
        MarkLastLevel();
    }

    /// <summary>
    /// Does nothing below the last level, so callers can run it after every XP update.
    /// </summary>
    private void MarkLastLevel()
    {
        if (Player.IsAtLastLevel)
        {
            gameUIScreen?.ShowLastLevel();
        }
    }

    private void OnNoCargoSpace()
    {
        gameUIScreen?.ShowNoCargoSpaceNotification();
        tutorialService.TriggerEvent(TutorialEventKeys.CARGO_FULL);
    }

    private void OnCargoDelivered(List<CargoContainer> containers)
    {
        gameUIScreen?.Animation(containers);
        tutorialService.TriggerEvent(TutorialEventKeys.DELIVERY_DONE);
    }

    private void OnAdOfferAvailable(AdOfferEventArgs offer) =>
        gameUIScreen?.ShowAdOfferButton(offer.ResourceConfig, offer.Amount, offer.TimeInSeconds);

    private void OnTimedOfferAvailable(TimedOfferEventArgs offer) => gameUIScreen?.ShowTimedOfferButton(offer);

    private void OnUniqueOfferAvailable(UniqueOfferAvailableEventArgs offer) =>
        gameUIScreen?.ShowUniqueOfferButton(offer);

    /// <summary>
    /// The flag is inverted: the store button is active as long as the purchase service has not
    /// failed to initialize.
    /// </summary>
    private void OnFailedInitializationUpdated(bool hasFailed) => gameUIScreen?.SetStoreButtonActive(!hasFailed);
}
