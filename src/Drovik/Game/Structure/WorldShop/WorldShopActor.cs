/*
 * The scene side of a shop, holding its config and a link that stays null until it is set.
 */
namespace Drovik.Structure.WorldShop;

public sealed class WorldShopActor : StructureActor
{
    public WorldShopConfig Config = null!;

    public WorldShop? WorldShop { get; internal set; }
}
