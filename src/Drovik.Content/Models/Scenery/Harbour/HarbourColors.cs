/*
 * Holds the palette the harbour models share by static import; QuayStones and Planks are sets of
 * near shades for varying neighbouring pieces.
 */
namespace Drovik.Content.Models.Scenery.Harbour;

internal static class HarbourColors
{
    public static readonly Color Navy = Color.Hex(0x2F5FA8);
    public static readonly Color Sky = Color.Hex(0x5DB9F0);
    public static readonly Color Teal = Color.Hex(0x25B8B0);
    public static readonly Color Coral = Color.Hex(0xF2564A);
    public static readonly Color Sunny = Color.Hex(0xFFC93C);
    public static readonly Color Slate = Color.Hex(0x5B7DB8);
    public static readonly Color Terracotta = Color.Hex(0xE8743F);
    public static readonly Color Rope = Color.Hex(0xF6E2B0);
    public static readonly Color QuayJoints = Color.Hex(0x8E9BB3);
    public static readonly Color[] QuayStones = [Color.Hex(0xC3CCDB), Color.Hex(0xB6C1D4), Color.Hex(0xCED4DE)];
    /// <summary>
    /// Shipyard.Timber indexes this with i % 3, so it must keep at least three entries.
    /// </summary>
    public static readonly Color[] Planks = [Color.Hex(0xD39A5C), Color.Hex(0xC78C52), Color.Hex(0xDDA868)];
}
