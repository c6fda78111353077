/*
 * Builds the quest, settings and rating popups as trees of scene objects. Each template creates
 * its view first, lets the out arguments point the view's fields at the parts as they are built,
 * and passes both to Popup, which frames the content and attaches the view. Captions with a key
 * are fixed here, and those without one are left for the view to write.
 */
namespace Drovik.Content.Templates.UI.Popups;

using Drovik.UI.Popup;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;
using static Theme;

public static class SmallPopupTemplates
{
    [Template]
    public static SceneObject QuestPopup()
    {
        // The view has to exist before the tree, because the out arguments below write straight
        // into its fields.
        var view = new UIQuestPopup();
        // This overload also hands the close button to the view, while the other two popups
        // discard it. Popup wires that button to ClosePopup either way. The ribbon is 150 narrower
        // than the popup, so 410 wide here.
        return Popup(
            view,
            Heading().Exposing(out view.Name),
            560,
            out view.CloseButton,
            Body(size: 21).Exposing(out view.Description),
            Card(
                Row(
                    Picture(out view.RequiredResource, 72),
                    Bar(out view.ProgressBar, Palette.Gold, 40, Strong().Exposing(out view.Progress)).Flexible()
                )
            ),
            Well(
                    Column(
                        Strong("QuestPopup.Reward", 20).Tinted(Palette.Highlight),
                        PriceTag(out view.RewardResource, out view.RewardAmount, 40)
                    )
                )
                .Spaced(2),
            GreenButton(Strong("Common.Collect", 26)).Sized(260, 66).Exposing(out view.CollectButton)
        );
    }

    [Template]
    public static SceneObject SettingsPopup()
    {
        // Restore is wired by OnClick and not exposed, so the view holds no reference to it. Only
        // the switch is handed over.
        var view = new UISettingsPopup();
        return Popup(
            view,
            Heading("Settings.Title"),
            500,
            Card(
                Row(
                    Picture("HapticsIcon", 52),
                    Strong("Settings.Haptics"),
                    Spacer(),
                    Switch(out view.HapticFeedbackToggle)
                )
            ),
            BlueButton(Strong("Settings.Restore")).Named("Restore").OnClick(view.RestorePurchases)
        );
    }

    [Template]
    public static SceneObject RateUsPopup()
    {
        // The five stars are plain pictures without a button, so the answer comes only from the
        // two buttons below them.
        var view = new UIRateUsPopup();
        return Popup(
            view,
            Heading("RateUs.Title"),
            520,
            Picture("CreatureIcon", 130),
            Row(Enumerable.Range(0, 5).Select(_ => Picture("StarIcon", 56))).Spaced(4),
            Body("RateUs.Question", 21),
            Row(
                    BlueButton(Strong("RateUs.No")).Flexible().Exposing(out view.NegativeButton),
                    GreenButton(Strong("RateUs.Yes")).Flexible().Exposing(out view.PositiveButton)
                )
                .Spaced(14)
        );
    }
}
