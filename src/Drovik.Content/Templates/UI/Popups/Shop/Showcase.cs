namespace Drovik.Content.Templates.UI;

using Drovik.Content.Models;
using Drovik.Player.PlayerResources;
using Drovik.Store;
using Drovik.UI.Popup;
using Kestrix.Engine.Content;
using Kestrix.Engine.Localization;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;
using static Theme;

/// <summary>The pieces that the popups which sell something have in common.</summary>
internal static class Showcase
{
    public static readonly Color Berry = Color.Hex(0xD6409F);
    public static readonly Color Ocean = Color.Hex(0x2B7FDE);
    public static readonly Color Lagoon = Color.Hex(0x179C9A);
    public static readonly Color Ember = Color.Hex(0xE8702A);
    public static readonly Color Plum = Color.Hex(0x7A35C9);

    public static PlayerResourceConfig Resource(PlayerResourceName name) =>
        ContentLibrary.Get<PlayerResourceConfig>(name.ToString());

    /// <summary>A prize in front of slowly turning rays, which reach a little beyond <paramref name="size"/>.</summary>
    public static SceneObject Radiant(SceneObject prize, float size)
    {
        var rays = Picture("RaysIcon", size * 1.25f)
            .Tinted(Palette.Highlight.Lighter(0.6f))
            .Spinning(new(0, 0, -360), seconds: 30);
        return Element("Radiant", rays, prize).Sized(size, size);
    }

    /// <summary>A card that glows from the top, for what should be looked at first.</summary>
    public static SceneObject Banner(SceneObject group, Color color) =>
        group
            .Spaced(10)
            .Padded(14)
            .Backed(Boxes.Tile(color) with { FillBottom = color.Darker(0.38f), Outline = new(color.Lighter(0.4f), 3) });

    /// <summary>
    /// A button that takes the colour of its payment: green for gems, gold for money, blue for waiting.
    /// </summary>
    public static SceneObject PayButton(out UIPaymentColor color, params SceneObject[] face)
    {
        color = new UIPaymentColor
        {
            Faces =
            {
                [PurchaseConfig.PaymentType.GreenGem] = Boxes.Candy(Palette.Green),
                [PurchaseConfig.PaymentType.IAP] = Boxes.Candy(Palette.Gold),
                [PurchaseConfig.PaymentType.Time] = Boxes.Candy(Palette.Blue),
            },
        };
        return GoldButton(face).With(color);
    }

    /// <summary>The price on a row's button, with a gem that the row hides when it is paid otherwise.</summary>
    public static SceneObject PriceOf(UIStoreResource row)
    {
        row.GreenGemIcon = Resource(PlayerResourceName.GreenGem).Icon;
        return PriceTag(out row.CostIcon, out row.Price, 23);
    }

    /// <summary>A row overwrites the word "Endless" unless that is what it sells.</summary>
    public static SceneObject AmountOf(UIStoreResource row, float size)
    {
        var text = Strong(size: size).Exposing(out row.Amount);
        row.Amount.Text = new LocalizedString("Store.Endless").Text;
        return text;
    }

    /// <summary>Equal columns.</summary>
    public static SceneObject Abreast(params IEnumerable<SceneObject> cards) =>
        Row(cards.Select(card => card.Flexible())).Spaced(10);
}
