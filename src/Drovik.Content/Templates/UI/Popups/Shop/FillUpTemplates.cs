/*
 * Builds the popup that lists refills to buy. FillUpPopup gives the view's listing a row prefab
 * and a scrolling parent, and the list itself starts empty. Refill builds one such row.
 */
namespace Drovik.Content.Templates.UI;

using Drovik.UI.Popup;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;
using static Showcase;
using static Theme;

public static class FillUpTemplates
{
    [Template]
    public static SceneObject FillUpPopup()
    {
        var view = new UIFillUpPopup();
        // The listing comes with the view, so this is only a shorter name for it, and what is set
        // on it reaches the view.
        var rows = view.BuyableStoreResourceListing;
        rows.Prefab = Template.Of<UIBuyableStoreResource>(Refill);
        return Popup(
            view,
            Heading("Offer.FillUp.Title"),
            540,
            Body("Offer.FillUp.Pitch", 21),
            ScrollingList(out rows.Parent, 480)
        );
    }

    private static SceneObject Refill()
    {
        // Its icon, labels and button are filled while the card is built. The button has no click
        // bound here and is handed over through BuyButton.
        var row = new UIBuyableStoreResource();
        return Card(
                Row(
                    Picture(out row.RewardIcon, 72),
                    Column(
                            Heading(size: 30).Aligned(Anchor.Left).Exposing(out row.RewardAmount),
                            Body().Aligned(Anchor.Left).Exposing(out row.RewardName)
                        )
                        .Flexible(),
                    PayButton(out row.PaymentColor, PriceTag(out row.CostIcon, out row.CostAmount, 24))
                        .Sized(170, 60)
                        .Exposing(out row.BuyButton)
                )
            )
            .With(row);
    }
}
