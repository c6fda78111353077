namespace Drovik.Content.Models.Creature;

/// <summary>The colours of the creature, which also mark whatever belongs to it.</summary>
public static class Hide
{
    public static readonly Color Plum = Color.Hex(0x3B1470);
    public static readonly Color Shade = Color.Hex(0x6A2BD0);
    public static readonly Color Violet = Color.Hex(0x8B46E8);
    public static readonly Color Lilac = Color.Hex(0xB071FF);
    public static readonly Color Pink = Color.Hex(0xFF7FDC);
}
