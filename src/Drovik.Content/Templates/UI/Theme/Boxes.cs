namespace Drovik.Content.Templates.UI;

using Kestrix.Engine.UI;

/// <summary>The materials that the interface is cut from.</summary>
public static class Boxes
{
    public static readonly Edge Outline = new(Palette.Ink, 3);

    public static readonly Box Dim = new(Color.Hex(0x140747) with { A = 0.8f });

    public static readonly Box Panel = new(Palette.Indigo, 28)
    {
        FillBottom = Palette.Night,
        Outline = new(Palette.Iris.Lighter(0.25f), 4),
        Shadow = new(Palette.Ink, 7),
    };

    public static readonly Box Card = Tile(Palette.Iris);

    /// <summary>A hollow in a panel or a card.</summary>
    public static readonly Box Well = new(Palette.Ink with { A = 0.55f }, 16);

    /// <summary>A hollow in a button, dark enough to carry a price that has turned red.</summary>
    public static readonly Box Inlay = new(Palette.Ink with { A = 0.88f }, 11);

    /// <summary>Dark enough to carry white text over any ground.</summary>
    public static readonly Box Pill = new(Palette.Ink with { A = 0.8f }, Box.Round);

    /// <summary>A card in a colour of its own.</summary>
    public static Box Tile(Color color) =>
        new(color.Lighter(0.06f), 18)
        {
            FillBottom = color.Darker(0.14f),
            Shadow = new(Palette.Ink with { A = 0.6f }, 4),
        };

    /// <summary>The raised, shiny face of a button or a ribbon.</summary>
    public static Box Candy(Color color, float radius = 16) =>
        new(color.Lighter(0.28f), radius)
        {
            FillBottom = color,
            Outline = Outline,
            Lip = new(color.Darker(0.3f), 5),
        };
}
