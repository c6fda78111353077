/*
 * Gives the town's models one shared palette, which they read through using static, so a value
 * changed here recolours the models that name it.
 */
namespace Drovik.Content.Models.Scenery.OldTown;

/// <summary>Honey sandstone and terracotta, with sweet-shop plaster.</summary>
internal static class TownColors
{
    public static readonly Color Sandstone = Color.Hex(0xE3BE8C);
    public static readonly Color Limestone = Color.Hex(0xFBEBCB);
    public static readonly Color Terracotta = Color.Hex(0xE2603F);
    public static readonly Color Slate = Color.Hex(0x5578C4);
    public static readonly Color Verdigris = Color.Hex(0x3DB5A0);
    public static readonly Color Crimson = Color.Hex(0xE23D4F);
    public static readonly Color Gold = Color.Hex(0xFFC93A);
    public static readonly Color Rose = Color.Hex(0xFFB0A8);
    public static readonly Color Butter = Color.Hex(0xFFE08A);
    public static readonly Color Mint = Color.Hex(0xB0EBCB);
    public static readonly Color Sky = Color.Hex(0xAAD8FF);
    public static readonly Color Glass = Color.Hex(0x4A86C8);
    public static readonly Color Water = Color.Hex(0x45C6EA);
    public static readonly Color Crust = Color.Hex(0xE09A45);
    /// <summary>
    /// Must stay below the colours it lists, since static fields are set in written order. Bunting
    /// cycles through it, and the carousel has one horse per entry.
    /// </summary>
    public static readonly Color[] Festive = [Crimson, Gold, Verdigris, Color.White, Slate];
}
