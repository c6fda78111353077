/*
 * Keeps the HUD in step with the player, the cargo, the offers and the tutorial. The constructor
 * stores the services, subscribes to their events and asks the screen flow for the HUD.
 * OnGameUIShow then receives the view, wires its buttons and draws the first state. From there on,
 * game events update the HUD through gameUIScreen, and its buttons open popups through the other
 * controllers.
 */
namespace Drovik.UI.Screen.Controllers;

using Drovik.Ads;
using Drovik.Core;
using Drovik.Core.Utils;
using Drovik.Player;
using Drovik.Player.PlayerUpgrades;
using Drovik.Store.TimedOffer;
using Drovik.Store.UniqueOffer;
using Drovik.Structure.Registry;
using Drovik.Tutorial;
using Drovik.UI.Popup.Controllers;
using Kestrix.Systems.Attributes;
using Kestrix.Systems.ScreenFlow;

/// <summary>
/// Connects the game's services to the HUD, which it requests as it is made. What happens before the HUD is shown is
/// not replayed: the first picture is read from the present values.
/// </summary>
public sealed partial class GameUIController : IGameUIController
{
    private readonly IPlayerResourceResolver playerResourceResolver;
    private readonly IPlayerService playerService;
    private readonly IAdOfferService adOfferService;
    private readonly ITimedOfferService timedOfferService;
    private readonly IUniqueOfferService uniqueOfferService;
    private readonly IStructureService structureService;
    private readonly ITutorialService tutorialService;
    private readonly IUpgradeService upgradeService;
    private readonly IIAPService iapService;
    private readonly IUpgradePopupController upgradePopupController;
    private readonly PlayerUpgradeGroupConfig mainUpgradeGroup;
    private readonly IStoreController storeController;
    private readonly PopupConfig storePopupConfig;
    private readonly ISettingsController settingsController;
    private readonly PopupConfig settingsPopupConfig;
    private readonly Attribute cargoCapacityAttribute;
    /// <summary>
    /// Null until OnGameUIShow has received the HUD; handlers that run earlier must allow for that.
    /// </summary>
    private GameUIScreen? gameUIScreen;

    public GameUIController(
        ScreenConfig gameUI,
        IAttributeNameResolver attributeNameResolver,
        IPlayerResourceResolver playerResourceResolver,
        IPlayerService playerService,
        IAdOfferService adOfferService,
        ITimedOfferService timedOfferService,
        IUniqueOfferService uniqueOfferService,
        IStructureService structureService,
        ITutorialService tutorialService,
        IUpgradeService upgradeService,
        IUpgradePopupController upgradePopupController,
        PlayerUpgradeGroupConfig mainUpgradeGroup,
        IStoreController storeController,
        PopupConfig storePopupConfig,
        ISettingsController settingsController,
        PopupConfig settingsPopupConfig,
        IIAPService iapService
    )
    {
        this.playerResourceResolver = playerResourceResolver;
        // Must be set before Creature or Player is used, since both properties read through this
        // field.
        this.playerService = playerService;
        this.adOfferService = adOfferService;
        this.timedOfferService = timedOfferService;
        this.uniqueOfferService = uniqueOfferService;
        this.structureService = structureService;
        this.tutorialService = tutorialService;
        this.upgradeService = upgradeService;
        this.upgradePopupController = upgradePopupController;
        this.mainUpgradeGroup = mainUpgradeGroup;
        this.storeController = storeController;
        this.storePopupConfig = storePopupConfig;
        this.settingsController = settingsController;
        this.settingsPopupConfig = settingsPopupConfig;
        this.iapService = iapService;
        // Resolved once and kept, so Dispose detaches from the same attribute that Subscribe
        // attached to.
        cargoCapacityAttribute = attributeNameResolver.AttributeOf(Creature, AttributeNames.CargoCapacity);

        // Needs all the services above and the cargo attribute. It comes before the request for
        // the HUD, so changes are heard from then on.
        Subscribe();
        // Without a screen flow instance no HUD is requested, and the handlers go on without one.
        ScreenFlow.Instance?.SendTrigger(gameUI, requestedScreenOnShow: OnGameUIShow);
    }

    /// <summary>
    /// Asked of the service at each use and not stored, so callers work with the player that the
    /// service holds at that moment. The same goes for Creature.
    /// </summary>
    private Player Player => playerService.Player;

    private PlayerCharacter Creature => playerService.PlayerCharacter;

    /// <summary>
    /// Read from the player at each call, so a changed multiplier shows at the next cargo update
    /// without an event of its own.
    /// </summary>
    public float GetResourceMultiplier() => Player.ResourceMultiplier;

    private void OnGameUIShow(ScreenBase view)
    {
        // A view of another type is ignored, and gameUIScreen stays as it was.
        if (view is not GameUIScreen screen)
        {
            return;
        }

        // Set before the calls below, because MarkLastLevel and CheckForAvailableUpgrades belong
        // to the same paths that later events take, and MarkLastLevel reaches the HUD through this
        // field.
        gameUIScreen = screen;
        ListenToButtons(screen);
        // Reads the present state, as OnFailedInitializationUpdated may have been raised before
        // there was a button to change.
        screen.SetStoreButtonActive(!iapService.HasFailedInitialization);

        var (xp, levelSpan) = Player.GetLevelXpValues();
        screen.Initialize(
            new(Player.GetAll(), Creature.Cargo, xp, levelSpan, Player.CurrentLevel),
            playerResourceResolver,
            this
        );
        // Follows Initialize, which is given plain XP values, so that the mark of the last level
        // is applied after them.
        MarkLastLevel();
        // Gives the upgrade button its first state; without it, the notification would wait for
        // the next inventory change.
        CheckForAvailableUpgrades();
    }
}
