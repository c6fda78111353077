namespace Drovik.Content.Templates.UI;

using Drovik.UI.Screen;
using Kestrix.Engine.Animation;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;
using static Kestrix.Engine.UI.Elements;
using static Theme;

public static class ScreenTemplates
{
    private const int OverEveryPopup = 100;

    [Template]
    public static SceneObject Navigation() => new SceneObject("Navigation").With(new Canvas()).With(new ScreenFlow());

    [Template]
    public static SceneObject LoadingScreen()
    {
        var view = new UILoadingScreen();
        var mascot = Element(
            "Mascot",
            Picture("RaysIcon", 560)
                .Tinted(Color.White with { A = 0.35f })
                .With(
                    new LoopingTween
                    {
                        TurnBy = new(0, 0, 360),
                        Seconds = 30,
                        Returns = false,
                        Easing = Ease.Linear,
                    }
                ),
            Picture("CreatureIcon", 260).Pulsing(1.05f)
        );
        var page = Column(
            mascot.Sized(260, 260),
            Heading("Loading.Title", 104).Tinted(Palette.Highlight),
            Strong("Loading.Tagline", 26),
            Element("Gap").Sized(0, 36),
            Bar(out view.LoadingBar, Palette.Green, 38, Strong("Loading.Busy", 18)).Sized(440, 38)
        );
        return new SceneObject("LoadingScreen")
            .With(new Canvas { SortingOrder = OverEveryPopup })
            .Holding(page.Backed(new Box(Palette.Iris) { FillBottom = Palette.Night }).Stretched())
            .With(view);
    }
}
