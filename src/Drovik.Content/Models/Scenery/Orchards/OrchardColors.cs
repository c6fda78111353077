/*
 * Holds the colours that the orchards' props, ground and walled garden share through using static,
 * so one changed value shows wherever it is read: BarnRed, for instance, colours a barn, the
 * silo's dome, the cider press and fallen leaves.
 */
namespace Drovik.Content.Models.Scenery.Orchards;

internal static class OrchardColors
{
    public static readonly Color Apple = Color.Hex(0xF03B36);
    public static readonly Color Orange = Color.Hex(0xFF9326);
    public static readonly Color Pear = Color.Hex(0xFFE14A);
    public static readonly Color Blossom = Color.Hex(0xFF9EC4);
    public static readonly Color Lavender = Color.Hex(0xB596F2);
    public static readonly Color BarnRed = Color.Hex(0xD9463C);
    public static readonly Color Yew = Color.Hex(0x1F8A4C);
    public static readonly Color YewTips = Color.Hex(0x62C85A);
    public static readonly Color Track = Color.Hex(0xE0A56A);
    public static readonly Color Marble = Color.Hex(0xFBF1E0);
    public static readonly Color Water = Color.Hex(0x4CCBEE);
}
