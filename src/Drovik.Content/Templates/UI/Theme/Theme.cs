namespace Drovik.Content.Templates.UI;

using Drovik.Player.PlayerResources;
using Drovik.UI.Components;
using Kestrix.Engine.Content;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;

/// <summary>The shared pieces of every screen, popup and widget. Meant for <c>using static</c>.</summary>
public static partial class Theme
{
    public static SceneObject Picture(string icon, float size) =>
        Elements.Picture(ContentLibrary.Get<Icon>(icon), size);

    /// <summary>A picture that a view chooses.</summary>
    public static SceneObject Picture(out Image image, float size) => Elements.Picture(null, size).Exposing(out image);

    public static SceneObject Panel(params SceneObject[] content) =>
        Column([Shading(Boxes.Panel), .. content]).Named("Panel").Spaced(14).Padded(20).Backed(Unshaded(Boxes.Panel));

    /// <summary>Makes a row or a column a raised card.</summary>
    public static SceneObject Card(SceneObject group, Color? color = null) =>
        group.Spaced(10).Padded(12).Backed(color is { } own ? Boxes.Tile(own) : Boxes.Card);

    /// <summary>The top of a notice: its title, and the × that closes it.</summary>
    public static SceneObject NoticeHeading(out Label title, out Button close) =>
        Row(
                Heading(size: 24).Tinted(Palette.Highlight).Exposing(out title).Flexible(),
                IconButton(Palette.Red, "CloseIcon", 44, Box.Round).Named("Close").Exposing(out close)
            )
            .Spaced(12);

    /// <summary>Sinks a row or a column into what lies behind it.</summary>
    public static SceneObject Well(SceneObject group) => group.Spaced(10).Padded(12).Backed(Boxes.Well);

    public static SceneObject Pill(params SceneObject[] content) =>
        Row(content).Named("Pill").Spaced(6).Padded(new Insets(12, 4)).Backed(Boxes.Pill);

    /// <param name="caption">Written across the bar.</param>
    public static SceneObject Bar(out Image fill, Color color, float height, SceneObject? caption = null)
    {
        var liquid = new Box(color.Lighter(0.3f), Box.Round) { FillBottom = color.Darker(0.08f) };
        var rim = height < 20 ? 2 : 4;
        return Element("Bar", Element("Fill").Backed(liquid).Exposing(out fill).Stretched(rim))
            .Holding(caption is null ? [] : [caption.Stretched(new Insets(8, 0))])
            .Sized(0, height)
            .Backed(new Box(Palette.Ink, Box.Round));
    }

    /// <summary>A column that scrolls once it is taller than <paramref name="maxHeight"/>.</summary>
    public static SceneObject ScrollingList(out Transform rows, float maxHeight, params SceneObject[] content) =>
        Scrolling(
            Column(content).Spaced(10).Padded(new Insets(8, 0) with { Bottom = 5 }).AsTransform(out rows),
            maxHeight
        );

    /// <summary>A resource's icon and an amount of it, for a view to fill.</summary>
    public static SceneObject PriceTag(out Image icon, out Label amount, float size = 22) =>
        Row(Picture(out icon, size * 1.5f), Strong(size: size).Exposing(out amount)).Named("Price").Spaced(4);

    /// <summary>How much of a resource the player owns, with a button to get more.</summary>
    /// <param name="resource">Shown until a view fills the pill.</param>
    public static SceneObject ResourcePill(out UIResourceDisplay display, PlayerResourceConfig? resource = null)
    {
        display = new UIResourceDisplay();
        var pill = Element(
            "ResourcePill",
            Strong(size: 21).Exposing(out display.ResourceAmountText).Stretched(new Insets(40, 0)),
            Picture(out display.Icon, 48).Anchored(Anchor.Left, -6),
            IconButton(Palette.Green, "PlusIcon", 34, Box.Round)
                .Exposing<Button>(out display.BuyButton)
                .Anchored(Anchor.Right, -3)
        );
        display.Icon.Icon = resource?.Icon;
        return pill.Sized(152, 40).Backed(Boxes.Pill).With(display);
    }

    /// <summary>A <see cref="ResourcePill"/> as the row of a listing.</summary>
    public static SceneObject ResourcePillRow() => ResourcePill(out _);

    /// <summary>A <see cref="PriceTag"/> as the row of a listing.</summary>
    public static SceneObject PriceTagRow()
    {
        var view = new UISimpleResourceDisplay();
        return PriceTag(out view.Icon, out view.Amount, 18).With(view);
    }
}
