/*
 * Builds a modal sheet for one product and shows it from the constructor; the store then awaits
 * Outcome. Buy ends it with true, while Cancel, Close and the back key end it with false. The
 * product and both buttons are exposed, so that code can read the sheet and press it as a player
 * would.
 */
namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;

/// <summary>Asks the player to confirm a purchase. It looks like the device's, not like the game's.</summary>
public sealed class PurchaseSheet : Overlay
{
    private static readonly Color Ink = Color.Hex(0x1D2433);
    private static readonly Color FaintInk = Color.Hex(0x5B6477);
    private static readonly Color Accent = Color.Hex(0x2563EB);
    /// <summary>
    /// An alpha of 0.7 leaves the game dimly visible behind the sheet.
    /// </summary>
    private static readonly Box Shade = new(Color.Hex(0x080A14) with { A = 0.7f });
    private static readonly Box Paper = new(Color.White, 28) { Shadow = new Edge(Color.Black with { A = 0.4f }, 16) };
    private static readonly Box Well = new(Color.Hex(0xF0F3F9), 18);
    private static readonly Box Tag = new(Color.Hex(0xFFE9A8), Box.Round);

    /// <param name="isOwned">The sheet then only says so: it has nothing to sell.</param>
    internal PurchaseSheet(StoreProduct product, bool isOwned)
    {
        Product = product;
        // Every kind other than a consumable gets the lasting wording.
        var terms = product.Kind == ProductKind.Consumable ? "Delivered at once" : "Bought once, yours to keep";
        // The arguments are evaluated before Present runs, which is how cancel and buy are already
        // assigned when it returns.
        Present(
            "Purchase sheet",
            Shade,
            Column(
                    Row(Row(Line("TEST PURCHASE", 16, Color.Hex(0x7A4F00))).Padded(new Insets(16, 6)).Backed(Tag)),
                    Column(
                            Line(product.Title, 28, Ink),
                            Line(isOwned ? "Already owned" : product.Price, 48, Accent),
                            Line(terms, 18, FaintInk, isBold: false)
                        )
                        .Spaced(4)
                        .Padded(20)
                        .Backed(Well),
                    Line("This is a test store. Nothing is charged.", 20, FaintInk, isBold: false),
                    Row(
                            Choice(isOwned ? "Close" : "Cancel", Ink, Color.Hex(0xE1E6F0), Dismiss)
                                .Exposing(out Button cancel),
                            Choice("Buy", Color.White, Accent, Finish).Exposing(out Button buy)
                        )
                        .Spaced(14)
                )
                .Sized(500)
                .Spaced(18)
                .Padded(28)
                .Backed(Paper)
        );
        (CancelButton, BuyButton) = (cancel, buy);
        // The buy button is built in either case, so BuyButton is there even for an owned product,
        // and is then switched off. What remains can only end the sheet with false, and LocalStore
        // reports an owned product as AlreadyOwned whatever the outcome.
        buy.SceneObject.IsActive = !isOwned;
    }

    public StoreProduct Product { get; }

    public Button BuyButton { get; }

    public Button CancelButton { get; }

    /// <summary>
    /// Two choices of 215 and the gap of 14 come to 444, which is the sheet's 500 less a padding of
    /// 28 on either side. Changing one of these numbers calls for a look at the others.
    /// </summary>
    private static SceneObject Choice(string text, Color ink, Color face, Action onClick) =>
        Row(Line(text, 24, ink)).Sized(215, 62).Backed(new Box(face, Box.Round)).OnClick(onClick);
}
