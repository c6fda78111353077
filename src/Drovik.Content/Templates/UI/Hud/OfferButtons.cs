/*
 * Builds the column of offer tiles: the timed offer first, then one for each unique offer, then
 * the ad offer. All creates the button components, stores them in the view and passes each to a
 * helper that writes its labels and attaches it to a tile. Every tile comes from Tile and starts
 * inactive, so the column looks empty until one is switched on.
 */
namespace Drovik.Content.Templates.UI.Hud;

using Drovik.Store.UniqueOffer;
using Drovik.UI;
using Drovik.UI.Components;
using Drovik.UI.Screen;
using Kestrix.Engine.Content;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;
using static Kestrix.Engine.UI.Elements;
using static Theme;

/// <summary>The column in which offers appear while they run.</summary>
internal static class OfferButtons
{
    private const float Width = 96;

    public static SceneObject All(GameUIScreen view)
    {
        // Assigned before the column is built, because the tile's label goes into its
        // timeRemainingText.
        view.TimedOfferButton = new UITimedOfferButton();
        // One button for each UniqueOfferConfig in the content library. The spread stores the
        // buttons at once, so the tiles below are attached to the same instances that the view
        // holds; a lazy query would make new ones on each pass.
        view.UniqueOfferButtons =
        [
            .. ContentLibrary.All<UniqueOfferConfig>().Select(offer => new UIUniqueOfferButton { OfferConfig = offer }),
        ];
        return SlotColumn([
                Timed(
                    view.TimedOfferButton,
                    Palette.Gold,
                    "ChestMediumIcon",
                    out view.TimedOfferButton.timeRemainingText
                ),
                .. view.UniqueOfferButtons.Select(Unique),
                Ad(
                    view.AdOfferButton = new UIAdOfferButton
                    {
                        AdOfferPopup = ContentLibrary.Get<PopupConfig>(DrovikUI.AD_OFFER),
                    }
                ),
            ])
            .Named("Offers")
            .Spaced(10);
    }

    /// <summary>
    /// The popup's asset name decides the look: the shadow offer is violet with its own icon, and
    /// any other is blue with a gift.
    /// </summary>
    private static SceneObject Unique(UIUniqueOfferButton button) =>
        button.OfferConfig.Popup.AssetName == DrovikUI.SHADOW_OFFER
            ? Timed(button, Palette.Violet, "ShadowMarketIcon", out button.TimeRemainingText)
            : Timed(button, Palette.Blue, "GiftIcon", out button.TimeRemainingText);

    private static SceneObject Timed(UICountdownButton button, Color color, string icon, out Label time) =>
        Tile(color, 92, Picture(icon, 56), Strong(size: 16).Exposing(out time)).With(button);

    /// <summary>
    /// The one tile is exposed twice, and the type of each field decides which of its components it
    /// receives.
    /// </summary>
    private static SceneObject Ad(UIAdOfferButton button) =>
        Tile(
                Palette.Green,
                112,
                Picture(out button.Resource, 46),
                Strong(size: 19).Exposing(out button.Amount),
                Bar(out button.TimeBar, Palette.Gold, 19, Strong(size: 14).Exposing(out button.TimeText)),
                Picture("AdIcon", 36).Anchored(Anchor.TopRight, 12, 6)
            )
            .Exposing(out button.OpenOffer)
            .Exposing(out button.ShowAnimation)
            .With(button);

    /// <summary>
    /// The shading is put before the face, so that it lies behind the icons and texts.
    /// </summary>
    private static SceneObject Tile(Color color, float height, params SceneObject[] face) =>
        Column([Shading(Boxes.Candy(color, 22)), .. face])
            .Named("Offer")
            .Padded(new Insets(8, 0) with { Bottom = 6 })
            .Sized(Width, height)
            .Backed(Unshaded(Boxes.Candy(color, 22)))
            .Pressable()
            .PoppingIn()
            .ClearOfWidgets()
            .Inactive();
}
