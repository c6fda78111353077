/*
 * Holds the palette that the station's models, paving and frozen ground share, so changing a value
 * recolours whatever names it. Some colours serve several purposes: Hull is also the kerb of the
 * paving, and Screen is also the tip of the teal crystals.
 */
namespace Drovik.Content.Models.Scenery.Research;

/// <summary>Frost and pale rock, with the station's white hulls and its teal and orange paint.</summary>
internal static class StationColors
{
    public static readonly Color Snow = Color.Hex(0xE8F6FF);
    public static readonly Color Frost = Color.Hex(0xBBDDFF);
    public static readonly Color PaleRock = Color.Hex(0x9DB4F0);
    public static readonly Color Ice = Color.Hex(0x8FE0F2);
    public static readonly Color Hull = Color.Hex(0xF4F6FA);
    public static readonly Color Steel = Color.Hex(0x8E9DBA);
    public static readonly Color Teal = Color.Hex(0x17BDB8);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Navy = Color.Hex(0x27418C);
    public static readonly Color Screen = Color.Hex(0x7DF3FF);
    public static readonly Color Magenta = Color.Hex(0xE85CD6);
    public static readonly Color Warning = Color.Hex(0xFFD23F);
}
