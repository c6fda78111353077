/*
 * Builds the cards of the store and records their components in the UIStorePopup it is given, or
 * in the lists and out parameters of the caller. Bundles are paid through MoneyButton, while
 * single resources go through Tile, whose button takes its colour from the kind of payment. Both
 * end in Buying, which ties a button to a StoreItem. Family and Gems count up from a first item,
 * so they depend on the order of that enum. PowerUp stands apart: it is static and buys no store
 * item.
 */
namespace Drovik.Content.Templates.UI;

using Drovik.Player.PlayerResources;
using Drovik.UI.Popup;
using Drovik.UI.Popup.Controllers;
using Kestrix.Engine.UI;
using static Drovik.Player.PlayerResources.PlayerResourceName;
using static Kestrix.Engine.UI.Elements;
using static Showcase;
using static Theme;

/// <summary>The cards on the store's shelves. Each buy button is named after the store item that it buys.</summary>
internal sealed class StoreCards(UIStorePopup store)
{
    private const float ButtonHeight = 52;

    /// <summary>
    /// Needs no store, because the button is only handed over through the panel's LevelUpButton,
    /// with no click bound here.
    /// </summary>
    public static SceneObject PowerUp(out UIPowerUp panel, string icon)
    {
        panel = new UIPowerUp();
        var button = GreenButton(PriceTag(out panel.CostIcon, out panel.CostText, 23));
        // PriceTag has just created CostIcon, so its picture can only be set after that call.
        panel.CostIcon.Icon = Resource(GreenGem).Icon;
        return Card(
                Row(
                    Picture(icon, 72),
                    Column(
                            Strong(size: 21).Wrapping().Aligned(Anchor.Left).Exposing(out panel.DescriptionText),
                            Body().Aligned(Anchor.Left).Exposing(out panel.LevelText)
                        )
                        .Aligned(Anchor.Left)
                        .Flexible(),
                    button.Sized(150, 56).Exposing(out panel.LevelUpButton)
                )
            )
            .With(panel);
    }

    public SceneObject SpecialOffer()
    {
        // Stored in the store and kept as a local, because the helpers below write their labels
        // into it.
        var card = store.SpecialOffer = new UIStoreSpecialOffer();
        var details = Column(
            Row(
                Heading("Store.SpecialOffer", 30).Tinted(Palette.Highlight).Flexible(),
                MoneyButton(card, StoreItem.SpecialOffer).Sized(170, ButtonHeight)
            ),
            Contents(
                card,
                Content(card.PurpleDna = Resource(PurpleDna), out card.PurpleDnaText),
                Content(card.TealDna = Resource(TealDna), out card.TealDnaText)
            )
        );
        // The later Spaced replaces the 10 that Banner sets.
        return Banner(Row(Radiant(Picture("GiftIcon", 104).Pulsing(), 128), details.Spaced(6).Flexible()), Berry)
            .Spaced(18)
            .With(card);
    }

    /// <summary>
    /// The item gives the title's key as well as the purchase: StoreItem.SmallBundle is titled by
    /// "Store.SmallBundle".
    /// </summary>
    public SceneObject Bundle(out UIStoreBundle card, StoreItem item, string icon, Color color)
    {
        card = new UIStoreBundle();
        var column = Column(
            Strong($"Store.{item}", 21),
            Row(Picture(icon, 80)),
            Contents(card),
            MoneyButton(card, item)
        );
        return Banner(column, color).Spaced(4).Padded(10).With(card);
    }

    /// <summary>The three sizes in which a resource is sold.</summary>
    public SceneObject Family(List<UIStoreResource> rows, StoreItem first, PlayerResourceName resource) =>
        Abreast(
            Enumerable
                .Range(0, 3)
                .Select(size =>
                {
                    // The size runs from 0 to 2, so the three items must follow one another in
                    // StoreItem. From Meat1 the second card buys the item after it and shows a
                    // heap of two icons. The rows join the list from the smallest to the largest.
                    var row = new UIStoreResource();
                    rows.Add(row);
                    var name = Body(size: 18).Exposing<Label>(out row.Name);
                    return Tile(row, first + size, name, Heap(Resource(resource).Icon, size + 1));
                })
        );

    public SceneObject Gems(StoreItem first, params string[] icons) =>
        Abreast(
            icons.Select(
                (icon, index) =>
                {
                    // Each icon stands for the next item after the first, so the icons must match
                    // the enum's order. Rows are appended to one shared list, so the order of the
                    // calls to Gems is also the order of that list.
                    var row = new UIStoreResource();
                    store.Gems.Add(row);
                    return Tile(row, first + index, Body($"Store.{first + index}", 18), Picture(icon, 96));
                }
            )
        );

    /// <summary>
    /// Each assignment used as an argument stores the resource in the card and passes it on for its
    /// icon. What is in more comes after the three common resources.
    /// </summary>
    private static SceneObject Contents(UIStoreBundle card, params SceneObject[] more) =>
        Well(
                Row([
                    Content(card.GreenGem = Resource(GreenGem), out card.GreenGemText),
                    Content(card.Meat = Resource(RedMeat), out card.MeatText),
                    Content(card.BlueEgg = Resource(BlueEgg), out card.BlueEggText),
                    .. more,
                ])
            )
            .Spaced(4)
            .Padded(5);

    private static SceneObject Content(PlayerResourceConfig resource, out Label amount) =>
        Column(Row(Picture(resource.Icon, 36)), Strong(size: 19).Exposing(out amount)).Flexible();

    /// <summary>Up to three of an icon, the last in front.</summary>
    private static SceneObject Heap(Icon icon, int count)
    {
        float[] behind = count switch
        {
            1 => [],
            2 => [-40],
            _ => [-40, 40],
        };
        // Two icons alone would sit off centre. With 16 added, the rear one (60 wide, at -24)
        // starts at -54 and the front one (76 wide, at 16) ends at 54. One or three icons are even
        // already.
        var centring = count == 2 ? 16 : 0;
        // Three icons reach from -70 to 70, which is the full width of 140.
        return Element("Heap", behind.Select(x => Picture(icon, 60).Anchored(Anchor.Center, x + centring, 2)))
            .Holding(Picture(icon, 76).Anchored(Anchor.Center, centring))
            .Sized(140, 76);
    }

    private SceneObject Tile(UIStoreResource row, StoreItem item, SceneObject name, SceneObject art)
    {
        // The row restarts its wait after the controller has, so it never offers what would be refused.
        var button = Buying(item, PayButton(out row.PaymentColor, PriceOf(row))).OnClick(row.OnCollectButtonClicked);
        return Card(Column(name, Row(art), AmountOf(row, 28), button)).Spaced(2).With(row);
    }

    /// <summary>
    /// The label shows an ellipsis until a price is written into card.Price. The text is set after
    /// the button is built, because that is what creates the label.
    /// </summary>
    private SceneObject MoneyButton(UIStoreBundle card, StoreItem item)
    {
        var button = Buying(item, GoldButton(Strong(size: 24).Exposing(out card.Price)));
        card.Price.Text = "…";
        return button;
    }

    /// <summary>
    /// The enum member's name is both the object's name and the id passed to Buy, so renaming a
    /// member changes what is bought. A value without a member would turn into its number.
    /// </summary>
    private SceneObject Buying(StoreItem item, SceneObject button) =>
        button.Named($"{item}").Sized(0, ButtonHeight).OnClick(() => store.Buy($"{item}"));
}
