namespace Drovik.Content.Templates.UI;

/// <summary>The interface's colours. Green buys, gold is real money, red closes, and blue does the rest.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1B1240);
    public static readonly Color Night = Color.Hex(0x241A5A);
    public static readonly Color Indigo = Color.Hex(0x382B86);
    public static readonly Color Iris = Color.Hex(0x5546B8);
    public static readonly Color Mist = Color.Hex(0xD5CEFF);
    public static readonly Color Violet = Color.Hex(0xA64DF0);
    public static readonly Color Green = Color.Hex(0x4CC734);
    public static readonly Color Gold = Color.Hex(0xFFB21E);
    public static readonly Color Red = Color.Hex(0xF0454F);
    public static readonly Color Blue = Color.Hex(0x33A1F5);

    /// <summary>For a figure that should catch the eye.</summary>
    public static readonly Color Highlight = Color.Hex(0xFFE45C);

    /// <summary>For a price that the player cannot pay.</summary>
    public static readonly Color Shortfall = Color.Hex(0xFF9090);
}
