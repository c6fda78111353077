/*
 * Builds the upgrade popup and its variant for farms. Both go through Upgrades, which gives the
 * view's two listings their row templates and parents, then lays out costs, any extra content and
 * a scrolling list headed by the rank card. The rows themselves are not made here: Upgrade and the
 * shared pill template are handed over as prefabs. The view passed in must already have its
 * listing objects, since their members are assigned at once.
 */
namespace Drovik.Content.Templates.UI.Popups;

using Drovik.UI.Components;
using Drovik.UI.Popup;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;
using static Theme;

public static class UpgradePopupTemplates
{
    /// <summary>
    /// Shared by the collect, rank-up and buy buttons, so that they keep one width down the right
    /// side of the popup.
    /// </summary>
    private const float BuyWidth = 140;

    [Template]
    public static SceneObject UpgradePopup() => Upgrades(new UIUpgradePopup(), listHeight: 440);

    [Template]
    public static SceneObject FarmPopup()
    {
        // The farm's view is passed on as a UIUpgradePopup, so Upgrades fills the inherited fields
        // and this method fills only those of the store.
        var view = new UIRankedResourceFarmUpgradePopup();
        var store = Row(
            Picture(out view.ResourceIcon, 56),
            Bar(out view.CapacityProgressBar, Palette.Red, 38, Strong().Exposing(out view.CapacityProgress)).Flexible(),
            BlueButton(Strong("Common.Collect")).Sized(BuyWidth, 56).Exposing(out view.CollectButton)
        );
        // The list is 40 shorter than in the plain popup, to make room for the store row above it.
        return Upgrades(view, listHeight: 400, Well(store).Padded(new Insets(20, 10)));
    }

    /// <summary>
    /// The extra content lands between the costs and the list, outside the scrolling part, so it
    /// stays in sight. At a width of 680 the title ribbon reaches its cap of 440, as 680 - 150
    /// would give 530.
    /// </summary>
    private static SceneObject Upgrades(UIUpgradePopup view, float listHeight, params SceneObject[] aboveList)
    {
        view.CostListing.Prefab = Template.Of<UIResourceDisplay>(ResourcePillRow);
        view.UpgradeListing.Prefab = Template.Of<UIUpgrade>(Upgrade);
        // Ranks is built inside the column that becomes the parent of the upgrade rows. It
        // therefore scrolls with them, and that parent has a child that is not an upgrade row.
        return Popup(
            view,
            Heading().Exposing(out view.Title),
            680,
            [
                Grid().Spaced(9).AsTransform(out view.CostListing.Parent),
                .. aboveList,
                ScrollingList(out view.UpgradeListing.Parent, listHeight, Ranks(view)),
            ]
        );
    }

    /// <summary>
    /// The whole card is handed out as RanksFrame, so the view can treat the rank section as one
    /// piece apart from the rows below it.
    /// </summary>
    private static SceneObject Ranks(UIUpgradePopup view) =>
        Card(
                Row(
                    Picture(out view.CurrentRankImage, 64),
                    Column(
                            Strong(size: 17).Wrapping().Exposing(out view.Desc),
                            Bar(
                                out view.RankProgressBar,
                                Palette.Gold,
                                28,
                                Strong(size: 17).Exposing(out view.RankProgressText)
                            )
                        )
                        .Spaced(4)
                        .Flexible(),
                    Picture(out view.NextRankImage, 64),
                    GreenButton(
                            Column(
                                    Strong("Upgrade.RankUp", 17),
                                    Inlaid(PriceTag(out view.CostIcon, out view.CostText, 19), 30)
                                )
                                .Flexible()
                        )
                        .Sized(BuyWidth, 76)
                        .Exposing(out view.UpgradeRankButton)
                ),
                Palette.Violet.Darker(0.15f)
            )
            .As(out view.RanksFrame);

    /// <summary>
    /// Builds one row of the upgrade list. Its view is attached to the card at the root, and it
    /// carries a cost listing of its own whose rows are price tags.
    /// </summary>
    private static SceneObject Upgrade()
    {
        // The price sits on a dark inlay in the button, which keeps this pale red readable against
        // the green.
        var row = new UIUpgrade { InsufficientResourceColor = Palette.Shortfall };
        row.CostListing.Prefab = Template.Of<UISimpleResourceDisplay>(PriceTagRow);
        var words = Column(
            Row(
                    Strong().Exposing(out row.Name),
                    Spacer(),
                    Strong(size: 16).Tinted(Palette.Highlight).Exposing(out row.Level)
                )
                .Spaced(6),
            Body(size: 17).Aligned(Anchor.Left).Exposing(out row.Description)
        );

        // The button covers the word for as long as there is a level to buy.
        var buy = Element(
            "Buy",
            Heading("Common.Max", 26).Tinted(Palette.Highlight),
            GreenButton(Inlaid(PriceTag(out row.CostIcon, out row.CostText), 36).Flexible())
                .Exposing(out row.BuyButton)
                .Stretched()
        );
        // The right column has a fixed width, so the buttons line up from row to row however long
        // the descriptions are. Further costs go in the grid under the button.
        return Card(
                Row(
                    Row(Picture(out row.Icon, 60)).Sized(70, 70).Backed(Boxes.Well),
                    words.Spaced(2).Flexible(),
                    Column(buy.Sized(BuyWidth, 54), Grid().Spaced(4).AsTransform(out row.CostListing.Parent))
                        .Sized(BuyWidth)
                )
            )
            .Padded(new Insets(12, 8))
            .With(row);
    }

    /// <summary>
    /// A width of 0 sets none, so the layout decides it. The height must hold the price's icon,
    /// which is 1.5 times the text size: text of 19 gives 28.5 within 30, and 22 gives 33 within
    /// 36.
    /// </summary>
    private static SceneObject Inlaid(SceneObject price, float height) => price.Sized(0, height).Backed(Boxes.Inlay);
}
