/*
 * Builds the popup that offers an ad for a prize and the popup that hands a reward over. Both make
 * their view first, let the element helpers fill its fields, and show the prize through the shared
 * Prize banner. The collect popup adds a row of further rewards, each with its own price and
 * button, made by Extra.
 */
namespace Drovik.Content.Templates.UI;

using Drovik.UI.Popup;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;
using static Showcase;
using static Theme;

/// <summary>The popups before and after a rewarded ad.</summary>
public static class AdRewardTemplates
{
    [Template]
    public static SceneObject AdOfferPopup()
    {
        // Created first, because the buttons below bind their clicks to its methods and the out
        // arguments fill its fields.
        var view = new UIAdOfferPopup { CanNotSkipColor = Palette.Shortfall };
        return Popup(
            view,
            Heading("Offer.Ad.Title"),
            520,
            Prize(out view.Resource, out view.Amount, Ocean),
            Body("Offer.Ad.Pitch", 21),
            Abreast(
                GreenButton(Picture("AdIcon", 44), Strong("Offer.Ad.Watch", 25)).Sized(0, 72).OnClick(view.WatchAd),
                CandyButton(
                        Palette.Indigo,
                        Picture(out view.ResourceKey, 44),
                        Strong("Offer.Ad.Skip", 25).Exposing(out view.KeyText)
                    )
                    .Sized(0, 72)
                    .OnClick(view.SkipAd)
                    .Exposing(out view.SkipButton)
            )
        );
    }

    [Template]
    public static SceneObject CollectRewardPopup()
    {
        var view = new UICollectRewardPopup();
        // The query is lazy and Extra adds a button to the view each time it runs, so the sequence
        // must be walked only once. A second pass would list buttons that are not on the screen.
        var extras = Enumerable.Range(0, UICollectRewardPopup.MIN_EXTRA_REWARDS_COUNT).Select(_ => Extra(view));
        // Kept in the view as one object, heading included, so that the whole block can be shown
        // or hidden together.
        view.ExtraRewards = Well(Column(Strong("Offer.Reward.More", 21).Tinted(Palette.Mist), Abreast(extras)));
        return Popup(
            view,
            Heading("Offer.Reward.Title"),
            560,
            Prize(out view.Resource, out view.Amount, Lagoon),
            Row(GreenButton(Heading("Common.Collect", 30)).Sized(280, 72).OnClick(view.CollectReward).Pulsing(1.04f)),
            view.ExtraRewards
        );
    }

    /// <summary>
    /// The picture is 120 wide inside a frame of 160, and Radiant draws its rays at 160 * 1.25 =
    /// 200.
    /// </summary>
    private static SceneObject Prize(out Image icon, out Label amount, Color color) =>
        Banner(
                Column(Row(Radiant(Picture(out icon, 120).Pulsing(), 160)), Heading(size: 46).Exposing(out amount)),
                color
            )
            .Spaced(0);

    private static SceneObject Extra(UICollectRewardPopup view)
    {
        var row = new UIStoreResource();
        var goods = Row(Picture(out row.Icon, 40), AmountOf(row, 25)).Spaced(4);
        var price = PriceOf(row).Padded(new Insets(6, 2)).Sized(0, 38).Backed(Boxes.Well);
        var button = PayButton(out row.PaymentColor, Column(goods, price).Spaced(4).Flexible()).Sized(0, 108);
        // No click is bound here. The view gets the button through its list, in the order of the
        // columns from left to right.
        view.Buttons.Add(button.Require<Button>());
        return button.With(row);
    }
}
