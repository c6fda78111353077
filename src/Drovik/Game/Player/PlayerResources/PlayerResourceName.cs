/*
 * Names the kinds of resource, and keys the saved totals.
 */
namespace Drovik.Player.PlayerResources;

public enum PlayerResourceName
{
    BlueEgg,
    DnaKey,
    EggKey,
    GreenEgg,
    GreenGem,
    MeatKey,
    PurpleDna,
    RedDna,
    RedMeat,
    TealDna,
    WhiteDna,
}
