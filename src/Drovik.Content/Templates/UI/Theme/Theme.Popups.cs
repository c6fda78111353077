namespace Drovik.Content.Templates.UI;

using Kestrix.Engine.Animation;
using Kestrix.Engine.UI;
using Kestrix.Systems.ScreenFlow;
using Kestrix.UI;
using static Kestrix.Engine.UI.Elements;

public static partial class Theme
{
    private const float RibbonHeight = 64;

    /// <summary>A titled panel that pops in over the dimmed world, with its content in a column.</summary>
    /// <param name="width">At most 680, and the content at most 570 tall, to suit every shape of window.</param>
    public static SceneObject Popup(PopupBase view, SceneObject title, float width, params SceneObject[] content) =>
        Popup(view, title, width, out _, content);

    /// <inheritdoc cref="Popup(PopupBase, SceneObject, float, SceneObject[])"/>
    public static SceneObject Popup(
        PopupBase view,
        SceneObject title,
        float width,
        out Button closeButton,
        params SceneObject[] content
    )
    {
        var ribbon = Ribbon(title).Sized(MathF.Min(width - 150, 440), RibbonHeight);
        var close = IconButton(Palette.Red, "CloseIcon", 56, Box.Round).Named("Close").OnClick(view.ClosePopup);
        var frame = Panel([
                .. content,
                ribbon.Anchored(Anchor.Top, 0, RibbonHeight / 2),
                close.Exposing(out closeButton).Anchored(Anchor.TopRight, 12, 20),
            ])
            .Padded(new Insets(22, 24) with { Top = 48 })
            .Sized(width)
            .Anchored(Anchor.Center, 0, -14);
        return Element(view.GetType().Name, frame.PoppingIn())
            .Backed(Boxes.Dim)
            .Stretched()
            .With(new CanvasGroup())
            .With(new UIPanel())
            .With(view);
    }

    public static SceneObject Ribbon(SceneObject title, Color? color = null) =>
        Row(title)
            .Named("Ribbon")
            .Padded(new Insets(20, 0) with { Bottom = 5 })
            .Sized(0, RibbonHeight)
            .Backed(Boxes.Candy(color ?? Palette.Violet, 22));

    extension(SceneObject self)
    {
        /// <summary>Springs to its size whenever it appears.</summary>
        public SceneObject PoppingIn() =>
            self.With(
                new ClipPlayer(
                    Clip.Once("PopIn", 0.22f).Scale(self.Transform, t => float.Lerp(0.7f, 1, Ease.OutAndBack(t)))
                )
                {
                    PlaysWhenEnabled = true,
                }
            );

        /// <summary>Swells and shrinks, to ask for a click.</summary>
        public SceneObject Pulsing(float scale = 1.08f) =>
            self.With(new LoopingTween { ScaleBy = scale, Seconds = 0.55f });
    }
}
