/*
 * Fills the store from a StorePopupData and turns clicks into two events. Fill writes the player's
 * balances, lets a new StoreShelves put the tier's rows on the views, and then sets up a panel for
 * each power-up. Purchases leave through Buy and OnPurchase as a StoreItem, level-ups through
 * RaiseLevelUp and OnPowerUpLevelUp as the panel's PowerUpInfo. The two navigation handlers only
 * switch which page is active and load nothing.
 */
namespace Drovik.UI.Popup;

using Drovik.Player.PlayerPowerUps;
using Drovik.Player.PlayerResources;
using Drovik.UI.Components;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.UI;

/// <summary>The store's two pages. It shows one tier and reports clicks; the controller pays and grants.</summary>
public sealed class UIStorePopup : OneFramePopup
{
    public UIResourceDisplay MeatDisplay = null!;
    public UIResourceDisplay BlueEggDisplay = null!;
    public UIResourceDisplay GreenGemDisplay = null!;
    public PlayerResourceConfig RedMeatResource = null!;
    public PlayerResourceConfig BlueEggResource = null!;
    public PlayerResourceConfig GreenGemResource = null!;

    public Button OffersNavButton = null!;
    public Button DnaNavButton = null!;
    public SceneObject OffersPage = null!;
    public SceneObject DnaPage = null!;

    public UIStoreSpecialOffer SpecialOffer = null!;
    public UIStoreBundle SmallBundle = null!;
    public UIStoreBundle MediumBundle = null!;
    public UIStoreBundle LargeBundle = null!;

    public List<UIStoreResource> Meat = [];
    public List<UIStoreResource> Eggs = [];
    public List<UIStoreResource> Gems = [];
    public List<UIStoreResource> WhiteDna = [];
    public List<UIStoreResource> PurpleDna = [];
    public List<UIStoreResource> RedDna = [];
    public List<UIStoreResource> TealDna = [];
    public List<UIStoreResource> MeatKeys = [];
    public List<UIStoreResource> EggKeys = [];
    public List<UIStoreResource> DnaKeys = [];

    public UIPowerUp BonusXpPowerUpUI = null!;
    public UIPowerUp BonusAttackPowerUpUI = null!;
    public UIPowerUp BonusResourcePowerUpUI = null!;

    public event Action<StoreItem>? OnPurchase;

    public event Action<PowerUpInfo>? OnPowerUpLevelUp;

    /// <summary>
    /// Touches the three balances alone, so new amounts can be shown without filling the shelves
    /// again.
    /// </summary>
    public void UpdateResourceDisplays(float redMeatAmount, float blueEggAmount, float greenGemAmount)
    {
        MeatDisplay.Show(RedMeatResource, redMeatAmount);
        BlueEggDisplay.Show(BlueEggResource, blueEggAmount);
        GreenGemDisplay.Show(GreenGemResource, greenGemAmount);
    }

    /// <summary>
    /// Returns null for a name without a panel; InitializePowerUp logs that case.
    /// </summary>
    public UIPowerUp? GetUIPowerUpComponent(PowerUpName name) =>
        name switch
        {
            PowerUpName.BonusExpFromHumans => BonusXpPowerUpUI,
            PowerUpName.BonusAttackPower => BonusAttackPowerUpUI,
            PowerUpName.BonusResourcesFromHumans => BonusResourcePowerUpUI,
            _ => null,
        };

    /// <param name="item">The name of a <see cref="StoreItem"/>.</param>
    public void Buy(string item) => StoreDisplay.Request(item, OnPurchase);

    /// <summary>
    /// Both pages are set in one step, here and in the handler for the DNA page, so that showing
    /// one hides the other.
    /// </summary>
    public void OnOffersNavButtonClicked() => (OffersPage.IsActive, DnaPage.IsActive) = (true, false);

    public void OnDnaNavButtonClicked() => (OffersPage.IsActive, DnaPage.IsActive) = (false, true);

    protected override void WhenCreated()
    {
        OffersNavButton.Clicked += OnOffersNavButtonClicked;
        DnaNavButton.Clicked += OnDnaNavButtonClicked;
    }

    protected override void Fill(object? args)
    {
        // Arguments of another type, null included, are reported, and the views stay as they were.
        if (args is not StorePopupData data)
        {
            ReportWrongArguments();
            return;
        }

        UpdateResourceDisplays(data.RedMeatAmount, data.BlueEggAmount, data.GreenGemAmount);
        // The index is built anew at each fill, so the rows come from the tier in these arguments
        // and not from an earlier one.
        FillStoreItems(new StoreShelves(data));
        data.PowerUpInfos.ForEach(InitializePowerUp);
    }

    private void FillStoreItems(StoreShelves shelves)
    {
        shelves.Fill(SpecialOffer, StoreItem.SpecialOffer);
        shelves.Fill(SmallBundle, StoreItem.SmallBundle);
        shelves.Fill(MediumBundle, StoreItem.MediumBundle);
        shelves.Fill(LargeBundle, StoreItem.LargeBundle);
        // The lists name only their first item, and the shelves count upward from it, one item per
        // view. Three views in Meat ask for Meat1, Meat1 + 1 and Meat1 + 2. The order of
        // StoreItem's values and the order of the views in each list must therefore agree.
        shelves.Fill(Meat, StoreItem.Meat1);
        shelves.Fill(Eggs, StoreItem.Egg1);
        shelves.Fill(Gems, StoreItem.HandfulCrystals);
        shelves.Fill(WhiteDna, StoreItem.WhiteDna1);
        shelves.Fill(PurpleDna, StoreItem.PurpleDna1);
        shelves.Fill(RedDna, StoreItem.RedDna1);
        shelves.Fill(TealDna, StoreItem.TealDna1);
        shelves.Fill(MeatKeys, StoreItem.MeatKeys1);
        shelves.Fill(EggKeys, StoreItem.EggKeys1);
        shelves.Fill(DnaKeys, StoreItem.DnaKeys1);
    }

    private void InitializePowerUp(PowerUpInfo info)
    {
        // A power-up without a panel is skipped on its own; the rest of the list is still set up.
        if (GetUIPowerUpComponent(info.Config.PowerUpName) is not { } panel)
        {
            Log.Error($"UIPowerUp component not found for PowerUpName: {info.Config.PowerUpName}");
            return;
        }

        panel.Initialize(info);
        // The panels outlast a single fill, so the handler is removed before it is added.
        // Otherwise a second fill would make one click raise two level-ups.
        panel.OnLevelUpClicked -= RaiseLevelUp;
        panel.OnLevelUpClicked += RaiseLevelUp;
    }

    private void RaiseLevelUp(UIPowerUp panel)
    {
        // Info is read at the click, so the event carries what the latest Initialize stored. A
        // panel that was not initialized raises nothing.
        if (panel.Info is { } info)
        {
            OnPowerUpLevelUp?.Invoke(info);
        }
    }
}
