/*
 * Builds the popups of offers with a countdown: the daily one, two unique ones and one with three
 * offers side by side. The first three go through SingleOffer and differ in view, texts, icon and
 * colour, while the last makes a card for each offer with Pick. In both cases a UITimedOfferSlot
 * receives the buy button, its text, the container for the resources and the prefab that fills it.
 * Timer adds the remaining time to all of them.
 */
namespace Drovik.Content.Templates.UI;

using Drovik.UI.Popup;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;
using static Showcase;
using static Theme;

/// <summary>The popups of the offers that run out.</summary>
public static class OfferTemplates
{
    [Template]
    public static SceneObject SimpleTimedOfferPopup()
    {
        var view = new UISimpleTimedOfferPopup();
        return SingleOffer(view, out view.timedOfferSlot, "Offer.Daily", "ChestMediumIcon", Berry);
    }

    [Template]
    public static SceneObject StarterOfferPopup() => UniqueOffer("Offer.Starter", "GiftIcon", Ocean);

    [Template]
    public static SceneObject ShadowOfferPopup() =>
        UniqueOffer("Offer.Shadow", "ShadowMarketIcon", Lagoon.Darker(0.25f));

    [Template]
    public static SceneObject MultiTimedOfferPopup()
    {
        // Pick adds to this view's slots, and C# evaluates arguments from left to right, so the
        // slots are listed as small, medium, large.
        var view = new UIMultiTimedOfferPopup { buyAllTextLocalization = new("Offer.BuyAll") };
        return Popup(
            view,
            Heading("Offer.Multi.Title"),
            660,
            Body("Offer.Multi.Pitch", 21),
            Abreast(Pick(view, "ChestSmallIcon"), Pick(view, "ChestMediumIcon"), Pick(view, "ChestLargeIcon")),
            MainButton(out view.buyAllButton, out view.buyAllButtonText, 420),
            Timer(view)
        );
    }

    /// <summary>
    /// The view is made here because the slot is a field of the concrete popup, while SingleOffer
    /// knows only the base type.
    /// </summary>
    private static SceneObject UniqueOffer(string texts, string icon, Color color)
    {
        var view = new UIUniqueOfferPopup();
        return SingleOffer(view, out view.timedOfferSlot, texts, icon, color);
    }

    /// <param name="texts">The start of the keys of its title and its pitch.</param>
    private static SceneObject SingleOffer(
        UIExpiringOfferPopup view,
        out UITimedOfferSlot slot,
        string texts,
        string icon,
        Color color
    )
    {
        // Set before the popup is built, since the arguments below write into its fields. As an
        // out parameter it is also the view's own field, so the view has the slot from here on.
        slot = new UITimedOfferSlot { resourceDisplayPrefab = Template.Of(ResourceTile) };
        // The keys are built from the prefix: "Offer.Daily" gives "Offer.Daily.Title" and
        // "Offer.Daily.Pitch". The well's row starts empty and serves as the container for the
        // tiles. The slot sits on the popup itself, as there is only one.
        return Popup(
                view,
                Heading($"{texts}.Title"),
                580,
                Banner(
                    Row(
                        Radiant(Picture(icon, 150).Pulsing(1.05f), 190),
                        Strong($"{texts}.Pitch", 27).Wrapping().Flexible()
                    ),
                    color
                ),
                Well(Row()).AsTransform(out slot.resourcesDisplayContainer),
                MainButton(out slot.buyButton, out slot.buyButtonText, 280),
                Timer(view)
            )
            .With(slot);
    }

    private static SceneObject Pick(UIMultiTimedOfferPopup view, string icon)
    {
        var slot = new UITimedOfferSlot { resourceDisplayPrefab = Template.Of(ResourceStrip) };
        view.timedOfferSlots.Add(slot);
        // Here each card carries its own slot. The spacer takes up the free height, so the buy
        // buttons line up at the bottom even when the cards list different numbers of resources.
        return Card(
                Column(
                    Row(Radiant(Picture(icon, 96), 110)),
                    Column().Spaced(6).AsTransform(out slot.resourcesDisplayContainer),
                    Spacer(),
                    GoldButton(Strong(size: 24).Exposing(out slot.buyButtonText)).Exposing(out slot.buyButton)
                )
            )
            .Spaced(6)
            .With(slot);
    }

    private static SceneObject MainButton(out Button button, out Label text, float width) =>
        Row(GoldButton(Heading(size: 30).Exposing(out text)).Sized(width, 72).Exposing(out button).Pulsing(1.04f));

    /// <summary>
    /// Takes the base type, so that the single and the multiple offers can share it.
    /// </summary>
    private static SceneObject Timer(UIExpiringOfferPopup view) =>
        Row(
            Pill(
                Picture("ClockIcon", 30),
                Strong("Offer.EndsIn", 19).Tinted(Palette.Mist),
                Strong().Tinted(Palette.Highlight).Exposing(out view.timeRemainingText)
            )
        );

    private static SceneObject ResourceTile()
    {
        // The stacked form, for the wide well of a single offer. ResourceStrip fills the same
        // component in one line, for the narrow cards.
        var view = new UITimedOfferResourceDisplay();
        var amount = Strong(size: 25).Exposing(out view.ResourceAmountText);
        return Tintable(view, Column(Row(Picture(out view.Icon, 68)), amount).Padded(8).Sized(120), Palette.Iris);
    }

    private static SceneObject ResourceStrip()
    {
        var view = new UITimedOfferResourceDisplay();
        // Flexible gives the amount the width left by the icon, so its right-aligned text ends at
        // the strip's edge.
        var amount = Strong().Aligned(Anchor.Right).Exposing(out view.ResourceAmountText).Flexible();
        return Tintable(view, Row(Picture(out view.Icon, 38), amount).Padded(new Insets(12, 4)), Palette.Night);
    }

    /// <summary>A white tile under a tint, so that an offer's own colour comes out true.</summary>
    private static SceneObject Tintable(UITimedOfferResourceDisplay view, SceneObject group, Color color) =>
        group.Backed(Boxes.Tile(Color.White)).Tinted(color).Exposing(out view.Background).With(view);
}
