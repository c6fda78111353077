/*
 * Holds the base palette that the model builders import with using static, so changing a value
 * recolours the models that read it. Builders derive further shades through Lighter, Darker, Lerp
 * and FadingTo, and those shades move along with the base colour.
 */
namespace Drovik.Content.Models.Scenery;

/// <summary>The colours of what every district builds with.</summary>
public static class Materials
{
    public static readonly Color Wood = Color.Hex(0xC48A4E);
    public static readonly Color DarkWood = Color.Hex(0x8A5733);
    public static readonly Color PaleWood = Color.Hex(0xE6BB7C);
    public static readonly Color Stone = Color.Hex(0xA9AEBF);
    public static readonly Color PaleStone = Color.Hex(0xDDDCE0);
    public static readonly Color Iron = Color.Hex(0x464B66);
    public static readonly Color Whitewash = Color.Hex(0xFFF9EE);
    public static readonly Color Straw = Color.Hex(0xF5CB52);
    public static readonly Color Leaf = Color.Hex(0x35A04A);
    public static readonly Color YoungLeaf = Color.Hex(0x9BE05A);
    public static readonly Color Dirt = Color.Hex(0xEDCD8E);
    public static readonly Color Soil = Color.Hex(0xA8713F);
    public static readonly Color Lamplight = Color.Hex(0xFFE58A);
}
