/*
 * Keys for the upgrades: UpgradeService stores a bought level in the save record under one of
 * these names, and finds the upgrade's entity and configuration by it.
 */
namespace Drovik.Player.PlayerUpgrades;

public enum UpgradeName
{
    Fridge,
    Hullup,
    Stomach,
    Strongthread,
    Turbo,
    DeliverAmount,
    DeliverCargo,
    MainCargoCapacity,
    MainCatchingRadius,
    MainCatchingSpeed,
    MainCatchingTentacles,
    MainGroupAttack,
    MainHP,
    MainMoveSpeed,
    MeatFarmCapacityRank1,
    MeatFarmIncomeRank1,
    MeatFarmCapacityRank2,
    MeatFarmIncomeRank2,
    MeatFarmCapacityRank3,
    MeatFarmIncomeRank3,
    MeatFarmCapacityRank4,
    MeatFarmIncomeRank4,
    MeatFarmCapacityRank5,
    MeatFarmIncomeRank5,
}
