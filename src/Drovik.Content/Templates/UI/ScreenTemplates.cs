/*
 * Builds the full-screen layers: navigation, the purchase notice, the loading screen and the title
 * screen. The last two share TitlePage and differ in footer, view and canvas. The notice and the
 * loading screen bring canvases whose sorting orders hang on one constant, while the title screen
 * adds none here.
 */
namespace Drovik.Content.Templates.UI;

using Drovik.Content.Models;
using Drovik.UI.Components;
using Drovik.UI.Screen;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;
using static Kestrix.Engine.UI.Elements;
using static Theme;

public static class ScreenTemplates
{
    /// <summary>
    /// The loading screen sorts at 100 and the purchase notice at 99, so a popup has to sort below
    /// 99 to stay under both.
    /// </summary>
    private const int OverEveryPopup = 100;

    [Template]
    public static SceneObject Navigation() => new SceneObject("Navigation").With(new Canvas()).With(new ScreenFlow());

    /// <summary>Over every popup, since a purchase is made from one, and under the loading screen.</summary>
    [Template]
    public static SceneObject PurchaseNotice()
    {
        // Pivot and anchor are both at the top, so the panel hangs 24 below the upper edge and
        // grows downwards as the advice wraps.
        var panel = Card(
                Column(
                        NoticeHeading(out var title, out var close),
                        Body(size: 18).Tinted(Color.White).Exposing(out Label advice)
                    )
                    .Spaced(10),
                Palette.Night
            )
            .Padded(new Insets(18, 12))
            .Sized(480)
            .Pivoted(Anchor.Top)
            .Anchored(Anchor.Top, 0, -24);
        // The safe area stretches over the screen and the panel is anchored inside it. The view
        // receives the panel itself, not this root, along with the parts exposed above.
        return new SceneObject("PurchaseNotice")
            .With(new Canvas { SortingOrder = OverEveryPopup - 1 })
            .Holding(Element("SafeArea", panel).Stretched().With(new UISafeArea()))
            .With(new UIPurchaseNotice(panel, title, advice, close));
    }

    [Template]
    public static SceneObject LoadingScreen()
    {
        var view = new UILoadingScreen();
        // Built before the page, because this call is what fills the view's LoadingBar.
        var bar = Bar(out view.LoadingBar, Palette.Green, 38, Strong("Loading.Busy", 18));
        return new SceneObject("LoadingScreen")
            .With(new Canvas { SortingOrder = OverEveryPopup, HidesWorld = true })
            .Holding(TitlePage(bar))
            .With(view);
    }

    /// <summary>Lies under the loading screen, and is only seen when the boot ends before the HUD is ready.</summary>
    [Template]
    public static SceneObject TitleScreen() => TitlePage(Strong("Loading.Busy", 18)).With(new UITitleScreen());

    /// <summary>
    /// The footer is sized here, to 440 by 38, so a bar and a plain line of text take the same
    /// space and the rest of the page stays put between the two screens.
    /// </summary>
    private static SceneObject TitlePage(SceneObject footer)
    {
        // The rays come first so that they lie behind the creature. They are 560 wide in a slot of
        // 260, so they spill past it without pushing the title down. One turn takes 30 seconds.
        var mascot = Element(
            "Mascot",
            Picture("RaysIcon", 560).Tinted(Color.White with { A = 0.35f }).Spinning(new(0, 0, 360), seconds: 30),
            Picture("CreatureIcon", 260).Pulsing(1.05f)
        );
        var page = Column(
            mascot.Sized(260, 260),
            Heading("Loading.Title", 104).Tinted(Palette.Highlight),
            Strong("Loading.Tagline", 26),
            Element("Gap").Sized(0, 36),
            footer.Sized(440, 38)
        );
        return page.Backed(new Box(Palette.Iris) { FillBottom = Palette.Night }).Stretched();
    }
}
