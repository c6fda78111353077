/*
 * Builds the store popup with its wallets and two pages, one for offers and one for DNA and keys.
 * StorePopup makes the view, gives it to a StoreCards, and builds both pages before the popup
 * itself, so that the cards have filled the view's fields and lists. Each page brings a lit copy
 * of its tab, which lies over the dim tab that serves as the navigation button. Switching pages
 * therefore needs only the pages to be turned on and off.
 */
namespace Drovik.Content.Templates.UI;

using Drovik.UI.Components;
using Drovik.UI.Popup;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.UI;
using static Drovik.Player.PlayerResources.PlayerResourceName;
using static Kestrix.Engine.UI.Elements;
using static Showcase;
using static Theme;

public static class StoreTemplates
{
    /// <summary>
    /// Also sets where a page's list begins: 54 + 10 = 64 below the top, clear of the tabs.
    /// </summary>
    private const float TabHeight = 54;
    /// <summary>
    /// Used for the frame around the pages and for the lists inside it, so the two stay in step.
    /// </summary>
    private const float PagesHeight = 526;

    [Template]
    public static SceneObject StorePopup()
    {
        var view = new UIStorePopup
        {
            RedMeatResource = Resource(RedMeat),
            BlueEggResource = Resource(BlueEgg),
            GreenGemResource = Resource(GreenGem),
        };
        // Holds on to the view and writes into it as cards are made, so the view has to come
        // first.
        var cards = new StoreCards(view);
        view.OffersPage = Page(OffersTab(Palette.Blue), OffersShelves(view, cards));
        // Starts inactive, so that the store opens on the offers.
        view.DnaPage = Page(DnaTab(Palette.Blue), DnaShelves(view, cards)).Inactive();

        // Inside "Pages" the navigation buttons come before the pages, because later children lie
        // in front and the lit tab has to cover its dim one.
        return Popup(
            view,
            Heading("Store.Title"),
            680,
            Row(Wallet(out view.MeatDisplay), Wallet(out view.BlueEggDisplay), Wallet(out view.GreenGemDisplay))
                .Spaced(24),
            Element(
                    "Pages",
                    OffersTab(Palette.Indigo).Exposing(out view.OffersNavButton),
                    DnaTab(Palette.Indigo).Exposing(out view.DnaNavButton),
                    view.OffersPage,
                    view.DnaPage
                )
                .Sized(0, PagesHeight)
        );
    }

    /// <summary>
    /// The array's order is the order on the shelf. The two rows of gems share one list in the
    /// view, so swapping them would also reorder that list.
    /// </summary>
    private static SceneObject[] OffersShelves(UIStorePopup view, StoreCards cards) =>
        [
            cards.SpecialOffer(),
            Abreast(
                cards.Bundle(out view.SmallBundle, StoreItem.SmallBundle, "ChestSmallIcon", Lagoon),
                cards.Bundle(out view.MediumBundle, StoreItem.MediumBundle, "ChestMediumIcon", Plum),
                cards.Bundle(out view.LargeBundle, StoreItem.LargeBundle, "ChestLargeIcon", Ember)
            ),
            Section("Store.Supplies"),
            cards.Family(view.Meat, StoreItem.Meat1, RedMeat),
            cards.Family(view.Eggs, StoreItem.Egg1, BlueEgg),
            Section("Store.Gems"),
            cards.Gems(StoreItem.HandfulCrystals, "GemsHandfulIcon", "GemsBunchIcon", "GemsPileIcon"),
            cards.Gems(StoreItem.PouchCrystals, "GemsPouchIcon", "GemsBagIcon", "GemsCrateIcon"),
            Section("Store.PowerUps"),
            StoreCards.PowerUp(out view.BonusXpPowerUpUI, "XpBoostIcon"),
            StoreCards.PowerUp(out view.BonusAttackPowerUpUI, "AttackBoostIcon"),
            StoreCards.PowerUp(out view.BonusResourcePowerUpUI, "ResourceBoostIcon"),
        ];

    /// <summary>
    /// Each family gets its own list in the view and names only its first item; the two larger
    /// sizes are counted up from it.
    /// </summary>
    private static SceneObject[] DnaShelves(UIStorePopup view, StoreCards cards) =>
        [
            Section("Store.Dna"),
            cards.Family(view.WhiteDna, StoreItem.WhiteDna1, WhiteDna),
            cards.Family(view.RedDna, StoreItem.RedDna1, RedDna),
            cards.Family(view.PurpleDna, StoreItem.PurpleDna1, PurpleDna),
            cards.Family(view.TealDna, StoreItem.TealDna1, TealDna),
            Section("Store.Keys"),
            Body("Store.KeysHint"),
            cards.Family(view.MeatKeys, StoreItem.MeatKeys1, MeatKey),
            cards.Family(view.EggKeys, StoreItem.EggKeys1, EggKey),
            cards.Family(view.DnaKeys, StoreItem.DnaKeys1, DnaKey),
        ];

    /// <param name="litTab">Covers the page's own tab for as long as the page is open.</param>
    private static SceneObject Page(SceneObject litTab, SceneObject[] shelves) =>
        Element(
                "Page",
                litTab.Untouchable(),
                ScrollingList(out _, PagesHeight, shelves).Stretched(new Insets(-8, TabHeight + 10, -8, -16))
            )
            .Stretched();

    private static SceneObject OffersTab(Color color) => Tab(color, "GiftIcon", "Store.OffersTab", Anchor.TopLeft);

    private static SceneObject DnaTab(Color color) => Tab(color, "PurpleDnaIcon", "Store.DnaTab", Anchor.TopRight);

    /// <summary>
    /// Lit and dim tabs both come from here with the same size and corner, which is what makes one
    /// cover the other exactly.
    /// </summary>
    private static SceneObject Tab(Color color, string icon, string key, Vector2 corner) =>
        CandyButton(color, Picture(icon, 36), Strong(key)).Sized(313, TabHeight).Anchored(corner);

    /// <summary>A resource pill without its button, which would only lead here.</summary>
    private static SceneObject Wallet(out UIResourceDisplay display)
    {
        var pill = ResourcePill(out display);
        // Does nothing when the pill was built without a buy button.
        display.BuyButton?.SceneObject.IsActive = false;
        // With the button gone the amount takes its room, leaving 44 on the left for the icon and
        // 14 on the right.
        display.ResourceAmountText.SceneObject.Stretched(new Insets(44, 0, 14, 0));
        return pill;
    }

    /// <summary>
    /// The two rules are flexible and share the width that the heading leaves, which keeps it in
    /// the middle.
    /// </summary>
    private static SceneObject Section(string key) =>
        Row(Rule(), Heading(key, 26).Tinted(Palette.Highlight), Rule()).Spaced(14).Sized(0, 44);

    private static SceneObject Rule() =>
        Element("Rule").Sized(0, 4).Flexible().Backed(new Box(Palette.Iris, Box.Round));
}
